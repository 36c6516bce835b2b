namespace GostopApp.Table.Layers;

/// <summary>
/// Ties the table's awaited sequences (card motion, effects, notices, the opponent's delay) to the game they belong to.
/// Whatever they await goes through here, so that ending the game unwinds them all, by cancellation, and none resumes.
/// </summary>
public static class TableSequences
{
    private static CancellationTokenSource _game = new();

    /// <summary>Cancelled when the present game is abandoned.</summary>
    public static CancellationToken Token => _game.Token;

    public static ValueTask Delay(double seconds) => Wait.Seconds(seconds, Token);

    /// <summary>Waits for a task, but no longer than the present game lasts.</summary>
    public static Task InThisGame(this Task task) => task.WaitAsync(Token);

    public static Task<T> InThisGame<T>(this Task<T> task) => task.WaitAsync(Token);

    public static void EndAll()
    {
        // Not disposed: sequences that are still unwinding hold its token.
        var ended = _game;
        _game = new();
        ended.Cancel();
    }
}
