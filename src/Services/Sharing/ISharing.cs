namespace Services.Sharing;

/// <summary>Hands a text and perhaps a file to whatever the player shares with.</summary>
public interface ISharing
{
    /// <exception cref="IOException">The file could not be handed over.</exception>
    Task<ShareReceipt> Share(ShareRequest request);
}

/// <summary>What is shared.</summary>
/// <param name="ChooserTitle">Heads the list of places to share to, where the device has one.</param>
/// <param name="File">An existing file, or null.</param>
public sealed record ShareRequest(string Subject, string Title, string Text, string? ChooserTitle, string? File)
{
    public const string Picture = "image/png";
    public const string PlainText = "text/plain";

    public string ContentType => Path.GetExtension(File) == ".png" ? Picture : PlainText;
}

/// <summary>What the player needs to be told to finish sharing by hand.</summary>
/// <param name="KeptFile">Where the file now lies, or null.</param>
public sealed record ShareReceipt(bool TextCopied, string? KeptFile);
