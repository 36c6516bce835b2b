/*
 * Runs one batch build from a command line and turns its outcome into an exit code. Run parses the
 * switches, EntryPoint picks a method by the value of -executeMethod, and the three public entry
 * points differ only in the platform they hand to BatchBuild. There the order is read, the edition
 * is switched in the shared environment, and the builder runs. Failures travel up as exceptions to
 * Run, which logs them and saves the log last.
 */
using static BatchBuild.BuildPlatformInfo;

namespace BatchBuild;

/// <summary>The entry points that <c>-executeMethod</c> names.</summary>
public static class Build
{
    public const string KeyAliasName = "Vantor";

    /// <summary>
    /// Makes the build that a command line asks for. Answers the exit code, which is 0 only if something was built.
    /// </summary>
    public static int Run(IReadOnlyList<string> commandLine, TextWriter terminal)
    {
        var log = new BuildLog(terminal);
        // Stays null if parsing the switches throws, and then no log file is known.
        BatchCommand? command = null;
        var exitCode = 0;
        try
        {
            log.Write($"===== Batch build {ORV_Environment.Version.FullVersionDesc} =====");
            command = new(commandLine, log);
            EntryPoint(command)(command, log);
        }
        catch (Exception error) when (error is BuildException or IOException or UnauthorizedAccessException)
        {
            // The log masks the passwords, in case the message quotes one.
            log.Write(error.Message);
            exitCode = 1;
        }

        // The log is saved after success and failure alike. A failed save gives 1 even when the
        // build went well; without a command there is nothing to save and the 1 from the catch
        // stands.
        return SaveLogIfAsked(command, log) ? exitCode : 1;
    }

    public static void BatchBuildAndroid(BatchCommand command, BuildLog log) => BatchBuild(Platform.Android, command, log);

    public static void BatchBuildPC(BatchCommand command, BuildLog log) => BatchBuild(Platform.PC, command, log);

    public static void BatchBuildiOS(BatchCommand command, BuildLog log) => BatchBuild(Platform.iOS, command, log);

    /// <summary>A build server that asked for the log and finds none must not take the build for a good one.</summary>
    private static bool SaveLogIfAsked(BatchCommand? command, BuildLog log) =>
        command is null || !command.TryGetValue(BatchCommand.Type.LogFile, out var file) || log.TrySaveTo(file);

    private static Action<BatchCommand, BuildLog> EntryPoint(BatchCommand command)
    {
        // A missing switch leaves method empty, which falls through to the exception below.
        command.TryGetValue(BatchCommand.Type.ExcuteMethod, out var method);
        return method switch
        {
            "Build.BatchBuildAndroid" => BatchBuildAndroid,
            "Build.BatchBuildPC" => BatchBuildPC,
            "Build.BatchBuildiOS" => BatchBuildiOS,
            _ => throw new BuildException(
                "-executeMethod must be Build.BatchBuildPC, Build.BatchBuildAndroid or Build.BatchBuildiOS."),
        };
    }

    private static void BatchBuild(Platform platform, BatchCommand command, BuildLog log)
    {
        var environment = ORV_Environment.Instance;
        // The environment is shared by the whole process, so the edition is remembered here and
        // put back in the finally block, even when the build throws.
        var edition = environment.projectType;
        try
        {
            // Read before the edition is assigned, as the order falls back on the current one when
            // no -project is given.
            var order = BuildOrder.Read(platform, command, log);
            environment.projectType = order.Edition;
            order.CreateBuilder(ProjectSetting.Instance, DateTime.Now).Run();
        }
        finally
        {
            environment.projectType = edition;
        }
    }
}
