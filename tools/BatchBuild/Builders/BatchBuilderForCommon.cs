/*
 * Derives the settings that builds share from the order and the project's settings, and fixes the
 * sequence of a build. Run logs Settings, which a platform may extend, then calls BackUp,
 * BuildSetting and Restore. A subclass supplies BuildSetting, and overrides the other two when it
 * has something to prepare and clean up.
 */
namespace BatchBuild.Builders;

/// <summary>The settings and the steps that every platform's build has.</summary>
public abstract class BatchBuilderForCommon(BuildOrder order, ProjectSetting settings, baseProjectSetting product, string folder)
{
    protected readonly BuildType _buildType = order.BuildType;
    protected readonly string _binaryFileName = settings.buildOption.binaryFileName;
    protected readonly string _productName = product.productName;
    protected readonly string _identifier = product.identifier;
    /// <summary>
    /// Relative, such as QA/Windows for a QA build on PC.
    /// </summary>
    protected readonly string _outputDir = $"{order.BuildType}/{folder}";
    /// <summary>
    /// Both must be QA: a QA build against the live server is not a development build.
    /// </summary>
    protected readonly bool _development = order is { BuildType: BuildType.QA, Server: ServerType.QA };
    protected readonly bool _usePlayerLog = order is { BuildType: BuildType.QA, Server: ServerType.QA };
    /// <summary>
    /// BotScene is left out of a release.
    /// </summary>
    protected readonly string[] _levels =
        order.BuildType == BuildType.RELEASE ? ["Intro", "InGameUI"] : ["Intro", "InGameUI", "BotScene"];

    public enum BuildType
    {
        QA,
        RELEASE,
    }

    protected BuildOrder Order { get; } = order;

    /// <summary>What is logged before the build, by name. It holds no password.</summary>
    public virtual IEnumerable<(string Name, object Value)> Settings =>
    [
        ("edition", Order.Edition), ("build", _buildType), ("store", Order.Store), ("server", Order.Server),
        ("product", _productName), ("identifier", _identifier), ("binary", _binaryFileName), ("output", _outputDir),
        ("development", _development), ("player log", _usePlayerLog), ("scenes", string.Join(", ", _levels)),
    ];

    /// <exception cref="BuildException">Nothing was built.</exception>
    public void Run()
    {
        Order.Log.Write(string.Join('\n', Settings.Select(setting => $"{setting.Name}: {setting.Value}")));
        // Stands outside the try, so Restore does not run if BackUp itself throws.
        BackUp();
        try
        {
            BuildSetting();
        }
        finally
        {
            Restore();
        }
    }

    protected virtual void BackUp()
    {
    }

    protected virtual void Restore()
    {
    }

    /// <summary>
    /// Must throw a BuildException when nothing was built, since a normal return counts as success.
    /// </summary>
    protected abstract void BuildSetting();
}
