/*
 * Turns the raw switches into a consistent set of choices and picks the builder that carries them
 * out. Read demands the build type, server and store, lets the edition default, and applies the
 * rules by which one choice overrules another. The finished record keeps the command and the log,
 * so that builders can look up further switches through the indexer and write to the same log.
 */
using BatchBuild.Builders;
using static BatchBuild.Builders.BatchBuilderForCommon;
using static BatchBuild.BuildPlatformInfo;
using Switch = BatchBuild.BatchCommand.Type;

namespace BatchBuild;

/// <summary>What the switches ask for, after the rules that overrule them.</summary>
public sealed record BuildOrder(
    Platform Platform, BuildType BuildType, ProjectType Edition, eSTORE_TYPE Store, ServerType Server,
    BatchCommand Command, BuildLog Log)
{
    /// <exception cref="BuildException">A required switch is missing, or the edition is unknown.</exception>
    public static BuildOrder Read(Platform platform, BatchCommand command, BuildLog log)
    {
        // The comparison is exact: "release" in small letters gives a QA build.
        var buildType = Require(command, Switch.Build, "Need Build Type!!") == "RELEASE" ? BuildType.RELEASE : BuildType.QA;
        var edition = ReadEdition(command);
        var store = ReadStore(platform, command, log);
        // A release always goes with the live server, so RELEASE with -server QA still yields
        // LIVE. Require comes first in the condition, so the switch must be present even then.
        var live = Require(command, Switch.Server, "Need Server Type!!") == "LIVE" || buildType == BuildType.RELEASE;
        return new(platform, buildType, edition, store, live ? ServerType.LIVE : ServerType.QA, command, log);
    }

    /// <summary>A switch's value; empty when it is absent.</summary>
    public string this[Switch type] => Command.TryGetValue(type, out var value) ? value : "";

    /// <summary>
    /// Only the iOS builder needs the time.
    /// </summary>
    public BatchBuilderForCommon CreateBuilder(ProjectSetting settings, DateTime now) => Platform switch
    {
        Platform.Android => new BatchBuilderForAOS(this, settings),
        Platform.iOS => new BatchBuilderForiOS(this, settings, now),
        _ => new BatchBuilderForPC(this, settings),
    };

    private static string Require(BatchCommand command, Switch type, string complaint) =>
        command.TryGetValue(type, out var value) ? value : throw new BuildException(complaint);

    private static ProjectType ReadEdition(BatchCommand command)
    {
        // Without the switch, the edition currently set in the environment is built.
        if (!command.TryGetValue(Switch.Project, out var name))
            return ORV_Environment.Instance.projectType;
        return Named<ProjectType>(name) ?? throw new BuildException($"Unknown project: {command.Printable(name)}");
    }

    /// <summary>
    /// The switch is required on every platform, but its value counts only on Android, where an
    /// unknown name is logged and becomes GOOGLE_PLAY. iOS always gets APPLE_STORE and PC
    /// GOOGLE_PLAY.
    /// </summary>
    private static eSTORE_TYPE ReadStore(Platform platform, BatchCommand command, BuildLog log)
    {
        var name = Require(command, Switch.Store, "Need Store Type!!");
        var store = Named<eSTORE_TYPE>(name);
        if (store is null)
            log.Write("Undefined store type: " + command.Printable(name));
        return platform switch
        {
            Platform.Android => store ?? eSTORE_TYPE.GOOGLE_PLAY,
            Platform.iOS => eSTORE_TYPE.APPLE_STORE,
            _ => eSTORE_TYPE.GOOGLE_PLAY,
        };
    }

    /// <summary>
    /// Matches names exactly, case included. The IsDefined check also turns away numbers such as
    /// "7", which Enum.Parse alone would accept.
    /// </summary>
    private static T? Named<T>(string name) where T : struct, Enum =>
        Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : null;
}
