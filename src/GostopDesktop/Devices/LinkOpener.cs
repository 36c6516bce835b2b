using System.ComponentModel;
using System.Diagnostics;

namespace GostopDesktop.Devices;

/// <summary>
/// Opens links on Linux through the desktop's own opener. SDL starts it too, but in a way that never learns whether a
/// browser was found, and the player should be told when none was.
/// </summary>
internal static class LinkOpener
{
    private const string Opener = "xdg-open";

    /// <summary>An opener still running after this long has found something to show the link with.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>Answers, from another thread, whether the opener took the address.</summary>
    public static Task<bool> Open(Uri address)
    {
        var start = new ProcessStartInfo(Opener) { UseShellExecute = false, ArgumentList = { address.AbsoluteUri } };
        Process? opener;
        try
        {
            opener = Process.Start(start);
        }
        catch (Win32Exception missing)
        {
            StageLog.Warning($"{address} cannot be opened: {Opener} cannot be started ({missing.Message}).");
            return Task.FromResult(false);
        }

        return opener is null ? Task.FromResult(false) : Task.Run(() => WaitFor(opener, address));
    }

    private static bool WaitFor(Process opener, Uri address)
    {
        using (opener)
        {
            if (!opener.WaitForExit(Patience) || opener.ExitCode == 0)
                return true;
            StageLog.Warning($"{address} cannot be opened: {Opener} answered {opener.ExitCode}.");
            return false;
        }
    }
}
