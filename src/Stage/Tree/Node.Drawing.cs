using System.Numerics;
using SkiaSharp;
using Stage.Graphics;

namespace Stage.Tree;

public partial class Node
{
    /// <summary>From 0 to 1; multiplies into everything below.</summary>
    public float Opacity { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Multiplies the colours of this node's own drawing, not its children's.</summary>
    public SKColor Tint { get; set => Change(ref field, value); } = SKColors.White;

    /// <summary>Cuts what is below this node to its rectangle, for the eye and for the pointer.</summary>
    public bool Clips { get; set => Change(ref field, value); }

    protected Emphasis Emphasis { get; set => Change(ref field, value); } = Emphasis.None;

    /// <summary>Draws the node itself. The canvas runs from (0, 0) at the top left to (Width, Height), y down.</summary>
    protected virtual void OnDraw(Painter painter)
    {
    }

    internal void Draw(Painter painter, in Matrix3x2 parentToPixels, float parentOpacity, float parentBrightness = 1)
    {
        var opacity = parentOpacity * Opacity;
        if (!Active || opacity <= 0 || Scale.X == 0 || Scale.Y == 0)
            return;

        var toPixels = LocalTransform * parentToPixels;
        if (Emphasis.Zoom != 1)
            toPixels = Matrix3x2.CreateScale(Emphasis.Zoom, Center) * toPixels;
        var brightness = parentBrightness * Emphasis.Brightness;
        var fromCanvas = new Matrix3x2(1, 0, 0, -1, -Pivot.X * _size.X, (1 - Pivot.Y) * _size.Y);
        painter.Begin(fromCanvas * toPixels, opacity, Darken(Tint, brightness));
        if (Clips)
            painter.PushClip(_size);
        OnDraw(painter);
        foreach (var child in _children)
            child.Draw(painter, toPixels, opacity, brightness);
        if (Clips)
            painter.PopClip();
    }

    private static SKColor Darken(SKColor color, float brightness) =>
        new((byte)(color.Red * brightness), (byte)(color.Green * brightness), (byte)(color.Blue * brightness), color.Alpha);
}
