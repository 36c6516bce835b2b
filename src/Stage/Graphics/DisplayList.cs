using System.Numerics;
using SkiaSharp;

namespace Stage.Graphics;

/// <summary>
/// What a frame draws, in order: every picture and rectangle, where it lands and what cuts it. Set beside the list of the
/// frame before, it tells which pixels can differ, so that only those need drawing again.
/// </summary>
internal sealed class DisplayList
{
    /// <summary>Filtering and antialiasing reach this far past the rectangle that a drawing maps to.</summary>
    private const int Bleed = 2;

    /// <summary>Room for the busiest screens from the start: a list that grows allocates in the frame that makes it.</summary>
    private const int Capacity = 1024;

    private Command[] _commands = new Command[Capacity];
    private Clip[] _clips = new Clip[Capacity / 16];
    private int _clipCount;

    public enum Kind : byte
    {
        Image,
        Sliced,
        Rectangle,
    }

    public int Count { get; private set; }

    /// <summary>The clip that drawings added now are cut by, as an index into the clips; -1 for none.</summary>
    public int CurrentClip { get; private set; } = -1;

    public ref readonly Command this[int index] => ref _commands[index];

    public void Clear()
    {
        Array.Clear(_commands, 0, Count);
        (Count, _clipCount, CurrentClip) = (0, 0, -1);
    }

    /// <summary>Becomes the first drawings of another list, with all of its clips.</summary>
    public void CopyStart(DisplayList other, int count)
    {
        Clear();
        if (_commands.Length < count)
            _commands = new Command[other._commands.Length];
        if (_clips.Length < other._clipCount)
            _clips = new Clip[other._clips.Length];
        Array.Copy(other._commands, _commands, count);
        Array.Copy(other._clips, _clips, other._clipCount);
        (Count, _clipCount) = (count, other._clipCount);
    }

    /// <summary>Whether another list begins with all the drawings of this one.</summary>
    public bool Begins(DisplayList other)
    {
        if (other.Count < Count)
            return false;
        for (var i = 0; i < Count; i++)
        {
            if (!Matches(i, other, i))
                return false;
        }

        return true;
    }

    public void PushClip(in Matrix3x2 toPixels, SKRect rectangle)
    {
        if (_clipCount == _clips.Length)
            Array.Resize(ref _clips, 2 * _clipCount);

        var bounds = PixelBounds(toPixels, rectangle);
        if (CurrentClip >= 0)
            bounds.Intersect(_clips[CurrentClip].Bounds);
        _clips[_clipCount] = new(CurrentClip, toPixels, rectangle, bounds);
        CurrentClip = _clipCount++;
    }

    public void PopClip() => CurrentClip = _clips[CurrentClip].Parent;

    public void Add(Command command)
    {
        if (Count == _commands.Length)
            Array.Resize(ref _commands, 2 * Count);

        var bounds = PixelBounds(command.Matrix, command.Target);
        if (CurrentClip >= 0)
            bounds.Intersect(_clips[CurrentClip].Bounds);
        var image = command.Image?.UniqueId ?? 0;
        var key = HashCode.Combine(command.Kind, image, command.Matrix, command.Target, command.Color, command.Tint);
        _commands[Count++] = command with { ImageId = image, Clip = CurrentClip, Bounds = bounds, Key = key };
    }

    /// <summary>Whether a command of this list and one of another would put the same pixels in the same place.</summary>
    public bool Matches(int index, DisplayList other, int otherIndex)
    {
        ref readonly var mine = ref _commands[index];
        ref readonly var theirs = ref other._commands[otherIndex];
        return mine.Key == theirs.Key && mine.Kind == theirs.Kind && mine.ImageId == theirs.ImageId && mine.Matrix == theirs.Matrix
            && mine.Target == theirs.Target && mine.Middle == theirs.Middle && mine.Color == theirs.Color
            && mine.Tint == theirs.Tint && mine.Antialias == theirs.Antialias && mine.IsSmooth == theirs.IsSmooth
            && mine.CornerRadius == theirs.CornerRadius && SameClip(mine.Clip, other, theirs.Clip);
    }

    /// <summary>Sets the canvas's clip to a clip of this list and all that contain it, under a clip set before.</summary>
    public void ApplyClip(SKCanvas canvas, int clip)
    {
        if (clip < 0)
            return;
        ref readonly var entry = ref _clips[clip];
        ApplyClip(canvas, entry.Parent);
        canvas.SetMatrix(ToSkia(entry.Matrix));
        canvas.ClipRect(entry.Rectangle);
    }

    public static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    private static SKRectI PixelBounds(in Matrix3x2 toPixels, SKRect rectangle)
    {
        var a = Vector2.Transform(new(rectangle.Left, rectangle.Top), toPixels);
        var b = Vector2.Transform(new(rectangle.Right, rectangle.Top), toPixels);
        var c = Vector2.Transform(new(rectangle.Left, rectangle.Bottom), toPixels);
        var d = Vector2.Transform(new(rectangle.Right, rectangle.Bottom), toPixels);
        var least = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var most = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        if (!float.IsFinite(least.X + least.Y + most.X + most.Y))
            return new(int.MinValue / 2, int.MinValue / 2, int.MaxValue / 2, int.MaxValue / 2);
        return new((int)MathF.Floor(least.X) - Bleed, (int)MathF.Floor(least.Y) - Bleed,
            (int)MathF.Ceiling(most.X) + Bleed, (int)MathF.Ceiling(most.Y) + Bleed);
    }

    private bool SameClip(int clip, DisplayList other, int otherClip)
    {
        while (clip >= 0 && otherClip >= 0)
        {
            ref readonly var mine = ref _clips[clip];
            ref readonly var theirs = ref other._clips[otherClip];
            if (mine.Matrix != theirs.Matrix || mine.Rectangle != theirs.Rectangle)
                return false;
            (clip, otherClip) = (mine.Parent, theirs.Parent);
        }

        return clip == otherClip;
    }

    /// <summary>
    /// One drawing. The painter fills in what it draws; the list adds where it lands. <see cref="Matrix"/> takes
    /// <see cref="Target"/> to pixels.
    /// </summary>
    public record struct Command(
        Kind Kind, SKImage? Image, Matrix3x2 Matrix, SKRect Target, SKRectI Middle, SKColor Color, SKColor Tint,
        bool Antialias, bool IsSmooth, float CornerRadius)
    {
        /// <summary>What the image holds: unlike the object, it is never reused for other pixels.</summary>
        public uint ImageId { get; init; }

        public int Clip { get; init; }

        /// <summary>Every pixel that the drawing may touch.</summary>
        public SKRectI Bounds { get; init; }

        /// <summary>Tells most different drawings apart at a glance.</summary>
        public int Key { get; init; }
    }

    private readonly record struct Clip(int Parent, Matrix3x2 Matrix, SKRect Rectangle, SKRectI Bounds);
}
