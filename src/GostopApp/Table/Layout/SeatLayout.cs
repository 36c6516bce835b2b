namespace GostopApp.Table.Layout;

/// <summary>Where one seat's things lie.</summary>
/// <param name="Panel">Name, money, score and counts.</param>
/// <param name="Hand">The cards in hand.</param>
/// <param name="Captures">All four capture rows: brights, animals and ribbons in one line, the junk below.</param>
public sealed record SeatLayout(Place Panel, Place Hand, Place Captures)
{
    private const float Gap = 6;
    private const float CapWidth = 238;
    private const float TenWidth = 392;

    public Place CapRow => Row(line: 0, left: 0, CapWidth);

    public Place TenRow => Row(line: 0, left: CapWidth + Gap, TenWidth);

    public Place TeeRow => Row(line: 0, left: CapWidth + TenWidth + 2 * Gap, Captures.Size.X - CapWidth - TenWidth - 2 * Gap);

    public Place PeeRow => Row(line: 1, left: 0, Captures.Size.X);

    private Place Row(int line, float left, float width)
    {
        var size = new Vector2(width, (Captures.Size.Y - Gap) / 2);
        var corner = Captures.Center - Captures.Size / 2 + new Vector2(left, line * (size.Y + Gap));
        return new(corner + size / 2, size, Captures.Sink);
    }
}
