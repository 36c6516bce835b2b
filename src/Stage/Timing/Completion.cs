namespace Stage.Timing;

/// <summary>
/// The end of something that a <see cref="ValueTask"/> awaits, such as a wait or a card's flight. Completions come from a
/// pool and go back to it when their await has read them, so that starting and awaiting one makes no garbage; a wait's timed
/// call stays with its completion. One that nobody awaits goes back too when it is let go of with
/// <see cref="Routines.Forget(ValueTask)"/>; one merely dropped is left to the collector. A completion is ended on the frame
/// loop, and what awaits it resumes there at once, as it would after an awaited task. Its <see cref="Task"/> may be awaited
/// only once, and whoever ends it lets go of it then, as it may already serve another await.
/// </summary>
public sealed class Completion : PooledSource
{
    private const int MostSpares = 256;

    private CancellationToken _cancellation;
    private CancellationTokenRegistration _registration;
    private TimedCall? _timer;

    private Completion()
    {
    }

    /// <summary>A pending completion, which the cancellation cancels.</summary>
    public static Completion Start(CancellationToken cancellation = default)
    {
        var completion = Spares<Completion>.Take() ?? new Completion();
        completion._cancellation = cancellation;
        if (cancellation.CanBeCanceled)
        {
            completion._registration = cancellation.UnsafeRegister(
                static (completion, _) => ((Completion)completion!).Cancel(), completion);
        }

        return completion;
    }

    /// <summary>Ends it once the time is over, unless it is cancelled first.</summary>
    internal Completion EndAfter(Timeline timeline, double seconds)
    {
        timeline.Schedule(_timer ??= new(owner: null, End), seconds);
        return this;
    }

    /// <summary>Ends it well. Once it has ended, this does nothing.</summary>
    public void End()
    {
        if (Conclude())
            Succeed();
    }

    /// <summary>Ends it in an <see cref="OperationCanceledException"/>. Once it has ended, this does nothing.</summary>
    public void Cancel()
    {
        if (Conclude())
            Fail(new OperationCanceledException(_cancellation));
    }

    private protected override void Return()
    {
        (_cancellation, _registration) = (default, default);
        Spares<Completion>.Keep(this, MostSpares);
    }

    private bool Conclude()
    {
        if (!IsPending)
            return false;
        _registration.Unregister();
        _registration = default;
        _timer?.Cancel();
        return true;
    }
}
