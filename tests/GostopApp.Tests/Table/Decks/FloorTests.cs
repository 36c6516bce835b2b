/*
 * Checks how cards thrown or turned over settle on the floor. Cards of one month share a stack in
 * subDeckList, a bonus card joins the stack of the card before it, and a hit lights an effect on
 * the arriving card. RepositionCardsAsync has to finish before positions are read, since the cards
 * travel to their places.
 */
using Gostop;
using GostopApp.Data;
using GostopApp.Table.Decks;
using GostopApp.Table.Layout;
using Stage.Graphics;
using static Gostop.CARD_INDEX;

namespace GostopApp.Tests.Table.Decks;

public sealed class FloorTests
{
    [Fact]
    public void CardsStackByMonthAndABonusCardFollowsTheOneBeforeIt() => Device.PlayOnce(game =>
    {
        var table = new BareTable(game);
        var floor = table.Cards.subDeck;
        table.Deal(DECK_INDEX.SUB, M1_CAP, M1_PEE1, M2_PEE1, M1_PEE2);
        table.Deal(DECK_INDEX.MY_HAND, M5_TEN);
        table.Move(table.Cards.myDeck, M5_TEN, DECK_INDEX.SUB);
        table.TurnOver(B_D_PEE);
        Assert.Same(table[B_D_PEE], floor.GetLastCardTransform());
        table.TurnOver(M1_TEE_HONG);
        game.Await(floor.RepositionCardsAsync());

        // The slot follows neither month nor arrival: M2_PEE1 came before M5_TEN but lies one slot
        // after it. B_D_PEE was turned over right after M5_TEN and so shares its stack.
        Assert.Equal(
            [[M1_CAP, M1_PEE1, M1_PEE2, M1_TEE_HONG], [M5_TEN, B_D_PEE], [M2_PEE1], []],
            floor.subDeckList.Take(4).Select(stack => stack.DeckCardList.Select(card => card.CardInfo.Index).ToArray()));
        Assert.Equal([0, 20, 40, 60], floor.subDeckList[0].DeckCardList.Select(card => card.X));
        // Seven of the 50 cards have left the pile.
        Assert.Equal(43, table.Cards.mainDeck.DeckCardList.Count);
    });

    [Fact]
    public void AHitFlashesAndFromTheThirdGoFlashesBig() => Device.PlayOnce(game =>
    {
        var table = new BareTable(game);
        // M1_CAP finds no partner, so even three goes give no flash. M1_PEE1 hits at two goes and
        // gets Hit; M1_PEE2 hits at three and gets BigHit.
        foreach (var (index, goCount, flash) in new[] { (M1_CAP, 3, ""), (M1_PEE1, 2, "Hit"), (M1_PEE2, 3, "BigHit") })
        {
            GameData.RoomData.RaceData.UserRaceData[USER_PHASE.MY].GoCount = goCount;
            table.TurnOver(index);
            var lit = table[index].Descendants().OfType<Image>().Where(image => image.Opacity > 0)
                .Select(image => image.Sprite?.Name);
            Assert.Equal(flash, lit.SingleOrDefault(name => name?.EndsWith("Hit", StringComparison.Ordinal) == true) ?? "");
        }
    });

    [Theory]
    [InlineData(960, false)]
    [InlineData(960, true)]
    [InlineData(1260, true)]
    public void TwelveStacksOfThreeKeepClearOfEachOtherAndOfTheMission(int height, bool mission) => Device.PlayOnce(game =>
    {
        game.Director.Resize(540, height);
        var table = new BareTable(game, aligned: !mission);
        var floor = table.Cards.subDeck;
        floor.SetLayout(mission);
        // Leaving out each fourth index gives three cards for each of the twelve months, 36 in
        // all. Ten of the omitted cards go to the hand, so 4 remain in the pile, whose area is
        // checked as well.
        foreach (var index in BareTable.Range(0, 48).Where(index => (int)index % 4 != 3))
            table.TurnOver(index);
        table.Deal(DECK_INDEX.MY_HAND, BareTable.Range(3, 10, step: 4));
        game.Await(floor.RepositionCardsAsync());
        game.SaveScreen($"cards-floor-{height}{(mission ? "-mission" : "")}");

        Assert.All(floor.subDeckList, stack => Assert.Equal(3, stack.DeckCardList.Count));
        Assert.Equal(mission, floor.DeckCardList.Any(card => card.Rotation != 0));
        var areas = floor.subDeckList.Append<DeckBase>(table.Cards.mainDeck).Select(Areas.Of).ToList();
        if (mission)
            areas.Add(Areas.Of(TableLayout.MissionDock));
        Areas.AssertApartAndOnScreen(areas);
    });
}
