/*
 * Checks the rows of captured cards: their counters, their layout and the warning marks beside
 * them. A BareTable supplies cards without a running match, so the tests capture and move them
 * directly and write the race flags by hand. Count and Marks read back only live nodes, which lets
 * the tests see that Clear has hidden everything.
 */
using System.Numerics;
using Gostop;
using GostopApp.Data;
using GostopApp.Table.Decks;
using Stage.Graphics;
using Stage.Tree;
using Stage.Widgets;
using static Gostop.CARD_INDEX;

namespace GostopApp.Tests.Table.Decks;

public sealed class CaptureRowTests
{
    [Fact]
    public void TheRowsHoldEveryCardOfTheGame() => Device.PlayOnce(game =>
    {
        var table = new BareTable(game);
        var mine = table.Cards.myDeck;
        table.Capture(USER_PHASE.MY, BareTable.Range(0, Card.PlayingCount));
        game.SaveScreen("cards-full-rows");

        AlignedEatDeck[] rows = [mine.capDeck, mine.teeDeck, mine.tenDeck, mine.peeDeck];
        // The pee counter shows value, not cards: 26 cards are worth 31. Together with 5, 10 and 9
        // they make up the 50 playing cards.
        Assert.Equal(["5", "10", "9", "31"], rows.Select(Count));
        Assert.Equal(rows.SelectMany(row => row.DeckCardList), mine.GetEatCardList());
        foreach (var (row, kind) in rows.Zip(["cap", "tee", "ten", "pee"]))
        {
            var place = Areas.Of(mine.Find<Node>($"{kind}Place")!);
            Assert.True(Areas.Of(row.DeckCardList[0]).Contains(place), $"The first card leaves the {kind} row's place in sight.");
        }

        // Moving M9_TEN_GUKJIN takes the ten row from 9 cards to 8 and the pee row from 26 to 27;
        // the rows must still fit without touching.
        table.Move(mine, M9_TEN_GUKJIN, DECK_INDEX.MY_EAT_PEE);
        game.Await(mine.RepositionCardsAsync());
        Assert.Equal((8, 27), (mine.tenDeck.DeckCardList.Count, mine.peeDeck.DeckCardList.Count));
        Areas.AssertApartAndOnScreen([.. rows.Select(Areas.Of)]);

        table.Cards.Clear();
        Assert.All(rows, row => Assert.Null(Count(row)));
    });

    [Fact]
    public void BakMarksGoToTheSeatAtRiskAndTheOthersToTheirOwner() => Device.PlayOnce(game =>
    {
        var table = new BareTable(game);
        table.Capture(USER_PHASE.MY, [M2_TEN_GODORI, M9_TEN_GUKJIN, M4_TEN_GODORI, M1_PEE1, M11_D_PEE]);
        table.Capture(USER_PHASE.MY, [M1_TEE_HONG, M2_TEE_HONG, M6_TEE_CHUNG, M9_TEE_CHUNG]);
        table.Capture(USER_PHASE.OTHER, [M1_CAP, M3_CAP, M8_CAP, M4_TEE_CHO, M5_TEE_CHO, .. BareTable.Range(6, 10, step: 4)]);
        var race = GameData.RoomData.RaceData;
        var (my, other) = (race.UserRaceData[USER_PHASE.MY], race.UserRaceData[USER_PHASE.OTHER]);
        // A bak flag set on one seat is drawn at the opposite one, so my.TenBak appears as bak_ten
        // on otherDeck. The Warn flags are drawn at the seat that holds them.
        my.WarnGodori = my.WarnHongdan = my.WarnChungdan = my.TenBak = other.CapBak = other.PeeBak = other.WarnChodan = true;
        (race.UserGukjinOwned, race.GukjinMoved) = (USER_PHASE.MY, GUKJIN_TYPE.FIXED);
        GameData.RoomData.UserPhase = USER_PHASE.MY;
        game.Run(0.5);
        game.SaveScreen("cards-row-marks");

        Assert.Equal(["bak_cap", "bak_pee", "gukjin_fix", "warn_chungdan", "warn_godori", "warn_hongdan"],
            Marks(table.Cards.myDeck));
        Assert.Equal(["bak_ten", "warn_chodan"], Marks(table.Cards.otherDeck));
        Assert.Equal(table[M9_TEN_GUKJIN].Position + new Vector2(-18, 25), table.Cards.myDeck.tenDeck.gukjinFix!.Position);

        table.Cards.Clear();
        Assert.Empty(Marks(table.Cards));
    });

    /// <summary>
    /// Null when the row has no counter or its counter is not live, which differs from a counter
    /// showing zero.
    /// </summary>
    private static string? Count(AlignedEatDeck row) => row.Find<Counter>() is { IsLive: true } count ? count.Text : null;

    /// <summary>
    /// Keeps live images whose node name contains an underscore and equals the sprite name, sorted
    /// so that the order in the tree does not matter.
    /// </summary>
    private static IEnumerable<string> Marks(Node area) => area.Descendants().OfType<Image>()
        .Where(image => image.IsLive && image.Name.Contains('_') && image.Name == image.Sprite?.Name)
        .Select(image => image.Name).Order();
}
