/*
 * Runs the batch build inside the test process and judges it by its exit code and its log. Most
 * tests go through Run, which turns a platform and a string of switches into an argument array and
 * returns what the terminal received as lines. The build number test reads a BuildOrder directly,
 * so that it can pass in a fixed time.
 */
using GostopApp.Foundation.Configuration;

namespace BatchBuild.Tests;

public sealed class BuildTests
{
    private const string Complete = "-build QA -store GOOGLE_PLAY -server QA";

    [Theory]
    [InlineData("PC", "-store GOOGLE_PLAY -server QA", "Need Build Type!!")]
    [InlineData("PC", "-build QA -server QA", "Need Store Type!!")]
    [InlineData("PC", "-build QA -store GOOGLE_PLAY", "Need Server Type!!")]
    [InlineData("PC", Complete + " -project 2", "Unknown project: 2")]
    [InlineData("PC", Complete + " -project", "-project needs a value.")]
    [InlineData("PC", Complete + " -project Vimbo -projectPath nowhere", "is not the game's repository")]
    [InlineData("Android", Complete + " -project Colmo", "The Android toolchain is missing")]
    [InlineData("iOS", Complete, "The iOS toolchain is missing")]
    [InlineData("Toaster", Complete, "-executeMethod must be")]
    [InlineData("iOS", Complete + " -logFile nowhere/at/all.log", "The log cannot be written to nowhere/at/all.log")]
    public void A_build_that_makes_nothing_says_why_fails_and_changes_no_setting(string platform, string switches, string message)
    {
        var (exitCode, log) = Run(platform, switches);

        Assert.Equal(1, exitCode);
        Assert.Contains(message, log[^1]);
        // The settings instance is shared, so the cases that name Vimbo or Colmo must not leave
        // that edition behind.
        Assert.Equal(ProjectType.Tessel, ORV_Environment.Instance.projectType);
    }

    /// <summary>
    /// Except leaves the expected lines that the log lacks, so each must equal a whole log line,
    /// while order and additional lines do not matter. The expected values can differ from the
    /// switches: RELEASE with server QA logs LIVE, and iOS with GOOGLE_PLAY logs APPLE_STORE.
    /// </summary>
    [Theory]
    [InlineData("Android", "-build RELEASE -store APPLE_STORE -server QA -aab false",
        "server: LIVE", "output: RELEASE/APPLE_STORE", "development: False", "scenes: Intro, InGameUI", "app bundle: False")]
    [InlineData("Android", "-build release -store Bazaar -server QA -aab perhaps stray",
        "Undefined store type: Bazaar", "output: QA/GOOGLE_PLAY", "development: True", "app bundle: True", "Remain Command List",
            "stray")]
    [InlineData("iOS", "-build QA -store GOOGLE_PLAY -server LIVE -project Zerrin",
        "edition: Zerrin", "output: QA/APPLE_STORE", "player log: False", "scenes: Intro, InGameUI, BotScene")]
    [InlineData("PC", "-build QA -store APPLE_STORE -server QA -projectPath nowhere", "store: GOOGLE_PLAY", "output: QA/Windows")]
    public void The_switches_become_the_settings(string platform, string switches, params string[] lines) =>
        Assert.Empty(lines.Except(Run(platform, switches).Log));

    /// <summary>
    /// The cases repeat a password switch, change its case, join its value with = or a colon, or
    /// place it where another switch lacks a value. In the last one the password text also turns up
    /// inside the project name and the log path.
    /// </summary>
    [Theory]
    [InlineData(Complete + " -keyStore hunter1 -keyAlias hunter2 -keyStore hunter3 -keystore hunter4 -keyAlias=hunter5")]
    [InlineData("-build -keyStore hunter1 -store -keyAlias hunter2 -server QA")]
    [InlineData(Complete + " -keyStore=hunter1 hunter1 -KEYALIAS:hunter2 hunter2")]
    [InlineData(Complete + " -keyAlias hunter3 -project xhunter3 -logFile nowhere/hunter3/at/all.log")]
    public void Passwords_are_never_logged(string switches) =>
        Assert.DoesNotContain(Run("Android", switches).Log, line => line.Contains("hunter", StringComparison.Ordinal));

    [Fact]
    public void The_log_file_holds_what_the_terminal_showed()
    {
        var file = Path.Combine(Path.GetTempPath(), $"batch-build-{Guid.NewGuid():N}.log");
        try
        {
            var (_, log) = Run("Android", $"{Complete} -keyStore hunter1 -logFile {file}");
            Assert.Equal(log, File.ReadAllLines(file));
        }
        finally
        {
            // Deleting a file that was never created does not throw, so a failed run still reports
            // its own error.
            File.Delete(file);
        }
    }

    /// <summary>
    /// The time 2024-03-03 14:05 gives 24 03 03 14 05 for QA; RELEASE has 99 in place of the year.
    /// </summary>
    [Theory]
    [InlineData("RELEASE", "9903031405")]
    [InlineData("QA", "2403031405")]
    public void The_ios_build_number_is_the_time(string buildType, string number)
    {
        var log = new BuildLog(TextWriter.Null);
        var command = new BatchCommand(["tool", "-build", buildType, "-store", "UNKNOWN", "-server", "QA"], log);

        var builder = BuildOrder.Read(BuildPlatformInfo.Platform.iOS, command, log).CreateBuilder(ProjectSetting.Instance,
            new(2024, 3, 3, 14, 5, 0));

        Assert.Contains(("build number", number), builder.Settings);
    }

    /// <summary>
    /// Switches are split at every space, so no value may contain one. The fixed newline keeps
    /// carriage returns out of the lines on Windows, and trimming the end makes the last element
    /// the last message rather than an empty string.
    /// </summary>
    private static (int ExitCode, string[] Log) Run(string platform, string switches)
    {
        using var terminal = new StringWriter { NewLine = "\n" };
        var exitCode = Build.Run(["tool", "-executeMethod", "Build.BatchBuild" + platform, .. switches.Split(' ')], terminal);
        return (exitCode, terminal.ToString().TrimEnd().Split('\n'));
    }
}
