namespace GostopApp.Table.Cards;

/// <summary>
/// The awaited end of one card motion: the rest after arrival, the settling in the target, and the completion. It is
/// cancelled when its card is stopped, which the end of a game does (see <see cref="CardAnimation"/>).
/// </summary>
internal sealed class CardMotion : TaskCompletionSource<bool>
{
    private readonly Card _card;
    private readonly float _postDelay;
    private readonly Action? _completion;
    private TimedCall? _rest;

    public CardMotion(Card card, float postDelay, Action? completion)
    {
        (_card, _postDelay, _completion) = (card, CardConst.WholeMilliseconds(postDelay), completion);
    }

    /// <summary>The node that takes the card in, and the card's place there. A motion in place has none.</summary>
    public (Node Target, Vector2 Position)? Landing { get; init; }

    public void Arrive()
    {
        if (_postDelay > 0)
            _rest = _card.After(_postDelay, Finish);
        else
            Finish();
    }

    public void Cancel()
    {
        _rest?.Cancel();
        TrySetCanceled();
    }

    private void Finish()
    {
        if (Landing is var (target, position))
        {
            // Placed anew, as the target may have moved during the flight: the window was resized, or the floor rearranged.
            _card.SetParent(target);
            _card.LocalPosition = position;
        }

        _completion?.Invoke();
        TrySetResult(true);
    }
}
