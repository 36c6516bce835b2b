/*
 * Checks the popup that lists the cards each seat has captured. Two tests lay cards out on a
 * BareTable, write the scores into the shared race data and then call Open, which shows the popup
 * in a bare scene; the third reaches it through the button of a dealt game. Cards and scores have
 * to be in place before Open, because the popup is only read after it has settled. Middle picks
 * the list under test and Texts reads its labels row by row.
 */
using Gostop;
using static Gostop.CARD_INDEX;
using static Gostop.USER_PHASE;

namespace GostopApp.Tests.Screens.Captures;

public sealed class CapturedCardsTests
{
    private static readonly string[] Rows = ["cap", "ten", "tee", "pee"];

    [Fact]
    public void TheRowsHoldEveryCardAndItemiseTheirPoints() => Device.PlayOnce(game =>
    {
        var table = new BareTable(game);
        table.Capture(MY, BareTable.Range(0, Card.PlayingCount));
        table[M3_CAP].UpdateCardIcon(CARD_ICON.MISSION);
        table[M3_TEE_HONG].UpdateCardIcon(CARD_ICON.MISSION);
        var race = GameData.RoomData.RaceData;
        // The points are written straight into the race data, so the totals expected below follow
        // from these numbers: 5 + 5 gives the 10 of the second row, and 6 + 3 + 3 + 3 the 15 of
        // the third.
        var score = race.UserRaceData[MY].Score;
        (score.CapScore, score.TenScore, score.GodoriScore, score.PeeScore) = (15, 5, 5, 22);
        (score.TeeScore, score.HongDanScore, score.ChungDanScore, score.ChoDanScore) = (6, 3, 3, 3);
        (race.UserGukjinOwned, race.GukjinMoved) = (MY, GUKJIN_TYPE.FIXED);

        var list = Middle(Open(game, MY));
        game.SaveScreen("captures-full");

        Assert.Equal(
            ["15점 (오광15점)", "10점 (열끗5점, 고도리5점)", "15점 (띠6점, 홍단3점, 청단3점, 초단3점)", "22점 (피22점)"],
            Texts(list, "ScoreText"));
        Assert.Equal(["5", "9", "10", "31"], Texts(list, "CardCountText"));
        Assert.Equal(Card.PlayingCount, list.Descendants().OfType<EatDeckDetatilPopupCard>().Count(slot => slot.IsLive));
        Assert.True(list.Find<Node>("tenDouble")!.IsLive);
        // Card sprites are named by index, and Single fails unless exactly one picture shows this
        // one. The gukjin_fix mark must lie exactly on it.
        var cup = list.Descendants().OfType<InGameSkin_Component>().Single(card => card.spriteName == "card_32");
        Assert.Equal(cup.WorldPosition, list.Find<Node>("gukjin_fix")!.WorldPosition);
    });

    [Fact]
    public void ATabOrASwipeEitherWayBringsTheOtherSeat() => Device.PlayOnce(game =>
    {
        var table = new BareTable(game);
        table.Capture(MY, [M2_TEN_GODORI, M1_TEE_HONG, M6_TEE_CHUNG, M11_D_PEE, M1_PEE1]);
        table.Capture(OTHER, [M1_CAP, M3_CAP, M12_CAP_BE, .. BareTable.Range(6, 10, step: 4), M1_PEE2]);
        var other = GameData.RoomData.RaceData.UserRaceData[OTHER];
        (other.Score.CapScore, other.Score.PeeScore, other.CapBak, other.PeeBak) = (2, 2, true, true);
        var popup = Open(game, MY);
        var list = Middle(popup);
        game.SaveScreen("captures-my");
        // There are only three texts because the cap row has no card and its count is not live.
        // The last is 3 although two junk cards were captured: M11_D_PEE counts for two and
        // M1_PEE1 for one.
        Assert.Equal(["1", "2", "3"], Texts(list, "CardCountText"));
        Assert.True(list.Find<Node>("bak_pee")!.IsLive);

        game.ClickText("상대방이 먹은 패");
        // This drag starts while the tab's slide is still under way. The seat must end up as the
        // one that was clicked, not be turned back by the swipe.
        game.Drag(Vector2.Zero, new(200, 0), frames: 3);
        game.Run(1);
        game.SaveScreen("captures-other");
        Assert.Equal(["2점 (비삼광2점)", "0점", "0점", "2점 (피2점)"], Texts(list, "ScoreText"));
        Assert.False(list.Find<Node>("bak_pee")!.IsLive);
        var (firstJunk, badge) = (list.Find<Node>("pee")!.Find<EatDeckDetatilPopupCard>()!, list.Find<Node>("peeCardCount")!);
        Assert.True(badge.X == firstJunk.X && badge.Y < firstJunk.Y);

        // With two seats a swipe in either direction leads to the other one, so 200 twice goes to
        // MY and back, and -200 reaches MY again. The list must also come to rest at x 0.
        foreach (var (distance, seat) in new[] { (200, MY), (200, OTHER), (-200, MY) })
        {
            game.Drag(Vector2.Zero, new(distance, 0));
            game.Run(0.4);
            Assert.Equal((seat, 0), (popup.currentPlayer, list.WorldPosition.X));
        }

        game.PressEscape();
        game.SettlePopups();
        Assert.True(popup.IsDestroyed);
    });

    [Fact]
    public void TheDetailClosesWithItsGame() => Device.PlayOnce(game =>
    {
        game.Deal(Deals.Plain);
        game.RunUntilMyTurn();
        game.Click(DealerLayer.Instance.UI.myEatDeckDetailBtn);
        game.WaitFor<EatDeckDetatilPopup>();
        game.SettlePopups();

        ReqLogic.ReqNewGame();
        game.RunUntilNextDeal();
        game.SaveScreen("captures-after-new-game");

        Assert.Null(game.Find<EatDeckDetatilPopup>());
    });

    private static EatDeckDetatilPopup Open(Game game, USER_PHASE seat)
    {
        game.LoadBareScene();
        var popup = new EatDeckDetatilPopup();
        // The manager has to be in the scene before the next line reads its Instance.
        game.Director.Scenes.Keep(new PopupManager(), depth: 1);
        PopupManager.Instance!.Open(popup).SetPopup(null, seat.ToString());
        game.SettlePopups();
        return popup;
    }

    private static Node Middle(Node popup) => popup.Descendants().OfType<EatDeckDetatilPopupCardList>().ElementAt(1);

    /// <summary>
    /// Rows that are not live are left out, so the answer can be shorter than four and its
    /// positions then no longer match Rows.
    /// </summary>
    private static IEnumerable<string> Texts(Node list, string part) =>
        Rows.Select(row => list.Find<Label>(row + part)!).Where(text => text.IsLive).Select(text => RichText.Strip(text.Text));
}
