using System.Numerics;

namespace Stage.Hosting;

/// <summary>Fits the design area into the window: upright windows add height up to 21:9, other shapes centre it.</summary>
public sealed class Viewport
{
    public const float DesignWidth = 1080;
    public const float MinDesignHeight = 1920;
    public const float MaxDesignHeight = 2520;

    private Matrix3x2 _toWorld;

    /// <summary>The window's size in pixels.</summary>
    public Vector2 Pixels { get; private set; }

    /// <summary>The visible area in design units.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Pixels for each design unit.</summary>
    public float Scale { get; private set; }

    internal Matrix3x2 WorldToPixels { get; private set; }

    public Vector2 ToPixels(Vector2 world) => Vector2.Transform(world, WorldToPixels);

    public Vector2 ToWorld(Vector2 pixel) => Vector2.Transform(pixel, _toWorld);

    internal void Resize(int width, int height)
    {
        Pixels = new(Math.Max(width, 1), Math.Max(height, 1));
        Size = new(DesignWidth, Math.Clamp(DesignWidth * Pixels.Y / Pixels.X, MinDesignHeight, MaxDesignHeight));
        Scale = Math.Min(Pixels.X / Size.X, Pixels.Y / Size.Y);
        WorldToPixels = new(Scale, 0, 0, -Scale, Pixels.X / 2, Pixels.Y / 2);
        Matrix3x2.Invert(WorldToPixels, out _toWorld);
    }
}
