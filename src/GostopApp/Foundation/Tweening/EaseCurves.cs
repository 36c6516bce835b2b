/*
 * Translates an EaseType, which may come from a stored number, into the easing function that the
 * timeline runs. ValueTween calls it when a tween is given an ease kind; a tween given a Curve
 * uses that curve's own Evaluate instead. Kinds are matched by name, so the order of the arms has
 * no effect.
 */
using static GostopApp.Foundation.Tweening.QuibTween.EaseType;

namespace GostopApp.Foundation.Tweening;

/// <summary>The stage's curve for each ease kind.</summary>
public static class EaseCurves
{
    /// <summary>
    /// The values linear and animationCurve, and numbers outside the enum, reach the last arm, so a
    /// new kind without its own arm plays as linear and raises no error.
    /// </summary>
    public static Easing ToEasing(this QuibTween.EaseType type) => type switch
    {
        easeOutQuad => Ease.OutQuad,
        easeInQuad => Ease.InQuad,
        easeInOutQuad => Ease.InOutQuad,
        easeInCubic => Ease.InCubic,
        easeOutCubic => Ease.OutCubic,
        easeInOutCubic => Ease.InOutCubic,
        easeInQuart => Ease.InQuart,
        easeOutQuart => Ease.OutQuart,
        easeInOutQuart => Ease.InOutQuart,
        easeInQuint => Ease.InQuint,
        easeOutQuint => Ease.OutQuint,
        easeInOutQuint => Ease.InOutQuint,
        easeInSine => Ease.InSine,
        easeOutSine => Ease.OutSine,
        easeInOutSine => Ease.InOutSine,
        easeInExpo => Ease.InExpo,
        easeOutExpo => Ease.OutExpo,
        easeInOutExpo => Ease.InOutExpo,
        easeInCirc => Ease.InCirc,
        easeOutCirc => Ease.OutCirc,
        easeInOutCirc => Ease.InOutCirc,
        easeInBounce => Ease.InBounce,
        easeOutBounce => Ease.OutBounce,
        easeInOutBounce => Ease.InOutBounce,
        easeInBack => Ease.InBack,
        easeOutBack => Ease.OutBack,
        easeInOutBack => Ease.InOutBack,
        easeInElastic => Ease.InElastic,
        easeOutElastic => Ease.OutElastic,
        easeInOutElastic => Ease.InOutElastic,
        _ => Ease.Linear,
    };
}
