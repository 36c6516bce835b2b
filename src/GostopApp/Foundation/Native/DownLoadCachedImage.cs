using System.Security.Cryptography;
using System.Text;

namespace GostopApp.Foundation.Native;

/// <summary>
/// Loads one picture from the web into an image and keeps the file, so that the same address is fetched only once.
/// Only what decodes is kept. The loader destroys itself when it is done, whatever the outcome.
/// </summary>
public sealed class DownLoadCachedImage : Node
{
    private readonly string filePath = Path.Combine(Director.Current.Host.CacheFolder, "cachedImage");
    private Image? targetObj;
    private string url = "";
    private string uniqueHash = "";
    private Action<bool>? OnDownloadComplete;
    private Action<bool>? OnComplete;
    private bool _isLoading;

    public static DownLoadCachedImage Create() => SceneUtil.AddToScene(new DownLoadCachedImage());

    public DownLoadCachedImage SetURL(string address)
    {
        url = address;
        uniqueHash = Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(address)));
        return this;
    }

    public DownLoadCachedImage SetTo(Image image)
    {
        targetObj = image;
        return this;
    }

    /// <summary>Hears whether the server gave a picture. A picture from the cache involves no download.</summary>
    public DownLoadCachedImage SetDownloadAction(Action<bool> callback)
    {
        OnDownloadComplete = callback;
        return this;
    }

    /// <summary>Hears whether the picture was applied. It hears nothing when the request itself fails.</summary>
    public DownLoadCachedImage SetCompleteAction(Action<bool> callback)
    {
        OnComplete = callback;
        return this;
    }

    public string GetCachedImagePath() => Path.Combine(filePath, uniqueHash);

    /// <summary>Does nothing, and calls nobody, without a target and an absolute address.</summary>
    public void Load()
    {
        if (_isLoading || targetObj.IsNull() || !Uri.TryCreate(url, UriKind.Absolute, out var address))
            return;
        _isLoading = true;
        LoadFrom(address).Forget();
    }

    private async Task LoadFrom(Uri address)
    {
        try
        {
            if (ReadCache() is { } cached)
                CompleteLoad(cached);
            else
                await Download(address);
        }
        finally
        {
            Destroy();
        }
    }

    private async Task Download(Uri address)
    {
        var bytes = await App.Services.Pictures.Download(address, Lifetime);
        if (IsDestroyed)
            return;

        var picture = bytes is null ? null : Sprite.Decode(bytes);
        if (picture is not null)
            WriteCache(bytes!);
        if (bytes is not null)
            CompleteLoad(picture);
        OnDownloadComplete?.Invoke(picture is not null);
    }

    private void CompleteLoad(Sprite? picture)
    {
        var target = picture is null || targetObj.IsNull() ? null : targetObj;
        target?.Sprite = picture;
        OnComplete?.Invoke(target is not null);
    }

    private Sprite? ReadCache()
    {
        Sprite? picture = null;
        UseCache(file =>
        {
            if (File.Exists(file) && (picture = Sprite.Decode(File.ReadAllBytes(file))) is null)
                File.Delete(file);
        });
        return picture;
    }

    // Written aside and moved into place, because half a picture may still decode.
    private void WriteCache(byte[] bytes) => UseCache(file =>
    {
        Directory.CreateDirectory(filePath);
        File.WriteAllBytes(file + ".part", bytes);
        File.Move(file + ".part", file, overwrite: true);
    });

    private void UseCache(Action<string> use)
    {
        try
        {
            use(GetCachedImagePath());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Debug.LogException(exception);
        }
    }
}
