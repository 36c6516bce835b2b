/*
 * Passes each text through one shared board, which looks up the current director's host at every
 * write instead of keeping a reference to it.
 */
namespace GostopApp.Foundation.Native;

/// <summary>Puts texts on the system's clipboard.</summary>
public static class Clipboard
{
    private static readonly IBoard Board = new HostBoard();

    public static void SetText(string text) => Board.SetText(text);

    private sealed class HostBoard : IBoard
    {
        public void SetText(string text) => Director.Current.Host.Clipboard = text;
    }
}

/// <summary>A platform's clipboard.</summary>
public interface IBoard
{
    void SetText(string text);
}
