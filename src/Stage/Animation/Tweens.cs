using System.Numerics;
using SkiaSharp;
using Stage.Hosting;
using Stage.Tree;

namespace Stage.Animation;

/// <summary>Tweens of a node's properties. Each starts from the value that the property has when its delay is over.</summary>
public static class Tweens
{
    /// <summary>Reports a progress from 0 to 1 every frame.</summary>
    public static Tween Animate(this Node node, float seconds, Action<float> show) => new(node, seconds, show);

    public static Tween TweenPosition(this Node node, Vector2 to, float seconds) =>
        new PropertyTween<Vector2>(node, seconds, to, Vector2.Lerp, static n => n.Position, static (n, v) => n.Position = v);

    public static Tween TweenScale(this Node node, float to, float seconds) =>
        new PropertyTween<Vector2>(node, seconds, new(to), Vector2.Lerp, static n => n.Scale, static (n, v) => n.Scale = v);

    public static Tween TweenRotation(this Node node, float to, float seconds) =>
        new PropertyTween<float>(node, seconds, to, float.Lerp, static n => n.Rotation, static (n, v) => n.Rotation = v);

    /// <summary>Stops the node's tweens where they are. With <paramref name="complete"/> their completions run.</summary>
    public static void CancelTweens(this Node node, bool complete = false) =>
        Director.Current.Timeline.CancelTweens(node, complete);

    /// <summary>The colour a share of the way from one to another.</summary>
    public static SKColor Mix(SKColor from, SKColor to, float share)
    {
        return new(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue),
            Channel(from.Alpha, to.Alpha));

        byte Channel(byte a, byte b) => (byte)Math.Clamp(MathF.Round(float.Lerp(a, b, share)), 0, 255);
    }

    private sealed class PropertyTween<T>(
        Node node, float seconds, T to, Func<T, T, float, T> mix, Func<Node, T> get, Action<Node, T> set)
        : Tween(node, seconds, show: null) where T : struct
    {
        private T? _from;

        protected override void OnRestart() => _from = null;

        protected override void Apply(float progress) => set(Owner, mix(_from ??= get(Owner), to, progress));
    }
}
