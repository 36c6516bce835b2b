namespace Stage.Animation;

/// <summary>
/// A value at a time, written <c>(time, value)</c> or <c>(time, value, ease)</c>. The ease shapes the way to this key.
/// </summary>
public readonly record struct Keyframe(float Time, float Value, Easing Easing)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value, Ease.Linear);

    public static implicit operator Keyframe((float Time, float Value, Easing Easing) key) =>
        new(key.Time, key.Value, key.Easing);
}

/// <summary>A value over time, through keyframes in rising order. It holds its first and last values beyond its ends.</summary>
public sealed class Curve(params Keyframe[] keys)
{
    public float EndTime => keys[^1].Time;

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Easing((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
