using Driver;
using Services;
using Services.Storage;

namespace GostopApp.Tests.Harness;

/// <summary>
/// A machine with the game installed and an empty data folder. Each <c>Play</c> is one start of the app, with all its
/// process-wide state new. What the script captures or returns is copied across, and captured variables are copied back.
/// </summary>
/// <param name="folder">Holds the device's files and outlives it. Without one, a temporary folder serves.</param>
public sealed class Device(string? folder = null) : IDisposable
{
    private readonly TemporaryFolder? _ownFolder = folder is null ? new() : null;

    public BuildFlags Flags { get; set; } = new();

    /// <summary>The date at the next start. It moves on with the time that each start takes.</summary>
    public DateTimeOffset Now { get; set; } = StageDriver.DefaultNow;

    /// <summary>Seeds every random draw of the game.</summary>
    public int Seed { get; set; } = 1;

    /// <summary>Changes the services before the game gets them.</summary>
    public Func<ServiceSet, ServiceSet>? WrapServices { get; set; }

    /// <summary>The disk that the data files are written to; without one, the machine's own.</summary>
    public Disk? Disk { get; set; }

    public string Folder => folder ?? _ownFolder!.Path;

    /// <summary>One start on a device of its own.</summary>
    public static void PlayOnce(Action<Game> script, BuildFlags? flags = null)
    {
        using var device = new Device { Flags = flags ?? new() };
        device.Play(script);
    }

    /// <summary>Runs a script, then quits in order. An error in the log that the script has not claimed fails the test.</summary>
    public void Play(Action<Game> script) => FreshProcess.Run(() => Now = Game.Run(this, script));

    public T Play<T>(Func<Game, T> script)
    {
        var result = default(T);
        Play(game => { result = script(game); });
        return result!;
    }

    public void Dispose() => _ownFolder?.Dispose();
}
