/*
 * Puts together page addresses from the deployment settings, the project settings and the current
 * environment. Each property reads those singletons again on every access, so nothing is cached
 * here. The help and unregister pages are looked up by server type and get their query through
 * WithQuery.
 */
using System.Globalization;
using Services.Auth;

namespace GostopApp.Screens.Settings;

/// <summary>The addresses of the pages that the settings screen opens in the browser.</summary>
public static class WebPages
{
    public static string Store => ORV_Environment.Instance.storeType == eSTORE_TYPE.APPLE_STORE
        ? Deployment.AppStorePage + ProjectSetting.Instance.iOSSetting.appleID
        : ProjectSetting.Instance.androidSetting.urlLink.cheerURL;

    public static string Unregister => WithQuery(Deployment.UnregisterPage[Server], AppId);

    private static DeploymentSettings Deployment => DeploymentSettings.Instance;

    private static ServerType Server => ORV_Environment.Instance.GetServerType();

    private static (string, string) AppId =>
        ("app_id", ProjectSetting.Instance.extraSetting.ppID.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Without a user, the two items taken from it are sent with empty values rather than left out.
    /// </summary>
    public static string Help(AuthUser? user) => WithQuery(
        Deployment.HelpPage[Server],
        AppId,
        ("jailbreak_yn", "Y"),
        ("login_yn", "N"),
        ("local_cd", "KOR"),
        ("store_cd", ORV_Environment.isiOS ? "APPLESTORE" : "GOOGLEPLAY"),
        ("os_ver", ORV_Environment.isAndroid ? DeviceInfo.AndroidRelease : "os_ver"),
        ("app_ver", ORV_Environment.isRelease ? ORV_Environment.Version.VersionNameRelease : ORV_Environment.Version.VersionNameQa),
        ("device_name", DeviceInfo.Model),
        ("user_name", user?.UserId ?? ""),
        ("popup", "Y"),
        ("user_type", user?.Email ?? ""));

    /// <summary>
    /// Only values are escaped: page "p" with ("a", "x y&amp;z") gives "p?a=x%20y%26z". Names must
    /// therefore be plain, and the page must not bring a query of its own.
    /// </summary>
    private static string WithQuery(string page, params IEnumerable<(string Name, string Value)> items) =>
        $"{page}?{string.Join('&', items.Select(item => $"{item.Name}={Uri.EscapeDataString(item.Value)}"))}";
}
