namespace GostopApp.Foundation.Configuration;

/// <summary>The product's pages in a store.</summary>
public sealed class URLLink : CheckValidBase
{
    public string updateURL { get; set; } = "";

    /// <summary>The page for writing a review.</summary>
    public string cheerURL { get; set; } = "";

    public string UpdateURL => updateURL;

    public string CheerURL => cheerURL;

    public override bool CheckValid() => CheckValidStrings(updateURL, cheerURL);
}
