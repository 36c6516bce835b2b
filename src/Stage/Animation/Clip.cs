using Stage.Tree;

namespace Stage.Animation;

/// <summary>
/// Keyframed tracks over ordinary nodes, with timed events:
/// <c>new Clip().Zoom(title, (0, 0), (0.2f, 1, Ease.OutBack)).Opacity(title, (0.6f, 1), (0.8f, 0)).At(0.2f, Thump)</c>.
/// </summary>
/// <param name="seconds">The least length; the last key or event lengthens it.</param>
public sealed class Clip(float seconds = 0)
{
    private readonly List<(Curve Curve, Action<float> Set)> _tracks = [];
    private readonly List<(float Time, Action Raise)> _events = [];

    public float Duration { get; private set; } = seconds;

    /// <summary>How often it plays: a number of passes, or <see cref="Tween.Forever"/>.</summary>
    public int Passes { get; init; } = 1;

    public Clip Track(Action<float> set, params Keyframe[] keys)
    {
        var curve = new Curve(keys);
        _tracks.Add((curve, set));
        Duration = Math.Max(Duration, curve.EndTime);
        return this;
    }

    public Clip X(Node node, params Keyframe[] keys) => Track(value => node.X = value, keys);

    public Clip Y(Node node, params Keyframe[] keys) => Track(value => node.Y = value, keys);

    public Clip Zoom(Node node, params Keyframe[] keys) => Track(value => node.Zoom = value, keys);

    public Clip ScaleX(Node node, params Keyframe[] keys) => Track(value => node.Scale = node.Scale with { X = value }, keys);

    public Clip ScaleY(Node node, params Keyframe[] keys) => Track(value => node.Scale = node.Scale with { Y = value }, keys);

    public Clip Rotation(Node node, params Keyframe[] keys) => Track(value => node.Rotation = value, keys);

    public Clip Opacity(Node node, params Keyframe[] keys) => Track(value => node.Opacity = value, keys);

    /// <summary>Raises an event when the first pass reaches a time.</summary>
    public Clip At(float time, Action raise)
    {
        _events.Insert(_events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, raise));
        Duration = Math.Max(Duration, time);
        return this;
    }

    /// <summary>Poses every track at a time, without raising events.</summary>
    public void Sample(float time)
    {
        foreach (var (curve, set) in _tracks)
            set(curve.Evaluate(time));
    }

    /// <summary>Takes the first pose now and plays the rest as a tween of the owner.</summary>
    public Tween Play(Node owner, float speed = 1)
    {
        Sample(0);
        return new Playback(this, owner, speed).Looped(Passes);
    }

    /// <summary>Plays a playback that <see cref="Play"/> made once more, from the first pose, without making another.</summary>
    public Tween Replay(Tween playback, float speed = 1)
    {
        Sample(0);
        return playback.Restart(Duration / speed).Looped(Passes);
    }

    private sealed class Playback(Clip clip, Node owner, float speed) : Tween(owner, clip.Duration / speed, show: null)
    {
        private int _nextEvent;

        protected override void OnRestart() => _nextEvent = 0;

        protected override void Apply(float progress)
        {
            var time = progress * clip.Duration;
            clip.Sample(time);
            while (IsRunning && _nextEvent < clip._events.Count && clip._events[_nextEvent].Time <= time)
                clip._events[_nextEvent++].Raise();
        }
    }
}
