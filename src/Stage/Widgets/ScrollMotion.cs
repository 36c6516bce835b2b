namespace Stage.Widgets;

/// <summary>The movement of scrolled content along one axis: held, coasting, or gliding to a target.</summary>
internal sealed class ScrollMotion
{
    private const float Friction = 3.5f;
    private const float GlideRate = 16;
    private const float RestSpeed = 15;
    private const float RestDistance = 0.5f;
    private const float MaxOverscroll = 160;

    /// <summary>The time over which the speed of a drag is averaged, in seconds.</summary>
    private const float SpeedMemory = 0.05f;

    private float _heldAt;
    private float _lastOffset;
    private float? _target;

    /// <summary>From 0 to <see cref="Range"/>, and a little beyond while the content is pulled past an end.</summary>
    public float Offset { get; private set; }

    public float Range { get; private set; }

    public float Velocity { get; private set; }

    public bool IsHeld { get; private set; }

    public bool IsMoving => IsHeld || _target is not null || Velocity != 0;

    public bool IsCoasting => !IsHeld && Velocity != 0;

    /// <summary>Where a glide ends, or else where the content is.</summary>
    public float Destination => _target ?? Offset;

    public void SetRange(float range)
    {
        Range = Math.Max(0, range);
        if (_target is { } target)
            _target = Clamp(target);
        else if (!IsHeld)
            Offset = Clamp(Offset);
    }

    public void JumpTo(float offset)
    {
        Stop();
        Offset = _heldAt = Clamp(offset);
    }

    public void GlideTo(float offset)
    {
        Stop();
        _target = Clamp(offset);
    }

    public void Hold()
    {
        Stop();
        IsHeld = true;
        _heldAt = _lastOffset = Offset;
    }

    public void Pull(float distance)
    {
        _heldAt += distance;
        var excess = _heldAt - Clamp(_heldAt);
        Offset = Clamp(_heldAt) + (excess * MaxOverscroll / (Math.Abs(excess) + (2 * MaxOverscroll)));
    }

    public void Release()
    {
        IsHeld = false;
        if (Offset != Clamp(Offset))
            GlideTo(Offset);
    }

    public void Step(float seconds)
    {
        if (seconds <= 0)
            return;

        if (IsHeld)
            TrackSpeed(seconds);
        else if (_target is { } target)
            Glide(target, seconds);
        else
            Coast(seconds);
    }

    private void TrackSpeed(float seconds)
    {
        Velocity = float.Lerp((Offset - _lastOffset) / seconds, Velocity, MathF.Exp(-seconds / SpeedMemory));
        _lastOffset = Offset;
    }

    private void Glide(float target, float seconds)
    {
        var next = target + ((Offset - target) * MathF.Exp(-GlideRate * seconds));

        // Far down a long list a float is too coarse for the last small steps.
        if (Math.Abs(next - target) < RestDistance || next == Offset)
            JumpTo(target);
        else
            Offset = next;
    }

    private void Coast(float seconds)
    {
        var next = Offset + (Velocity * seconds);
        Velocity *= MathF.Exp(-Friction * seconds);
        Offset = Clamp(next);
        if (Offset != next || Math.Abs(Velocity) < RestSpeed)
            Stop();
    }

    private void Stop()
    {
        Velocity = 0;
        _target = null;
    }

    private float Clamp(float offset) => Math.Clamp(offset, 0, Range);
}
