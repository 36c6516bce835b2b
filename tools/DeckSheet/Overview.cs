using Stage.Graphics;

namespace DeckSheet;

/// <summary>The whole deck: three months to a row, and down the right side the bonus cards, the dummy and the back.</summary>
internal static class Overview
{
    private const int CardsPerRow = 12;
    private const int Rows = 4;
    private static readonly int[] Extras = [48, 49, 50, 62];

    public static void Draw(string cardsFolder, string picture)
    {
        using var sheet = new Sheet(CardsPerRow + 1, Rows, cardWidth: 150, gap: 10);
        for (var row = 0; row < Rows; row++)
        {
            int[] cards = [.. Enumerable.Range(row * CardsPerRow, CardsPerRow), Extras[row]];
            foreach (var (column, card) in cards.Index())
                sheet.Place(SvgLoader.Load(Path.Combine(cardsFolder, $"card_{card}.svg")), column, row);
        }

        sheet.Save(picture);
    }
}
