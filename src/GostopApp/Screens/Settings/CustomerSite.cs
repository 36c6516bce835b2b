/*
 * Opens the help and unregister pages in the browser. Both methods pick their page by the current
 * server type and send the app ID in a query string made by Query; OpenHelp adds details of the
 * device, the app version and the user.
 */
using System.Globalization;
using Services.Auth;

namespace GostopApp.Screens.Settings;

/// <summary>Opens the customer-service pages of the build's backend, and tells them who is asking.</summary>
internal static class CustomerSite
{
    private static ServerType Server => ORV_Environment.Instance.GetServerType();

    private static (string, string) AppId =>
        ("app_id", ProjectSetting.Instance.extraSetting.ppID.ToString(CultureInfo.InvariantCulture));

    public static void OpenHelp(AuthUser? user)
    {
        var (handset, version) = (App.Services.Handset, ORV_Environment.Version);
        var page = DeploymentSettings.Instance.HelpPage[Server];
        // With no user, the user fields are still sent, but empty.
        var query = Query(
            AppId,
            ("jailbreak_yn", "Y"),
            ("login_yn", "N"),
            ("local_cd", "KOR"),
            ("store_cd", ORV_Environment.isiOS ? "APPLESTORE" : "GOOGLEPLAY"),
            ("os_ver", ORV_Environment.isAndroid ? handset.SystemRelease : "os_ver"),
            ("app_ver", ORV_Environment.isRelease ? version.VersionNameRelease : version.VersionNameQa),
            ("device_name", handset.Model),
            ("user_name", user?.UserId ?? ""),
            ("popup", "Y"),
            ("user_type", user?.Email ?? ""));
        Debug.LogDebug($"Service URL: {page}{query}");
        Browser.OpenPage(page, query);
    }

    public static void OpenUnregister() => Browser.OpenPage(DeploymentSettings.Instance.UnregisterPage[Server], Query(AppId));

    /// <summary>
    /// Escapes the values but not the names, so a name has to be URL-safe already: ("a", "x&amp;y")
    /// becomes "?a=x%26y".
    /// </summary>
    private static string Query(params IEnumerable<(string Name, string Value)> items) =>
        "?" + string.Join('&', items.Select(item => $"{item.Name}={Uri.EscapeDataString(item.Value)}"));
}
