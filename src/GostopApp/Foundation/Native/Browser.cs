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
            Open(page + query).Forget();
        else if (Resources.Find(page, ".html") is { } file)
            Open(new Uri(file).AbsoluteUri).Forget();
        else
            Debug.LogError($"There is no page \"{page}\".");
    }

    /// <summary>Opens an address, and tells the player when no browser took it.</summary>
    public static async Task Open(string address)
    {
        if (!await Director.Current.Host.OpenUrl(address))
            Toast.Open("페이지를 열지 못했습니다.\n브라우저가 있는지 확인해 주세요.");
    }
}
