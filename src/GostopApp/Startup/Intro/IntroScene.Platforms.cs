/*
 * Sets up the tools of a QA build and runs each platform's preamble. AndroidFlow, iOSFlow and
 * PCFlow set the frame rate and end in CommonFlow, so awaiting one of them waits for the common
 * steps too. Before that, Android may ask for leave to post notifications, and iOS sets the
 * orientations and pauses for a second. QASetting leaves a release build untouched.
 */
using GostopApp.DevTools.Menus;
using Services.Handset;

namespace GostopApp.Startup.Intro;

// What comes before the common steps: the tools of a QA build, and each platform's preamble.
public sealed partial class IntroScene
{
    private const int FrameRate = 60;

    private static void QASetting()
    {
        Debug.LogVerb("QASetting");
        if (ORV_Environment.isRelease)
            return;

        // Logging is begun before the level is read and the console is built, so what those steps
        // log comes after the start or reset.
        LogManager.BeginOrReset();
        Debug.LogLevel = ORV_Environment.Instance.GetLogLevel();
        Debug.LogDebug($"LogLevel : {Debug.LogLevel}");
        VeskConsoleInit();
    }

    private static void VeskConsoleInit()
    {
        var product = ProjectSetting.Instance.Product;
        Director.Current.Product = new(product.ProductName, product.Identifier, $"{ORV_Environment.Version}");
        VeskDebug.Console.BeginOrReset();
        VeskDebug.Console.SoundCallback = GlobalSoundList.PlayButtonSound;
        VeskDebug.Console.ShareCallback = () => new NativeShare().SetSubject("").SetTitle("").AddFile("").Share();

        // A menu registers its commands as it is built, and they keep it alive.
        _ = new ConsoleMenuInGame();
        _ = new ConsoleMenuBot();
        _ = new ConsoleMenuCard();
        _ = new ConsoleMenuNoti();
        _ = new ConsoleMenuEffect();
        _ = new ConsoleMenuLog();
        _ = new ConsoleMenuRDB();
        _ = new ConsoleMenuDevTest();
    }

    private static void CheckAndroidPermission(string permissionName)
    {
        try
        {
            var isGranted = App.Services.Permissions.IsGranted(permissionName);
            Debug.Log($"{permissionName}{(isGranted ? " has been granted." : " has been Denied")}");
            // Not awaited, so start-up goes on while the player is being asked. A failure inside
            // the request's task therefore does not reach the catch below.
            if (!isGranted)
                App.Services.Permissions.Request(permissionName).Forget();
        }
        catch (Exception error)
        {
            // A permission that cannot be checked must not stop start-up, so AndroidFlow carries
            // on to CommonFlow.
            Debug.LogException(error);
        }
    }

    private static void SetIOSOrientation()
    {
        var handset = App.Services.Handset;
        foreach (var (family, allowed) in new[] { ("iPhone", Orientations.Portrait), ("iPad", Orientations.All) })
        {
            // Compares the start of the model's name, so a model such as "iPhone14,2" is held to
            // portrait and any iPad may turn freely. A model that matches neither keeps the
            // orientations it had.
            if (!handset.Model.StartsWith(family, StringComparison.Ordinal))
                continue;
            Debug.LogDebug($"{family} Device Change Orientation");
            handset.AllowedOrientations = allowed;
        }
    }

    private Task AndroidFlow()
    {
        Debug.LogVerb("AndroidFlow");
        Director.Current.TargetFrameRate = FrameRate;
        // The flag is set whatever the player answers, so later starts do not ask again while it
        // is stored.
        if (!UserDefault.GetBool(UserDefault.eKEY_BOOL.ANDROID_POST_NOTIFICATION))
        {
            CheckAndroidPermission(IPermissions.PostNotifications);
            UserDefault.SetBool(UserDefault.eKEY_BOOL.ANDROID_POST_NOTIFICATION, true);
        }

        return CommonFlow();
    }

    private async Task iOSFlow()
    {
        Debug.LogVerb("iOSFlow");
        Director.Current.TargetFrameRate = FrameRate;
        SetIOSOrientation();
        // CommonFlow, and with it the first common step, begins only after this pause.
        await Wait.Milliseconds(1000, Lifetime);
        await CommonFlow();
    }

    private Task PCFlow()
    {
        Debug.LogVerb("PCFlow");
        Director.Current.TargetFrameRate = FrameRate;
        return CommonFlow();
    }
}
