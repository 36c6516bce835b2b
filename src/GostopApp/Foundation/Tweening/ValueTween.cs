/*
 * Carries each kind of tween that QuibTween starts as a Vector4, unused components being zero. The
 * setters store options and return the same tween for chaining. On each step Apply blends start
 * and target, hands the result to the write delegate if there is one, then to whichever callbacks
 * are set.
 */
using SkiaSharp;

namespace GostopApp.Foundation.Tweening;

/// <summary>
/// A tween of up to four numbers, which covers every kind of value. Its start is read when its delay is over,
/// so that it can follow another tween of the same property.
/// </summary>
internal sealed class ValueTween(Node owner, float seconds, Vector4 to, Func<Node, Vector4> read, Action<Node, Vector4>? write)
    : Tween(owner, seconds, show: null), IQuibTween
{
    /// <summary>
    /// Null until SetFrom or the first Apply fills it; from then on every loop uses the same start.
    /// </summary>
    private Vector4? _from;
    private Action<float>? _onNumber;
    private Action<Vector3>? _onVector;
    private Action<SKColor>? _onColor;

    public IQuibTween SetDelay(float pDelay) => (ValueTween)Delayed(pDelay);

    public IQuibTween SetEase(QuibTween.EaseType pEaseType) => (ValueTween)Eased(pEaseType.ToEasing());

    public IQuibTween SetEase(Curve easeCurve) => (ValueTween)Eased(easeCurve.Evaluate);

    public IQuibTween SetLoop(QuibTween.LoopType pLoopType, int pLoopCount) => (ValueTween)(pLoopType switch
    {
        QuibTween.LoopType.clamp => Looped(pLoopCount),
        QuibTween.LoopType.pingPong => Looped(pLoopCount == Forever ? Forever : pLoopCount * 2, pingPong: true),
        _ => Looped(1),
    });

    public IQuibTween SetOnComplete(Action? pComplete) => (ValueTween)Then(pComplete);

    public IQuibTween SetFrom(Vector3 pFrom) => With(ref _from, new Vector4(pFrom, 0));

    public IQuibTween SetOnUpdate(Action<float> pUpdate) => With(ref _onNumber, pUpdate);

    public IQuibTween SetOnUpdateVector3(Action<Vector3> pUpdate) => With(ref _onVector, pUpdate);

    public IQuibTween SetOnUpdateColor(Action<SKColor> pUpdate) => With(ref _onColor, pUpdate);

    protected override void Apply(float progress)
    {
        // Lerp does not clamp, so eases that overshoot give values beyond the target.
        var value = Vector4.Lerp(_from ??= read(Owner), to, progress);
        write?.Invoke(Owner, value);
        _onNumber?.Invoke(value.X);
        _onVector?.Invoke(value.AsVector3());
        _onColor?.Invoke(new(Channel(value.X), Channel(value.Y), Channel(value.Z), Channel(value.W)));
    }

    /// <summary>
    /// Overshooting eases can leave the byte range: 260 becomes 255 and -5 becomes 0 instead of
    /// wrapping round.
    /// </summary>
    private static byte Channel(float value) => byte.CreateSaturating(MathF.Round(value));

    private ValueTween With<T>(ref T option, T value)
    {
        option = value;
        return this;
    }
}
