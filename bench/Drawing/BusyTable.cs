/*
 * Builds a crowded table as a load for the drawing benches. The constructor lays out cloth, cards
 * and labels in fixed grids, and nothing moves until Stir is called, so the same node serves as a
 * still or a busy scene.
 */
using System.Numerics;
using SkiaSharp;
using Stage.Animation;
using Stage.Graphics;
using Stage.Text;
using Stage.Tree;
using Stage.Widgets;

namespace Bench;

/// <summary>More than any real frame holds: all 62 cards with their shadows, and 20 outlined labels, on the cloth.</summary>
internal sealed class BusyTable : Node
{
    private const int CardCount = 62;
    private const int LabelCount = 20;
    /// <summary>
    /// Cards 50 to 61 share this picture, since Card caps the index here.
    /// </summary>
    private const int DummyCard = 50;
    private const float FloorScale = 0.55f;

    private static readonly TextStyle Lettering = new(Fonts.Bold, 38, SKColors.White) { Outline = new(SKColors.Black, 4) };

    private readonly Node[] _cards = [.. Enumerable.Range(0, CardCount).Select(Card)];

    public BusyTable()
    {
        Anchor = Anchor.Fill;
        Children =
        [
            new Image("Editions/Tessel/cloth") { Anchor = Anchor.Fill, Fit = ImageFit.Cover },
            .. _cards,
            .. Enumerable.Range(0, LabelCount).Select(Caption),
        ];
    }

    /// <summary>Sends every card flying, turning and swelling round its place, for ever.</summary>
    public void Stir()
    {
        foreach (var (index, card) in _cards.Index())
        {
            // Captured once, so each turn circles the same point. The index shifts the phase by a
            // radian per card, and the zoom swings between 0.45 and 0.65.
            var home = card.Position;
            card.Animate(2, progress =>
            {
                var (sin, cos) = MathF.SinCos(progress * MathF.Tau + index);
                card.Position = home + 60 * new Vector2(cos, sin);
                card.Rotation = 25 * sin;
                card.Zoom = FloorScale + 0.1f * cos;
            }).Looped();
        }
    }

    /// <summary>
    /// Seven columns, nine rows: card 61 falls in column 5, row 8, at (270, 760).
    /// </summary>
    private static Node Card(int index) => new()
    {
        Position = new(index % 7 * 135 - 405, index / 7 * 190 - 760),
        Zoom = FloorScale,
        Children = [new Image("Cards/Marks/shadow"), new Image($"Cards/card_{Math.Min(index, DummyCard)}")],
    };

    /// <summary>
    /// Two columns of ten rows, from y = -810 to 810.
    /// </summary>
    private static Label Caption(int index) =>
        new(Lettering, $"{index + 1}억 2500만냥") { Position = new(index % 2 * 500 - 250, index / 2 * 180 - 810) };
}
