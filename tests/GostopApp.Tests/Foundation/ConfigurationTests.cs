/*
 * Checks the settings chosen by platform, edition, server and kind of build. Device.PlayOnce
 * starts a game with the given options, and the tests read the shared ORV_Environment and
 * ProjectSetting instances. ProjectSetting.Instance follows the environment's projectType, so
 * assigning that property is enough to switch editions.
 */
using Gostop;

namespace GostopApp.Tests.Foundation;

public sealed class ConfigurationTests
{
    [Theory]
    [InlineData(BuildPlatform.PC)]
    [InlineData(BuildPlatform.Android)]
    [InlineData(BuildPlatform.iOS)]
    public void Every_edition_has_complete_settings_and_backends_of_its_own(BuildPlatform platform) => Device.PlayOnce(
        _ =>
        {
            // The list starts with the old live database, so no edition may point to that one
            // either.
            List<string> databases = [ORV_Environment.DatabaseOldUrlLive];
            foreach (var edition in Enum.GetValues<ProjectType>())
            {
                ORV_Environment.Instance.projectType = edition;
                var settings = ProjectSetting.Instance;
                Assert.Equal((edition, true), (settings.projectType, settings.extraSetting.CheckValid()));
                databases.AddRange(settings.firebaseSetting.liveDbURL, settings.firebaseSetting.qaDbURL);
            }

            // Catches an edition whose settings were copied from another with a database address
            // left unchanged.
            Assert.Distinct(databases);
        },
        new() { Platform = platform });

    /// <summary>
    /// A release uses the live backend and logs from WARN even when QA is requested; other builds
    /// follow the requested server and log everything from VERBOSE.
    /// </summary>
    [Theory]
    [InlineData(true, ServerType.QA, "live", LOGLEVEL.WARN)]
    [InlineData(false, ServerType.QA, "qa", LOGLEVEL.VERBOSE)]
    [InlineData(false, ServerType.LIVE, "live", LOGLEVEL.VERBOSE)]
    public void A_release_is_live_and_quiet(bool isRelease, ServerType server, string backend, LOGLEVEL level) =>
        Device.PlayOnce(
            _ =>
            {
                Assert.Equal($"https://tessel-{backend}.db.example.com", ProjectSetting.Instance.firebaseSetting.DBURL);
                Assert.Equal(level, ORV_Environment.Instance.GetLogLevel());
            },
            new() { IsRelease = isRelease, Server = server });

    [Fact]
    public void A_gap_is_logged_once_and_an_edition_without_settings_throws() => Device.PlayOnce(game =>
    {
        var ads = ProjectSetting.Instance.androidSetting.admobSetting;
        // The ad settings are borrowed from the current edition, leaving the link as the only gap
        // and so exactly one logged error.
        Assert.False(new AndroidSetting { productName = "a", identifier = "b", admobSetting = ads }.CheckValid());
        Assert.Equal(1, game.Log.ClaimErrors("[CRITICAL][CLIENT]Name : URLLink, Data :  is Null or Empty"));

        // No settings exist for edition 9, and its bare number becomes part of the path named in
        // the exception.
        ORV_Environment.Instance.projectType = (ProjectType)9;
        var missing = Assert.Throws<FileNotFoundException>(() => ProjectSetting.Instance);
        Assert.Equal("9/ProjectSetting_9 not found init fail", missing.Message);
        // The reset drops the changed environment, and the next read must succeed in spite of the
        // failure before it.
        ORV_Environment.ResetInstance();
        Assert.Equal(ProjectType.Tessel, ProjectSetting.Instance.projectType);
    });
}
