using System.Runtime.InteropServices;

namespace GostopDesktop.Launch;

/// <summary>The terminal that the game was started from, if there is one.</summary>
public static partial class Terminal
{
    private const int ParentProcess = -1;

    /// <summary>On Windows a program with a window has no console unless it asks for its parent's.</summary>
    public static void Attach()
    {
        if (OperatingSystem.IsWindows())
            AttachConsole(ParentProcess);
    }

    public static void Print(LogEntry entry)
    {
        var stream = entry.Kind == LogKind.Info ? Console.Out : Console.Error;
        stream.WriteLine(entry.Kind == LogKind.Exception ? entry.StackTrace : entry.Message);
    }

    /// <summary>Makes a signal ask the stage to quit in order instead of ending the process, until it is disposed.</summary>
    public static IDisposable QuitOn(PosixSignal signal, Director director) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        director.Post(director.Quit);
    });

    [LibraryImport("kernel32")]
    private static partial void AttachConsole(int process);
}
