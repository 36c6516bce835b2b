/*
 * Adds two iOS entries to the common settings: a build number taken from the clock once, at
 * construction, and a team ID read from the environment, empty when the variable is unset.
 * Settings can be listed, but BuildSetting ends in a BuildException.
 */
using System.Globalization;

namespace BatchBuild.Builders;

/// <summary>Works out an iOS build's settings. There is no toolchain to hand them to.</summary>
public sealed class BatchBuilderForiOS(BuildOrder order, ProjectSetting settings, DateTime now)
    : BatchBuilderForCommon(order, settings, settings.iOSSetting, order.Store.ToString())
{
    /// <summary>
    /// The 99 is copied literally, so 5 March 14:07 gives 9903051407 for a release, while other
    /// builds begin with the two-digit year.
    /// </summary>
    private readonly string _buildNumber =
        now.ToString(order.BuildType == BuildType.RELEASE ? "99MMddHHmm" : "yyMMddHHmm", CultureInfo.InvariantCulture)
            .TrimStart('0');

    private readonly string _appleDeveloperTeamID = Environment.GetEnvironmentVariable("GOSTOP_APPLE_TEAM_ID") ?? "";

    public override IEnumerable<(string Name, object Value)> Settings =>
        [.. base.Settings, ("build number", _buildNumber), ("team", _appleDeveloperTeamID)];

    protected override void BuildSetting() => throw new BuildException("The iOS toolchain is missing, so no package was built.");
}
