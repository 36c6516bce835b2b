using SkiaSharp;
using Stage.Tree;

namespace Stage.Graphics;

/// <summary>A rectangle of one colour, its <see cref="Node.Tint"/>: a dim, a rule or a plain backing.</summary>
public class Box : Node
{
    public Box(SKColor color, float cornerRadius = 0) => (Tint, CornerRadius) = (color, cornerRadius);

    public float CornerRadius { get; set => Change(ref field, value); }

    protected override void OnDraw(Painter painter)
    {
        if (Tint.Alpha > 0)
            painter.FillRectangle(SKRect.Create(Width, Height), SKColors.White, CornerRadius);
    }
}
