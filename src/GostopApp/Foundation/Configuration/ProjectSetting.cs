/*
 * Supplies the settings of the edition that ORV_Environment currently names. Instance compares the
 * cached object's projectType with that edition, loads the edition's resource through
 * CreateInstance when they differ, and then runs CheckValid on the cache. Changing the
 * environment's edition is therefore enough to switch settings on the next access.
 */
using System.Text.Json.Serialization;

namespace GostopApp.Foundation.Configuration;

/// <summary>
/// What differs between editions and platforms apart from artwork: names, ids, addresses and advertising units.
/// </summary>
public sealed class ProjectSetting
{
    private static ProjectSetting? _instance;

    /// <summary>The current edition's settings. Every access throws while a value that this platform needs is missing.</summary>
    public static ProjectSetting Instance
    {
        get
        {
            var edition = ORV_Environment.Instance.projectType;
            // An empty cache also compares unequal, so the first access loads here. The resource
            // must carry its own edition in projectType, or each access loads it again.
            if (_instance?.projectType != edition)
            {
                if (_instance is null)
                    Debug.LogDebug($"ProjectSetting Create New Instance : {edition}");
                else
                    Debug.LogDebug($"ProjectSetting projectType Change {edition} To {_instance.projectType}");
                _instance = CreateInstance();
            }

            return CheckValid() ? _instance : throw new InvalidDataException("Project Setting Valid Fail");
        }
    }

    public ProjectType projectType { get; set; }

    public FirebaseSetting firebaseSetting { get; set; } = new();

    public AndroidSetting androidSetting { get; set; } = new();

    public iOSSetting iOSSetting { get; set; } = new();

    public StandAloneSetting standAloneSetting { get; set; } = new();

    public ExtraSetting extraSetting { get; set; } = new();

    public BuildOption buildOption { get; set; } = new();

    /// <summary>
    /// Shares its value with projectType, which alone is read from or written to JSON.
    /// </summary>
    [JsonIgnore]
    public ProjectType ProjectType
    {
        get => projectType;
        set => projectType = value;
    }

    public FirebaseSetting FirebaseSetting => firebaseSetting;

    public AndroidSetting AndroidSetting => androidSetting;

    public StandAloneSetting StandAloneSetting => standAloneSetting;

    public ExtraSetting ExtraSetting => extraSetting;

    public BuildOption BuildOption => buildOption;

    /// <summary>The product on the platform of this build.</summary>
    public baseProjectSetting Product => App.Flags.Platform switch
    {
        BuildPlatform.Android => androidSetting,
        BuildPlatform.iOS => iOSSetting,
        _ => standAloneSetting,
    };

    /// <summary>
    /// Vimbo gives "Vimbo/ProjectSetting_Vimbo".
    /// </summary>
    public static string GetProjectAssetName(ProjectType type) => $"{type}/ProjectSetting_{type}";

    /// <summary>
    /// Returns a fresh object without caching it; the Instance getter stores it. A missing resource
    /// throws, as there are no default settings to fall back on.
    /// </summary>
    public static ProjectSetting CreateInstance()
    {
        var edition = ORV_Environment.Instance.projectType;
        Debug.LogDebug($"ProjectSetting Create Instance : {edition}");
        var name = GetProjectAssetName(edition);
        return DataAsset.Load(name, AssetJson.Default.ProjectSetting) ?? throw new FileNotFoundException($"{name} not found init fail");
    }

    /// <summary>Checks the loaded settings for this platform. A QA build for iOS is let off.</summary>
    public static bool CheckValid()
    {
        // Nothing is loaded here, so the answer is false until Instance has filled the cache.
        if (_instance is null)
            return false;
        if (ORV_Environment.isiOS && !ORV_Environment.isRelease)
            return true;

        // Product narrows the check to this build's platform, so gaps in another platform's
        // product pass. A null section fails, and the first failure ends the check. The extra
        // settings are left out, so a ppID of 0 does not block access.
        CheckValidBase?[] records = [_instance.Product, _instance.buildOption, _instance.firebaseSetting];
        return records.All(record => record?.CheckValid() == true);
    }
}
