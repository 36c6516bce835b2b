namespace GostopApp.Foundation.Native;

/// <summary>Shows pages in the system's browser.</summary>
public static class Browser
{
    /// <summary>Whether an address from outside the build may be opened.</summary>
    public static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <summary>Opens the app's page in this platform's store.</summary>
    public static void OpenUpdatePage()
    {
        var settings = ProjectSetting.Instance;
        OpenPage((ORV_Environment.isiOS ? settings.iOSSetting.urlLink : settings.androidSetting.urlLink).updateURL);
    }

    /// <summary>Opens a page that the build's settings name: by its web address or, if shipped, its resource path.</summary>
    /// <param name="page">The address or the path.</param>
    /// <param name="query">From its "?" on. A shipped page has no server to read it, and opens without.</param>
    public static void OpenPage(string page, string query = "")
    {
        if (IsWebAddress(page))
            Director.Current.Host.OpenUrl(page + query);
        else if (Resources.Find(page, ".html") is { } file)
            Director.Current.Host.OpenUrl(new Uri(file).AbsoluteUri);
        else
            Debug.LogError($"There is no page \"{page}\".");
    }
}
