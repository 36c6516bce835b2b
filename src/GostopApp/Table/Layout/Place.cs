namespace GostopApp.Table.Layout;

/// <summary>A rectangle of the table, for a child of any node that fills the screen.</summary>
/// <param name="Center">Its middle on the shortest screen, measured from the top left corner, y down.</param>
/// <param name="Size">Its width and height.</param>
/// <param name="Sink">The share of a taller screen's extra height that opens above it: 0 keeps to the top.</param>
public readonly record struct Place(Vector2 Center, Vector2 Size, float Sink)
{
    /// <summary>The share of a taller screen's extra height that it grows by, evenly about its middle.</summary>
    public float Stretch { get; init; }

    public Anchor Anchor => new(new Vector2(0.5f, 1 - Sink - Stretch / 2), new Vector2(0.5f, 1 - Sink + Stretch / 2));

    /// <summary>The middle's offset from <see cref="Anchor"/>.</summary>
    public Vector2 Position => new(Center.X - Viewport.DesignWidth / 2, Sink * Viewport.MinDesignHeight - Center.Y);

    /// <summary>The middle in the world, on the screen as it is now.</summary>
    public Vector2 WorldPosition => Position + new Vector2(0, (0.5f - Sink) * Director.Current.Viewport.Size.Y);

    public static Place FromEdges(float left, float top, float right, float bottom, float sink) =>
        new(new Vector2(left + right, top + bottom) / 2, new(right - left, bottom - top), sink);

    /// <summary>
    /// A point at a height above the middle of the lower edge. That edge goes down with a stretching place, so the point
    /// takes the share of the extra height that opens above the edge rather than above the middle.
    /// </summary>
    public Place FromBottom(float height) =>
        new(Center with { Y = Center.Y + Size.Y / 2 - height }, Vector2.Zero, Sink + Stretch / 2);

    /// <summary>A point at a distance from the left edge, halfway up.</summary>
    public Place FromLeft(float distance) => new(Center with { X = Center.X - Size.X / 2 + distance }, Vector2.Zero, Sink);
}

public static class PlaceExtensions
{
    /// <summary>Anchors a node on a place and gives it that size, unless the place is only a point.</summary>
    public static T At<T>(this T node, Place place) where T : Node
    {
        node.Anchor = place.Anchor;
        node.Position = place.Position;
        if (place.Size != Vector2.Zero)
            node.Size = place.Size;
        if (place.Stretch > 0)
            node.Margin = new(0, (place.Stretch * Viewport.MinDesignHeight - place.Size.Y) / 2);
        return node;
    }
}
