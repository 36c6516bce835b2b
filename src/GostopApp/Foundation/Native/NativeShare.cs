namespace GostopApp.Foundation.Native;

/// <summary>One request to share a text and at most one file, built by a chain of calls.</summary>
public sealed class NativeShare
{
    private readonly NativeShareBase _share = new DeviceShare();

    public NativeShare SetSubject(string text) => With(share => share.Subject = text);

    public NativeShare SetText(string text) => With(share => share.Text = text);

    public NativeShare SetTitle(string text) => With(share => share.Title = text);

    public NativeShare SetAndroid9Title(string text) => With(share => share.Android9_Title = text);

    /// <summary>A second file replaces the first; one that does not exist is left out.</summary>
    public NativeShare AddFile(string path) => With(share => share.FilePath = path);

    public void Share() => _share.Share();

    private NativeShare With(Action<NativeShareBase> change)
    {
        change(_share);
        return this;
    }
}

/// <summary>What is to be shared, and a platform's way of sharing it.</summary>
public abstract class NativeShareBase
{
    public string Subject { get; set; } = "";

    public string Text { get; set; } = "";

    public string Title { get; set; } = "";

    public string FilePath { get; set; } = "";

    /// <summary>The title of the sheet on which the player chooses where to share.</summary>
    public string? Android9_Title { get; set; }

    public abstract void Share();
}
