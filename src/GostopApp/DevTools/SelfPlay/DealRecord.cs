using Gostop;

namespace GostopApp.DevTools.SelfPlay;

/// <summary>Writes a deal down in the form of a preset, so that <see cref="TanData"/> can deal it again.</summary>
internal static class DealRecord
{
    /// <param name="shuffled">All the cards as they were announced before the deal.</param>
    /// <param name="dealt">The cards of the first deal, each in its place.</param>
    /// <param name="first">The seat that starts.</param>
    public static JsonDictionary Of(IEnumerable<Card> shuffled, IReadOnlyList<Card> dealt, USER_PHASE first)
    {
        var undealt = shuffled.Where(card => !card.Bomb).ExceptBy(dealt.Select(card => card.Index), card => card.Index);
        return new()
        {
            ["SUB"] = Ids(DealtTo(DECK_INDEX.SUB)),
            ["SUN"] = Ids(DealtTo(first.HandIndex)),
            ["MISUN"] = Ids(DealtTo(first.Opponent.HandIndex)),
            ["MAIN"] = Ids(DealtTo(DECK_INDEX.MAIN).Concat(undealt)),
            ["IS_PLAYER_SUN"] = first == USER_PHASE.MY ? "1" : "0",
        };

        IEnumerable<Card> DealtTo(DECK_INDEX place) => dealt.Where(card => card.DeckIndex == place);
    }

    private static string Ids(IEnumerable<Card> cards) => string.Join(',', cards.Select(card => (int)card.Index));
}
