/*
 * Chooses the drawing by the shape of the arguments: two draw the deck, four with --quiz draw the
 * quiz. A missing assets folder or a seed that is not an integer matches neither case, so it
 * prints the usage and returns 2.
 */
using DeckSheet;

switch (args)
{
    case [var assets, var picture] when Directory.Exists(assets):
        Overview.Draw(Path.Combine(assets, "Cards"), picture);
        return 0;

    case [var assets, var picture, "--quiz", var text] when Directory.Exists(assets) && int.TryParse(text, out var seed):
        Quiz.Draw(Path.Combine(assets, "Cards"), picture, seed, Console.Out);
        return 0;

    default:
        Console.Error.WriteLine("""
            Draws the whole deck, by month.
            Usage: dotnet run --project tools/DeckSheet -- assets docs/deck.png [--quiz <seed>]
              --quiz  draws the 48 month cards shuffled, 60 pixels wide and without numerals instead, and prints the key
            """);
        return 2;
}
