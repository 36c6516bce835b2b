/*
 * Animates one node's position, scale, rotation, colour and opacity together, as chosen by the
 * tweenType flags. Play, called on showing if autoPlay is set, cancels what runs, restores the
 * start values and has PlayTween start a tween per flag with shared time, delay, ease and loop
 * settings. The last of these reports to OnTweenEnd, which plays another pass or finishes through
 * OnTweenComplete. Hiding the node stops and resets it. The from and to properties swap with
 * reverse, so the other methods need not check the direction.
 */
using SkiaSharp;
using static GostopApp.Foundation.Tweening.QuibTween;

namespace GostopApp.Foundation.Tweening;

/// <summary>
/// A node that plays a configured tween on itself while it is shown. Its colour is that of the first picture or text in it.
/// </summary>
public sealed class QuibTweener : Node
{
    /// <summary>
    /// Passes left, counting the current one, while OnTweenEnd does the repeating; it decides
    /// nothing when the tweens loop by themselves.
    /// </summary>
    private int tweenLoopCount;
    private SKColor mColor = SKColors.White;

    public event Action? tweenComplete;

    public TweenType tweenType { get; init; }

    public Vector2 mFromPosition { get; init; }
    public Vector2 mToPosition { get; init; }
    public Vector2 mFromAnchoredPosition { get; init; }
    public Vector2 mToAnchoredPosition { get; init; }
    public Vector2 mFromScale { get; init; }
    public Vector2 mToScale { get; init; }
    public Vector3 mFromRotation { get; init; }
    public Vector3 mToRotation { get; init; }
    public SKColor mFromColor { get; init; } = SKColors.White;
    public SKColor mToColor { get; init; } = SKColors.White;
    public float mFromAlpha { get; init; } = 1;
    public float mToAlpha { get; init; } = 1;

    /// <summary>The ease when <see cref="easeType"/> asks for a curve.</summary>
    public Curve curve { get; init; } = new((0, 0), (1, 1, t => t * t * (3 - (2 * t))));

    public float time { get; init; } = 1;
    public float delay { get; init; }
    public EaseType easeType { get; init; } = EaseType.linear;
    public LoopType loopType { get; init; } = LoopType.once;
    /// <summary>
    /// Has no effect with LoopType.once, so the endless default still plays a single time.
    /// </summary>
    public int loopCount { get; init; } = Tween.Forever;

    /// <summary>Waits the delay before every loop, not only the first.</summary>
    public bool loopWithDelay { get; init; }

    /// <summary>Goes back to the start values for the delay before each restarting loop.</summary>
    public bool loopInit { get; init; }

    /// <summary>Goes back to the start values once it is complete.</summary>
    public bool completeInit { get; init; }

    public bool autoPlay { get; init; } = true;
    public bool reverse { get; private set; }

    public Vector2 fromPosition => reverse ? mToPosition : mFromPosition;
    public Vector2 toPosition => reverse ? mFromPosition : mToPosition;
    public Vector2 fromAnchoredPosition => reverse ? mToAnchoredPosition : mFromAnchoredPosition;
    public Vector2 toAnchoredPosition => reverse ? mFromAnchoredPosition : mToAnchoredPosition;
    public Vector2 fromScale => reverse ? mToScale : mFromScale;
    public Vector2 toScale => reverse ? mFromScale : mToScale;
    public Vector3 fromRotation => reverse ? mToRotation : mFromRotation;
    public Vector3 toRotation => reverse ? mFromRotation : mToRotation;
    public SKColor fromColor => reverse ? mToColor : mFromColor;
    public SKColor toColor => reverse ? mFromColor : mToColor;
    public float fromAlpha => reverse ? mToAlpha : mFromAlpha;
    public float toAlpha => reverse ? mFromAlpha : mToAlpha;

    /// <summary>
    /// Searched for on first use and then kept; a search that finds nothing is repeated at the next
    /// access.
    /// </summary>
    public Image? image => field ??= Find<Image>();

    public Label? text => field ??= Find<Label>();

    public float alpha { get => Opacity; set => Opacity = value; }

    public SKColor color
    {
        // The picture's tint wins over the text's colour; with neither in the node, the last
        // colour set is given back.
        get => mColor = image?.Tint ?? text?.Color ?? mColor;
        set
        {
            mColor = value;
            if (image is not null)
                image.Tint = value;
            else
                text?.Color = value;
        }
    }

