/*
 * Shuffles the card numbers 0 to 47 by seed, places them row by row on a Sheet, and writes the
 * answer for each place to the key as it goes. The same seed gives the same order, so a quiz can
 * be drawn again.
 */
using System.Xml.Linq;
using Gostop;
using SkiaSharp;
using Stage.Graphics;

namespace DeckSheet;

/// <summary>The month cards shuffled, small and without their numerals, to try whether the pictures alone name them.</summary>
internal static class Quiz
{
    private const int Columns = 8;
    private const int Rows = 6;

    public static void Draw(string cardsFolder, string picture, int seed, TextWriter key)
    {
        int[] cards = [.. Enumerable.Range(0, Columns * Rows)];
        new Random(seed).Shuffle(cards);

        using var sheet = new Sheet(Columns, Rows, cardWidth: 60, gap: 12);
        foreach (var (place, card) in cards.Index())
        {
            // Place 10 is row 1, column 2 here, and the key counts from one: row 2, column 3.
            var (row, column) = Math.DivRem(place, Columns);
            sheet.Place(LoadWithoutNumeral(cardsFolder, card), column, row);
            key.WriteLine($"row {row + 1}, column {column + 1}: {(CARD_INDEX)card}");
        }

        sheet.Save(picture);
    }

    private static SKPicture LoadWithoutNumeral(string cardsFolder, int card)
    {
        var svg = XElement.Parse(SvgLinker.Link(Path.Combine(cardsFolder, $"card_{card}.svg")));
        // Looks only at the root's direct children, and Single throws unless exactly one has this
        // id.
        svg.Elements().Single(element => (string?)element.Attribute("id") == "numeral").Remove();
        return SvgLoader.Parse(svg.ToString());
    }
}
