using SkiaSharp;
using EaseType = GostopApp.Foundation.Tweening.QuibTween.EaseType;

namespace GostopApp.Table.Cards;

/// <summary>
/// Moves one card. It makes one awaited motion at a time, which is cancelled when the card is stopped, reset
/// or given another, and when the game is abandoned.
/// </summary>
public sealed partial class CardAnimation
{
    private readonly Card card;
    private readonly Node container;
    private readonly CardMarks _marks;
    private readonly CardChannel<Vector2> _worldMove, _localMove, _scale;
    private readonly CardChannel<Vector4> _color;
    private readonly CardChannel<Vector3> _turn;
    private readonly CardChannel<float> _alpha;
    private readonly CardMotion _motion;
    private CancellationToken _game;

    internal CardAnimation(Card card, Node container, CardMarks marks, Node movingArea)
    {
        (this.card, this.container, _marks, CardMovingArea) = (card, container, marks, movingArea);
        _worldMove = new(card, () => card.WorldPosition, position => card.WorldPosition = position, Vector2.Lerp);
        _localMove = new(card, () => card.LocalPosition, position => card.LocalPosition = position, Vector2.Lerp);
        _scale = new(card, () => card.Scale, ScaleToUpdate, Vector2.Lerp);
        _color = new(card, () => Channels(card.front.Tint), ColorToUpdate, Vector4.Lerp);
        _turn = new(container, () => rotation, OnRotateUpdate, Vector3.Lerp);
        _alpha = new(container, () => container.Opacity, alpha => container.Opacity = alpha, float.Lerp);
        _motion = new(card);
    }

    public Node CardMovingArea { get; }

    /// <summary>Flies to a point of the target's space, where it is now, and becomes the target's child on arrival.</summary>
    /// <param name="landed">Runs once the card has come to rest there, unless the motion is cancelled.</param>
    public ValueTask ToAsync(
        Node target, Vector2 position, Vector3 rotation, CardAnimationConst record, Action<Card>? landed = null)
    {
        StopAnimation();
        SetParentCardMovingArea();
        var motion = Begin(record.PostDelay, landed, (target, position));
        To(target.ToWorld(position), record.CardScale.AsVector2(), record.GetCardAlignRotation(rotation),
            record.Color, record.Alpha, record.Time, record.Delay, record.EaseType, _motion.Arrive);
        return motion;
    }

    /// <summary>Takes on a record's look and moves within the present parent, without turning.</summary>
    /// <param name="landed">Runs once the card has come to rest, unless the motion is cancelled.</param>
    public ValueTask LocalToAsync(Vector2 position, CardAnimationConst record, Action<Card>? landed = null)
    {
        StopAnimation();
        var (time, delay, ease) = (record.Time, record.Delay, record.EaseType);
        ScaleTo(record.CardScale.AsVector2(), time, delay, ease);
        ColorTo(record.Color, time, delay, ease);
        AlphaTo(record.Alpha, time, delay, ease);

        // Every row is laid out again after every turn, in no time: that needs nothing to wait on.
        if (time == 0 && delay == 0 && record.PostDelay == 0)
        {
            MoveLocalTo(position, time, delay, ease);
            landed?.Invoke(card);
            return ValueTask.CompletedTask;
        }

        var motion = Begin(record.PostDelay, landed, landing: null);
        MoveLocalTo(position, time, delay, ease, _motion.Arrive);
        return motion;
    }

    public void To(Vector2 worldPosition, Vector2 scale, Vector3 rotation, SKColor color, float alpha,
        float time, float delay, EaseType ease, Action? completion = null)
    {
        ScaleTo(scale, time, delay, ease);
        RotateTo(rotation, time, delay, ease);
        ColorTo(color, time, delay, ease);
        AlphaTo(alpha, time, delay, ease);
        MoveTo(worldPosition, time, delay, ease, completion);
    }

    public void MoveTo(Vector2 worldPosition, float time, float delay, EaseType ease, Action? completion = null) =>
        _worldMove.Run(worldPosition, time, delay, ease, completion);

    public void MoveLocalTo(Vector2 position, float time, float delay, EaseType ease, Action? completion = null) =>
        _localMove.Run(position, time, delay, ease, completion);

    public void ScaleTo(Vector2 scale, float time, float delay, EaseType ease, Action? completion = null) =>
        _scale.Run(scale, time, delay, ease, completion);

    public void ColorTo(SKColor color, float time, float delay, EaseType ease, Action? completion = null) =>
        _color.Run(Channels(color), time, delay, ease, completion);

    public void AlphaTo(float alpha, float time, float delay, EaseType ease, Action? completion = null) =>
        _alpha.Run(alpha, time, delay, ease, completion);

    /// <summary>A card that already has the rotation completes at once.</summary>
    public void RotateTo(Vector3 target, float time, float delay, EaseType ease, Action? completion = null)
    {
        var isThere = Vector3.DistanceSquared(target, rotation) < 1e-10f;
        _turn.Run(target, isThere ? 0 : time, isThere ? 0 : delay, ease, completion);
    }

    /// <summary>Changes the parent while the card stays where it is.</summary>
    public void SetParent(Node parent) => card.SetParent(parent, keepWorldPosition: true);

    /// <summary>Picks the card up, by its middle and with its shadow, however it lay.</summary>
    public void SetParentCardMovingArea()
    {
        SetParent(CardMovingArea);
        card.SetPivot(CardConst.CardInit.cardPivotCenter);
        card.Shadow.Active = true;
    }

    /// <summary>Stops moving, growing and tinting. A turn or a fade runs on.</summary>
    public void StopAnimation()
    {
        _worldMove.Stop();
        _localMove.Stop();
        _scale.Stop();
        _color.Stop();
        _motion.Cancel();
    }

    /// <summary>
    /// Has the card stopped when the present game is abandoned: one registration a game does that, rather than one a motion.
    /// The table makes it for every card as the game begins, before any is in flight.
    /// </summary>
    public void WatchGame()
    {
        if (_game == TableSequences.Token)
            return;
        _game = TableSequences.Token;
        _game.UnsafeRegister(static animation => ((CardAnimation)animation!).StopAnimation(), this);
    }

    /// <summary>Starts the card's next motion.</summary>
    private ValueTask Begin(float postDelay, Action<Card>? landed, (Node Target, Vector2 Position)? landing)
    {
        WatchGame();
        return _motion.Begin(postDelay, landed, landing);
    }

    /// <summary>Ends every motion, the turn and the fade too, and takes the pose of a card out of play.</summary>
    public void ResetCard()
    {
        StopAnimation();
        _turn.Stop();
        _alpha.Stop();
        card.Pivot = CardConst.CardInit.cardPivotCenter;
        card.LocalPosition = CardConst.CardInit.Position;
        ScaleToUpdate(CardConst.CardInit.Scale);
        ColorToUpdate(Channels(CardConst.CardInit.Color));
        rotation = CardConst.CardInit.Rotation;
        container.Opacity = CardConst.CardInit.Alpha;
    }
}
