using Gostop;

namespace GostopApp.Foundation.Configuration;

/// <summary>
/// The environment the game runs in: edition, store, backend and platform from the build flags, the rest from the
/// resource of the same name. Changes last for this run only.
/// </summary>
public sealed class ORV_Environment
{
    public const string ProjectID = "vantor-kr";

    private static ORV_Environment? _instance;

    public static ORV_Environment Instance => _instance ?? CreateInstance();

    public static BuildVersion Version { get; } = new("6", "21");

    public static string AndroidAPIKey => DeploymentSettings.Instance.AndroidAPIKey;

    public static string iOSAPIKey => DeploymentSettings.Instance.iOSAPIKey;

    public static string DatabaseOldUrlLive => DeploymentSettings.Instance.DatabaseOldUrlLive;

    public static string appsflyerKey => DeploymentSettings.Instance.appsflyerKey;

    public static string GoogleWebClientId => DeploymentSettings.Instance.GoogleWebClientId;

    public static bool isRelease => App.Flags.IsRelease;

    /// <summary>Always false: the game has no editor to run inside.</summary>
    public static bool isEditor => false;

    public static bool isAndroid => App.Flags.Platform == BuildPlatform.Android;

    public static bool isiOS => App.Flags.Platform == BuildPlatform.iOS;

    public static bool isPC => App.Flags.Platform == BuildPlatform.PC;

    /// <summary>Whether this is the edition that runs without advertising.</summary>
    public static bool isVimbo => Instance.projectType == ProjectType.Vimbo;

    public ProjectType projectType { get; set; } = App.Flags.Edition;

    public eSTORE_TYPE storeType { get; } = App.Flags.Store;

    public ServerType serverType { get; } = App.Flags.Server;

    /// <summary>The log threshold of a QA build.</summary>
    public LOGLEVEL logLevel { get; set; } = LOGLEVEL.WARN;

    /// <summary>Set while the self-play simulator answers for both seats.</summary>
    public bool BotTest { get; set; }

    /// <summary>Whether a table opened in an editor starts its first game by itself.</summary>
    public bool AutoStart { get; set; } = true;

    public ProjectType ProjectType
    {
        get => projectType;
        set => projectType = value;
    }

    public static ORV_Environment CreateInstance() =>
        _instance = DataAsset.Load(nameof(ORV_Environment), AssetJson.Default.ORV_Environment) ?? new();

    /// <summary>Drops the changes of this run; the next use loads the environment again.</summary>
    public static void ResetInstance() => _instance = null;

    public static string GetStoreString(eSTORE_TYPE type)
    {
        if (type is eSTORE_TYPE.GOOGLE_PLAY or eSTORE_TYPE.APPLE_STORE)
            return type == eSTORE_TYPE.GOOGLE_PLAY ? "G" : "I";

        Debug.LogDebug($"Unknown Store. {type}");
        return "U";
    }

    public static string GetStoreFullString(eSTORE_TYPE type) => type switch
    {
        eSTORE_TYPE.GOOGLE_PLAY => "GooglePlay",
        eSTORE_TYPE.APPLE_STORE => "AppleStore",
        _ => "Unknown",
    };

    public eSTORE_TYPE GetStoreType() => storeType;

    public string GetStoreString() => GetStoreString(storeType);

    public string GetStoreFullString() => GetStoreFullString(storeType);

    /// <summary>Changes nothing: the store is fixed at launch.</summary>
    public void SetStoreType(eSTORE_TYPE type)
    {
    }

    public ServerType GetServerType() => serverType;

    /// <summary>Changes nothing: the backend is fixed at launch.</summary>
    public void SetServerType(ServerType type)
    {
    }

    public LOGLEVEL GetLogLevel() => isRelease ? LOGLEVEL.WARN : logLevel;

    public void SetLogLevel(LOGLEVEL level) => Debug.LogLevel = logLevel = level;

    /// <summary>Compares this build with the version that the service configuration announces.</summary>
    public AppUpdateType CheckNewAppVersion() =>
        GetUpdateVersion(AppUpdateType.MAJOR_UPDATE) ? AppUpdateType.MAJOR_UPDATE
        : GetMinorUpdate() ? AppUpdateType.MINOR_UPDATE
        : AppUpdateType.NONE;

    public bool GetUpdateVersion(AppUpdateType type) => GameData.ServiceData.AppUpdateVersion.IsUpdateOf(Version, type);

    public bool GetMinorUpdate() => GetUpdateVersion(AppUpdateType.MINOR_UPDATE);
}