    private bool RepeatsWithDelay => loopWithDelay && loopType != LoopType.once;

    public bool ContainTweenType(TweenType pTweenType) => tweenType.HasFlag(pTweenType);

    public void Play(bool pReverse)
    {
        // Must come before Stop, which writes the start values: this flag decides which end of the
        // motion those are.
        reverse = pReverse;
        Stop();
        PlayTween();
        // Filled here and not in PlayTween, which also runs for each repeat and would refill the
        // count every time.
        tweenLoopCount = loopCount;
    }

    /// <summary>Cancels the tween without completing it and goes back to the start values.</summary>
    public void Stop()
    {
        cancel(this);
        InitProperty();
    }

    protected override void OnEnable()
    {
        if (autoPlay)
            Play(pReverse: false);
    }

    /// <summary>
    /// Leaves the node at its start values, so it does not reappear halfway through a motion.
    /// </summary>
    protected override void OnDisable() => Stop();

    private void InitProperty()
    {
        if (ContainTweenType(TweenType.POSITION))
            LocalPosition = fromPosition;
        if (ContainTweenType(TweenType.ANCHOREDPOSITION))
            Position = fromAnchoredPosition;
        if (ContainTweenType(TweenType.SCALE))
            Scale = fromScale;
        if (ContainTweenType(TweenType.ROTATION))
            (RotationY, Rotation) = (fromRotation.Y, fromRotation.Z);
        if (ContainTweenType(TweenType.COLOR))
            color = fromColor;
        if (ContainTweenType(TweenType.ALPHA))
            alpha = fromAlpha;
    }

    private void PlayTween()
    {
        // Matters for repeats only, as Stop has just done the same before the first pass. A
        // ping-pong pass already ends where it began.
        if (loopInit && loopType == LoopType.clamp)
            InitProperty();

        IQuibTween? last = null;
        foreach (var tween in StartTweens())
            last = SetTweenOptions(tween);
        // The tweens share time, delay and loop count, so one callback stands for them all and
        // OnTweenEnd runs once per pass. With no flag set nothing starts, and tweenComplete is not
        // raised.
        last?.SetOnComplete(OnTweenEnd);
    }

    private IEnumerable<IQuibTween> StartTweens()
    {
        // SetFrom fixes the start; without it the tween would take whatever position the node has
        // when the delay is over.
        if (ContainTweenType(TweenType.POSITION))
            yield return moveLocal(this, toPosition, time).SetFrom(new(fromPosition, 0));
        if (ContainTweenType(TweenType.ANCHOREDPOSITION))
            yield return moveAnchored(this, toAnchoredPosition, time).SetFrom(new(fromAnchoredPosition, 0));
        if (ContainTweenType(TweenType.SCALE))
            yield return scale(this, toScale, time).SetFrom(new(fromScale, 1));
        if (ContainTweenType(TweenType.ROTATION))
            yield return rotateLocal(this, toRotation, time).SetFrom(fromRotation);
        if (ContainTweenType(TweenType.COLOR))
            yield return value(this, fromColor, toColor, time).SetOnUpdateColor(OnColorUpdate);
        if (ContainTweenType(TweenType.ALPHA))
            yield return value(this, fromAlpha, toAlpha, time).SetOnUpdate(OnAlphaUpdate);
    }

    private IQuibTween SetTweenOptions(IQuibTween tween)
    {
        // To repeat the delay, each tween gets a single loop and OnTweenEnd starts fresh ones,
        // which wait again. Otherwise the tween handles all its loops after one delay.
        tween.SetDelay(delay).SetLoop(loopType, RepeatsWithDelay ? 1 : loopCount);
        return easeType == EaseType.animationCurve ? tween.SetEase(curve) : tween.SetEase(easeType);
    }

    private void OnColorUpdate(SKColor shown) => color = shown;

    private void OnAlphaUpdate(float shown) => alpha = shown;

    private void OnTweenEnd()
    {
        // A count of 3 drops to 2 and 1, each starting another pass, then to 0, which completes:
        // three passes in all. The endless count is tested first and so is not decremented.
        if (RepeatsWithDelay && (tweenLoopCount == Tween.Forever || --tweenLoopCount > 0))
            PlayTween();
        else
            OnTweenComplete();
    }

    private void OnTweenComplete()
    {
        // Handlers run before the reset, so they still see the values the tween ended on.
        tweenComplete?.Invoke();
        if (completeInit)
            InitProperty();
    }
}
