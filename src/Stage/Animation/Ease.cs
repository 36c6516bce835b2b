/*
 * Supplies the curves that tweens and keyframes use to turn elapsed time into progress. A family
 * is defined by one formula, from which Out and InOut derive the rest by mirroring. The fields are
 * initialised in the order written, so a base curve must stand before those derived from it, or
 * they would capture null.
 */
namespace Stage.Animation;

/// <summary>Maps the share of the time that has passed to the share of the way that is covered.</summary>
public delegate float Easing(float progress);

/// <summary>The standard easing curves. Each family's "out" and "in-out" are mirrors of its "in".</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static readonly Easing Linear = t => t;

    /// <summary>Holds the old value and jumps at the end.</summary>
    public static readonly Easing Step = t => t < 1 ? 0 : 1;

    public static readonly Easing InQuad = t => t * t, OutQuad = Out(InQuad), InOutQuad = InOut(InQuad);
    public static readonly Easing InCubic = t => t * t * t, OutCubic = Out(InCubic), InOutCubic = InOut(InCubic);
    public static readonly Easing InQuart = t => MathF.Pow(t, 4), OutQuart = Out(InQuart), InOutQuart = InOut(InQuart);
    public static readonly Easing InQuint = t => MathF.Pow(t, 5), OutQuint = Out(InQuint), InOutQuint = InOut(InQuint);
    public static readonly Easing InSine = t => 1 - float.CosPi(t / 2), OutSine = Out(InSine), InOutSine = InOut(InSine);
    public static readonly Easing InExpo = Expo, OutExpo = Out(InExpo), InOutExpo = InOut(InExpo);
    /// <summary>
    /// The progress must not pass 1, where the root of a negative number would give NaN.
    /// </summary>
    public static readonly Easing InCirc = t => 1 - MathF.Sqrt(1 - t * t), OutCirc = Out(InCirc), InOutCirc = InOut(InCirc);
    /// <summary>
    /// Here the "out" curve is the formula; mirroring it gives the "in" curve, since Out undoes
    /// itself.
    /// </summary>
    public static readonly Easing OutBounce = Bounce, InBounce = Out(OutBounce), InOutBounce = InOut(InBounce);
    public static readonly Easing InBack = Back, OutBack = Out(InBack), InOutBack = InOut(InBack);
    public static readonly Easing InElastic = Elastic, OutElastic = Out(InElastic), InOutElastic = InOut(InElastic);

    /// <summary>
    /// Runs the curve backwards and upside down: OutQuad at 0.25 is 1 - 0.75², or 0.4375.
    /// </summary>
    private static Easing Out(Easing easeIn) => t => 1 - easeIn(1 - t);

    /// <summary>
    /// Each half is the curve at double speed and half height: InOutQuad gives 0.125 at 0.25 and
    /// 0.875 at 0.75.
    /// </summary>
    private static Easing InOut(Easing easeIn) => t => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;

    /// <summary>
    /// Without the case for 0 the curve would start at 2^-10, about 0.001.
    /// </summary>
    private static float Expo(float t) => t <= 0 ? 0 : float.Exp2(10 * t - 10);

    /// <summary>
    /// Dips below 0 before it rises, to about -0.088 at 0.5, so users must bear values outside 0 to
    /// 1.
    /// </summary>
    private static float Back(float t) => t * t * (t + Overshoot * (t - 1));

    private static float Elastic(float t) => t is <= 0 or >= 1 ? t : float.Exp2(10 * t - 10) * float.CosPi((1 - t) / 0.15f);

    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        // Picks one of four parabolas, which meet at height 1; the "peak" is the arc's lowest
        // point. At 0.5 the time is 1.375, giving 0.125² + 0.75, about 0.766.
        var (peakTime, peakHeight) =
            time switch { < 1 => (0f, 0f), < 2 => (1.5f, 0.75f), < 2.5f => (2.25f, 0.9375f), _ => (2.625f, 0.984375f) };
        return (time - peakTime) * (time - peakTime) + peakHeight;
    }
}
