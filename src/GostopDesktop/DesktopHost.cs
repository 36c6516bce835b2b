/*
 * Answers the stage's requests for time, folders, clipboard, links and text input by way of SDL
 * and the game window. It has to be constructed on the thread that runs the loop, because that
 * thread's id is recorded then and Wake compares its caller with it. Text areas arrive in pixels
 * and are divided by the window's pixel density before the window gets them.
 */
using GostopDesktop.Devices;
using GostopDesktop.Display;
using GostopDesktop.Launch;

namespace GostopDesktop;

/// <summary>The real machine, as the stage sees it.</summary>
public sealed unsafe class DesktopHost(GameWindow window, UserFolders folders) : IHost
{
    private readonly int _loopThread = Environment.CurrentManagedThreadId;

    public DateTimeOffset Now => DateTimeOffset.Now;

    public bool IsRealTime => true;

    public string DataFolder => folders.Data;

    public string CacheFolder => folders.Cache;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public Hardware Hardware => HardwareProbe.Read(window);

    /// <summary>Addresses come from the service configuration too, so of local files only the shipped pages open.</summary>
    public Task<bool> OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || (address.IsFile && !IsShippedPage(address.LocalPath)))
        {
            StageLog.Warning($"\"{url}\" is not a link.");
            return Task.FromResult(false);
        }

        return OperatingSystem.IsLinux() ? LinkOpener.Open(address) : Task.FromResult(OpenWithSdl(address));
    }

    public void SetTextInput(SKRect? area, float caret = 0)
    {
        if (area is not { } pixels)
        {
            window.TextInput.LetGo();
            return;
        }

        // At a density of 2, an area from 200 to 500 pixels across becomes 100 to 250, so x is 100
        // and w is 150.
        var field = SKRectI.Round(SKMatrix.CreateScale(1 / window.PixelDensity, 1 / window.PixelDensity).MapRect(pixels));
        var rectangle = new SDL_Rect { x = field.Left, y = field.Top, w = field.Width, h = field.Height };
        window.TextInput.TakeOn(rectangle, (int)MathF.Round(caret / window.PixelDensity));
    }

    public void DropComposition() => window.TextInput.DropComposition();

    public void Wake()
    {
        // A caller on the loop's own thread is awake already; from another thread, the pushed
        // event ends a wait in WaitForEvent.
        if (Environment.CurrentManagedThreadId != _loopThread)
            EventPump.Nudge();
    }

    private static bool OpenWithSdl(Uri address)
    {
        if (SDL_OpenURL(address.AbsoluteUri))
            return true;
        StageLog.Warning($"{address} cannot be opened: {SDL_GetError()}");
        return false;
    }

    /// <summary>
    /// GetFullPath resolves ".." before the comparison, and the added separator keeps a sibling
    /// folder whose name merely begins like the root from matching.
    /// </summary>
    private static bool IsShippedPage(string file) =>
        Path.GetExtension(file) == ".html"
        && Path.GetFullPath(file).StartsWith(Resources.Root + Path.DirectorySeparatorChar, StringComparison.Ordinal);
}
