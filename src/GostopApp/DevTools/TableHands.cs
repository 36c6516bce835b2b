using Gostop;

namespace GostopApp.DevTools;

/// <summary>What the developer screens read off the table and its computer players.</summary>
internal static class TableHands
{
    /// <summary>The cards that lie in a seat's hand on screen.</summary>
    public static List<Card> Of(USER_PHASE seat) =>
        DealerLayer.Instance.AnimationController.DeckOf(seat).handDeck.DeckCardList.ConvertAll(view => view.CardInfo);

    /// <summary>A line for each strategy would cover half the table.</summary>
    public static string StrategiesInLine(this BotInfo bot) => bot.GetDebugStrategy().TrimEnd().Replace("\n", ", ");
}
