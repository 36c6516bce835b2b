namespace GostopApp.Table.Cards;

/// <summary>
/// The awaited end of a card's motion: the rest after arrival, the settling in the target, and what runs on landing. A card
/// keeps one, with the timed call of its rest, and makes one motion at a time, each ended through a pooled
/// <see cref="Completion"/>, so that a flight makes no garbage; a flight that nobody awaits is let go of with
/// <see cref="Routines.Forget(ValueTask)"/>. The motion is cancelled when its card is stopped, which the end of a game does
/// (see <see cref="CardAnimation"/>).
/// </summary>
internal sealed class CardMotion
{
    private readonly Card _card;
    private readonly TimedCall _rest;
    private Completion? _completion;
    private float _postDelay;
    private Action<Card>? _landed;
    private (Node Target, Vector2 Position)? _landing;
    private int _run;

    public CardMotion(Card card)
    {
        _card = card;
        _rest = new(card, Finish);
        Arrive = OnArrive;
    }

    /// <summary>What the card's tween calls when it arrives.</summary>
    public Action Arrive { get; }

    /// <summary>Cancels the motion before and starts another.</summary>
    /// <param name="postDelay">The rest after arrival.</param>
    /// <param name="landed">Runs once the card has come to rest, unless the motion is cancelled.</param>
    /// <param name="landing">The node that takes the card in, and the card's place there. A motion in place has none.</param>
    public ValueTask Begin(float postDelay, Action<Card>? landed, (Node Target, Vector2 Position)? landing)
    {
        Cancel();
        _run++;
        (_postDelay, _landed, _landing) = (CardConst.WholeMilliseconds(postDelay), landed, landing);
        _completion = Completion.Start();
        return _completion.Task;
    }

    public void Cancel()
    {
        _rest.Cancel();
        Take()?.Cancel();
    }

    private void OnArrive()
    {
        if (_completion is null)
            return;
        if (_postDelay > 0)
            _rest.Schedule(_postDelay);
        else
            Finish();
    }

    private void Finish()
    {
        if (_landing is var (target, position))
        {
            // Placed anew, as the target may have moved during the flight: the window was resized, or the floor rearranged.
            _card.SetParent(target);
            _card.LocalPosition = position;
        }

        // What runs on landing may start the card's next motion, which cancels this one.
        var run = _run;
        _landed?.Invoke(_card);
        if (run == _run)
            Take()?.End();
    }

    /// <summary>The pending completion, let go before it ends: what awaits it may start the next motion at once.</summary>
    private Completion? Take()
    {
        var completion = _completion;
        _completion = null;
        return completion;
    }
}
