using Gostop;

namespace GostopApp.Tests.Table;

/// <summary>Saves the table in its main states, for review.</summary>
public sealed class TableLookTests
{
    [Fact]
    public void FromTheDealToTheLastTurns() => Device.PlayOnce(game =>
    {
        game.EnterTable();
        game.RunUntilMessage(LOGIC_MSG.NTF_CARD_DEAL_FIRST);
        game.Run(0.9);
        game.SaveScreen("table-dealing");
        game.RunUntilMyTurn();
        game.AssertCardsMatchHouse();
        game.SaveScreen("table-dealt");

        game.PlayUntil(() => game.IsAtResult || (game.IsMyTurn && game.MyHand.Count <= 3));
        game.SaveScreen("table-late");
        game.PlayToResult();
    });
}
