using SkiaSharp;

namespace GostopApp.Foundation.Tweening;

/// <summary>Starts and cancels the app's tweens. Each belongs to a node and ends with it; times are in seconds.</summary>
public static class QuibTween
{
    /// <summary>The properties that a <see cref="QuibTweener"/> can animate together.</summary>
    [Flags]
    public enum TweenType
    {
        POSITION = 1,
        SCALE = 2,
        ROTATION = 4,
        COLOR = 8,
        ALPHA = 16,
        ANCHOREDPOSITION = 32,
    }

    public enum LoopType
    {
        once = 35,

        /// <summary>Each loop starts over from the start value.</summary>
        clamp = 36,
        pingPong = 37,
    }

    /// <summary>The easing curves. Stored motion records hold these numbers.</summary>
    public enum EaseType
    {
        linear = 1,
        easeOutQuad = 2,
        easeInQuad = 3,
        easeInOutQuad = 4,
        easeInCubic = 5,
        easeOutCubic = 6,
        easeInOutCubic = 7,
        easeInQuart = 8,
        easeOutQuart = 9,
        easeInOutQuart = 10,
        easeInQuint = 11,
        easeOutQuint = 12,
        easeInOutQuint = 13,
        easeInSine = 14,
        easeOutSine = 15,
        easeInOutSine = 16,
        easeInExpo = 17,
        easeOutExpo = 18,
        easeInOutExpo = 19,
        easeInCirc = 20,
        easeOutCirc = 21,
        easeInOutCirc = 22,
        easeInBounce = 23,
        easeOutBounce = 24,
        easeInOutBounce = 25,
        easeInBack = 26,
        easeOutBack = 27,
        easeInOutBack = 28,
        easeInElastic = 29,
        easeOutElastic = 30,
        easeInOutElastic = 31,

        /// <summary>Stands for a curve that is given separately.</summary>
        animationCurve = 38,
    }

    /// <summary>There is nothing to prepare: tweens run on the stage's own timeline.</summary>
    public static void init()
    {
    }

    /// <summary>Moves to a point of the world.</summary>
    public static IQuibTween move(Node target, Vector2 to, float time) =>
        new ValueTween(target, time, Widen(to), node => Widen(node.WorldPosition), (node, at) => node.WorldPosition = Flat(at));

    /// <summary>Moves to a point of the parent's space.</summary>
    public static IQuibTween moveLocal(Node target, Vector2 to, float time) =>
        new ValueTween(target, time, Widen(to), node => Widen(node.LocalPosition), (node, at) => node.LocalPosition = Flat(at));

    public static IQuibTween moveLocalY(Node target, float to, float time) => new ValueTween(
        target,
        time,
        new(to),
        node => new(node.LocalPosition.Y),
        (node, at) => node.LocalPosition = node.LocalPosition with { Y = at.Y });

    /// <summary>Moves to an offset from the node's anchor.</summary>
    public static IQuibTween moveAnchored(Node target, Vector2 to, float time) =>
        new ValueTween(target, time, Widen(to), node => Widen(node.Position), (node, at) => node.Position = Flat(at));

    /// <summary>Turns to angles in degrees: z within the screen, y about the upright axis.</summary>
    public static IQuibTween rotateLocal(Node target, Vector3 to, float time) => new ValueTween(
        target,
        time,
        new(to, 0),
        node => new(0, node.RotationY, node.Rotation, 0),
        (node, at) => (node.RotationY, node.Rotation) = (at.Y, at.Z));

    public static IQuibTween scale(Node target, Vector2 to, float time) =>
        new ValueTween(target, time, Widen(to), node => Widen(node.Scale), (node, at) => node.Scale = Flat(at));

    /// <summary>Fades a node with everything below it.</summary>
    public static IQuibTween alpha(Node target, float to, float time) =>
        new ValueTween(target, time, new(to), node => new(node.Opacity), (node, at) => node.Opacity = at.X);

    /// <summary>Tweens a number, which <see cref="IQuibTween.SetOnUpdate"/> receives.</summary>
    public static IQuibTween value(Node target, float from, float to, float time) => Between(target, new(from), new(to), time);

    /// <summary>Tweens a vector, which <see cref="IQuibTween.SetOnUpdateVector3"/> receives.</summary>
    public static IQuibTween value(Node target, Vector3 from, Vector3 to, float time) =>
        Between(target, new(from, 0), new(to, 0), time);

    /// <summary>Tweens a colour, which <see cref="IQuibTween.SetOnUpdateColor"/> receives.</summary>
    public static IQuibTween value(Node target, SKColor from, SKColor to, float time) =>
        Between(target, Channels(from), Channels(to), time);

    /// <summary>Stops the node's tweens where they are.</summary>
    public static void cancel(Node target, bool callComplete = false) => target.CancelTweens(callComplete);

    public static void cancelAll(bool callComplete = false) => Tween.CancelAll(callComplete);

    private static ValueTween Between(Node target, Vector4 from, Vector4 to, float time) =>
        new(target, time, to, _ => from, null);

    private static Vector4 Widen(Vector2 value) => new(value, 0, 0);

    private static Vector2 Flat(Vector4 value) => value.AsVector2();

    private static Vector4 Channels(SKColor color) => new(color.Red, color.Green, color.Blue, color.Alpha);
}
