using System.Numerics;
using GostopApp.Table.Decks;
using GostopApp.Table.Layout;
using SkiaSharp;
using Stage.Hosting;

namespace GostopApp.Tests.Table.Decks;

/// <summary>The upright rectangles that things on the table take up, in the world.</summary>
internal static class Areas
{
    public static SKRect Of(Place place) => Around(place.WorldPosition, place.Size);

    /// <summary>Unturned, as a card at rest in a row or a hand is.</summary>
    public static SKRect Of(Node node) => Around(node.WorldPosition, node.Size * node.Scale);

    public static SKRect Of(DeckBase deck) =>
        deck.DeckCardList.Select(card => Around(card.WorldPosition, card.Size * card.Scale)).Aggregate(SKRect.Union);

    public static void AssertApartAndOnScreen(List<SKRect> areas)
    {
        var screen = Around(Vector2.Zero, Director.Current.Viewport.Size);
        foreach (var (i, area) in areas.Index())
        {
            Assert.True(screen.Contains(area), $"{area} leaves the screen.");
            Assert.DoesNotContain(areas.Skip(i + 1), area.IntersectsWith);
        }
    }

    private static SKRect Around(Vector2 center, Vector2 size) =>
        SKRect.Create(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);
}
