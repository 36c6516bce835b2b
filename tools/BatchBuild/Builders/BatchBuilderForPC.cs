using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace BatchBuild.Builders;

/// <summary>
/// Publishes the game, self-contained and with its flags fixed, for Windows and for this machine, under <c>artifacts/builds</c>.
/// Linux gets one executable of native code, which starts sooner and holds less memory; as native code cannot be made for
/// another system, Windows and macOS get their assemblies compiled ahead of time instead.
/// </summary>
public sealed class BatchBuilderForPC(BuildOrder order, ProjectSetting settings)
    : BatchBuilderForCommon(order, settings, settings.standAloneSetting, "Windows")
{
    private const string Game = "GostopDesktop";

    private readonly string _repository =
        Path.GetFullPath(order[BatchCommand.Type.ProjectPath] is { Length: > 0 } path ? path : ".");
    private DirectoryInfo? _scratch;

    /// <summary>Intermediate files go to a folder of their own, so that the flags never leak into a developer's build.</summary>
    protected override void BackUp() => _scratch = Directory.CreateTempSubdirectory("gostop-build-");

    protected override void Restore() => _scratch?.Delete(recursive: true);

    protected override void BuildSetting()
    {
        var project = Path.Combine(_repository, "src", Game, Game + ".csproj");
        if (!File.Exists(project))
            throw new BuildException($"{_repository} is not the game's repository. Name it with -projectPath.");

        Publish(project, "win-x64", _outputDir, ".exe", native: false);
        if (OperatingSystem.IsWindows())
            return;
        var (system, folder) = OperatingSystem.IsMacOS() ? ("osx", "macOS") : ("linux", "Linux");
        var processor = RuntimeInformation.OSArchitecture.ToString().ToLowerInvariant();
        Publish(project, $"{system}-{processor}", $"{_buildType}/{folder}", "", native: OperatingSystem.IsLinux());
    }

    private void Publish(string project, string runtime, string folder, string ending, bool native)
    {
        var output = Path.Combine(_repository, "artifacts", "builds", folder);
        if (Directory.Exists(output))
            Directory.Delete(output, recursive: true);

        var succeeded = RunDotnet(
            "publish", project, "--configuration", "Release", "--runtime", runtime, "--self-contained", "--output", output,
            "--artifacts-path", _scratch!.FullName, "--nologo", "--verbosity", "quiet", "--disable-build-servers",
            native ? "-p:PublishAot=true" : "-p:PublishReadyToRun=true", $"-p:DebugType={(_development ? "portable" : "none")}",
            $"-p:GostopEdition={Order.Edition}", $"-p:GostopIsRelease={_buildType == BuildType.RELEASE}",
            $"-p:GostopStore={Order.Store}", $"-p:GostopServer={Order.Server}");
        var published = Path.Combine(output, Game + ending);
        if (!succeeded || !File.Exists(published))
            throw new BuildException($"Publishing for {runtime} failed.");

        // The native libraries bring symbol files that are larger than the game, and so does native code of the game's own.
        foreach (var symbols in Directory.GetFiles(output, "lib*.pdb"))
            File.Delete(symbols);
        if (!_development)
            File.Delete(Path.Combine(output, Game + ".dbg"));
        var executable = Path.Combine(output, _binaryFileName + ending);
        File.Move(published, executable);
        Order.Log.Write($"Built {executable}");
    }

    private bool RunDotnet(params string[] arguments)
    {
        using var dotnet = new Process();
        dotnet.StartInfo = new("dotnet", arguments) { WorkingDirectory = _repository, RedirectStandardOutput = true };
        try
        {
            dotnet.Start();
        }
        catch (Win32Exception error)
        {
            throw new BuildException($"The .NET SDK cannot be started: {error.Message}");
        }

        while (dotnet.StandardOutput.ReadLine() is { } line)
            Order.Log.Write(line);
        dotnet.WaitForExit();
        return dotnet.ExitCode == 0;
    }
}
