using Gostop;

namespace GostopApp.Table.Layout;

/// <summary>Where everything on the table lies: <c>new Panel(look).At(TableLayout.Stake)</c>.</summary>
public static class TableLayout
{
    public static Place TopBar { get; } = Place.FromEdges(0, 0, 1080, 110, sink: 0);

    public static SeatLayout Other { get; } = new(
        Panel: Place.FromEdges(12, 120, 652, 252, sink: 0.03f),
        Hand: Place.FromEdges(668, 142, 1064, 230, sink: 0.03f),
        Captures: Place.FromEdges(12, 258, 1068, 524, sink: 0.08f));

    public static SeatLayout My { get; } = new(
        Panel: Place.FromEdges(12, 1524, 732, 1656, sink: 0.92f),
        Hand: Place.FromEdges(14, 1674, 1066, 1903, sink: 0.97f),
        Captures: Place.FromEdges(12, 1250, 1068, 1516, sink: 0.87f));

    public static Place Stake { get; } = Place.FromEdges(740, 1524, 1068, 1656, My.Panel.Sink);

    /// <summary>The ledge behind the player's hand, deep enough to reach the bottom of the tallest screen.</summary>
    public static Place HandRest { get; } = Place.FromEdges(0, 1740, 1080, 1940, My.Hand.Sink);

    /// <summary>The open cloth between the two seats' captures.</summary>
    public static Place Floor { get; } = Place.FromEdges(12, 532, 1068, 1242, sink: 0.475f) with { Stretch = 0.7f };

    public static Place Pile { get; } = FloorPlace(540, line: 0);

    /// <summary>The floor inside its frame. The missions cross it, and the running one docks at its right.</summary>
    public static Place MissionField { get; } = Floor with { Size = Floor.Size with { X = 1028 } };

    /// <summary>Kept free of cards while a mission runs.</summary>
    public static Place MissionDock { get; } = new(new(926, Floor.Center.Y), new(236, 236), Floor.Sink);

    /// <summary>The first card of each floor stack, with and without a mission. The places nearest the pile come first.</summary>
    public static IReadOnlyList<(Place Mission, Place Plain)> FloorSlots { get; } =
    [
        FloorSlot(344, line: 0),
        (FloorPlace(680, line: 0), FloorPlace(736, line: 0)),
        (FloorPlace(344, line: -1), FloorPlace(442, line: -1)),
        FloorSlot(638, line: 1),
        (FloorPlace(540, line: -1), FloorPlace(638, line: -1)),
        FloorSlot(442, line: 1),
        FloorSlot(246, line: 1),
        FloorSlot(834, line: 1),
        (FloorPlace(736, line: -1), FloorPlace(834, line: -1)),
        (FloorPlace(148, line: -1), FloorPlace(246, line: -1)),
        FloorSlot(148, line: 0),
        (FloorPlace(932, line: -1), FloorPlace(932, line: 0)),
    ];

    /// <summary>Any seat but the player's is the opponent's.</summary>
    public static SeatLayout Of(USER_PHASE seat) => seat == USER_PHASE.MY ? My : Other;

    private static (Place, Place) FloorSlot(float x, int line) => (FloorPlace(x, line), FloorPlace(x, line));

    /// <summary>Line 0 runs through the pile, -1 above it and 1 below. The lines draw apart on a taller screen.</summary>
    private static Place FloorPlace(float x, int line) =>
        new(new(x, Floor.Center.Y + line * 230), Vector2.Zero, Floor.Sink + line * 0.2f);
}
