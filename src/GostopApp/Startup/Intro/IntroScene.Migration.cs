namespace GostopApp.Startup.Intro;

// The previous app's local database. Only its presence matters: it marks a device whose player is to be migrated.
public sealed partial class IntroScene
{
    private const string LegacyDatabase = "jsb.sqlite";

    /// <summary>The data folder stands in for the phone's file system. The previous app never ran on a desktop.</summary>
    public static string GetCocosLocalDataPath()
    {
        var root = Director.Current.Host.DataFolder;
        var package = ProjectSetting.Instance.androidSetting.identifier;
        var path = ORV_Environment.isEditor ? $"{root}/test/{LegacyDatabase}"
            : ORV_Environment.isAndroid ? $"{root}/data/data/{package}/databases/{LegacyDatabase}"
            : ORV_Environment.isiOS ? $"{root}/{LegacyDatabase}"
            : "";
        if (path == "")
            Toast.DebugOpen("Cocos Local Data path Empty");
        Debug.LogDebug($"GetCocosLocalDataPath : {path}");
        return path;
    }

    private static bool CocosLocalDataExist()
    {
        var exists = File.Exists(GetCocosLocalDataPath());
        Debug.LogDebug($"CocosLocalDataExist : {exists}");
        return exists;
    }

    private static bool CheckMigrationCocos() =>
        CocosLocalDataExist() && !UserDefault.GetBool(UserDefault.eKEY_BOOL.MIGRATION_COCOS);
}
