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

    /// <summary>Draws the node itself. The canvas runs from (0, 0) at the top left to (Width, Height), y down.</summary>
    protected virtual void OnDraw(Painter painter)
    {
    }

    internal void Draw(Painter painter, in Matrix3x2 parentToPixels, float parentOpacity)
    {
        var opacity = parentOpacity * Opacity;
        if (!Active || opacity <= 0 || Scale.X == 0 || Scale.Y == 0)
            return;

        var toPixels = LocalTransform * parentToPixels;
        var fromCanvas = new Matrix3x2(1, 0, 0, -1, -Pivot.X * _size.X, (1 - Pivot.Y) * _size.Y);
        painter.Begin(fromCanvas * toPixels, opacity, Tint);
        if (Clips)
            painter.PushClip(_size);
        OnDraw(painter);
        foreach (var child in _children)
            child.Draw(painter, toPixels, opacity);
        if (Clips)
            painter.PopClip();
    }
}
