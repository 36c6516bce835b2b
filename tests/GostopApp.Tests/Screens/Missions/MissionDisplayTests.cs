/*
 * Follows a mission on the table from its large presentation to the small docked popup, and on to
 * its success, failure or removal. Most tests call SitDown for a dealt game without a mission and
 * then Report, which hands MissionLayer a mission message built by hand; one lets the house draw
 * the mission instead. Pictures and Marks read the cards and stamps of whichever popup is showing.
 * Time matters, because the docked popup is looked for only after the presentation has run out.
 */
using Gostop;
using GostopApp.Screens;
using SkiaSharp;
using static Gostop.CARD_INDEX;
using static Gostop.DECK_INDEX;

namespace GostopApp.Tests.Screens.Missions;

public sealed class MissionDisplayTests
{
    /// <summary>How far inside the floor's edge its frame's inner line runs.</summary>
    private const float FloorFrameInset = 12;

    /// <summary>
    /// Read from the stored defaults at each use, so a check sees what the game has saved by then.
    /// </summary>
    private static long Successes => UserDefault.GetLong(UserDefault.eKEY_LONG.MISSION_COUNT);

    [Fact]
    public void TheMissionIsPresentedOnceAndThenFollowedFromItsDock() => Device.PlayOnce(game =>
    {
        var outcomes = SitDown(game);
        Report([SUB, MAIN, MY_HAND]);
        game.Run(1);
        game.SaveScreen("mission-big-three");
        Assert.Equal(["card_4", "card_12", "card_29"], Pictures(game.Find<MissionPopup>()!).Select(card => card.spriteName));
        game.Run(0.8);
        // The presentation is still running after 1.8 seconds and over after 2.05. Tests that need
        // the docked popup therefore let 2.1 seconds pass.
        Assert.False(game.Messages.IsIdle);
        game.Run(0.25);
        Assert.True(game.Messages.IsIdle);

        Report([MY_EAT_TEN, MAIN, OTHER_EAT_TEN]);
        game.Run(0.5);
        game.SaveScreen("mission-progress");
        var mini = Assert.IsType<MissionMiniPopup>(Assert.Single(game.All<MissionPopup>()));
        Assert.Equal(["mission_my_get", "mission_other_get"], Marks(mini));
        // A taken card is tinted, whoever took it, and the one still in the pile stays white.
        // Marks, by contrast, tell the seats apart.
        Assert.Equal([true, false, true], Pictures(mini).Select(card => card.Tint != SKColors.White));

        // The dock moves with the screen's shape, and a popup that is already docked has to move
        // along with it.
        game.Director.Resize(540, 1260);
        game.Step();
        Assert.True(Vector2.Distance(TableLayout.MissionDock.WorldPosition, mini.WorldPosition) < 0.1f);
        // The floor's position is its centre here, so half the width leads to its right edge and
        // the inset from there to the inner line.
        var frame = TableLayout.Floor.WorldPosition.X + TableLayout.Floor.Size.X / 2 - FloorFrameInset;
        Assert.True(mini.WorldPosition.X + mini.Width / 2 < frame, "The mission crosses the floor's frame.");
        Assert.Empty(outcomes);
    });

    [Fact]
    public void TheMissionThatTheHouseDrawsIsTheOneShown() => Device.PlayOnce(game =>
    {
        game.EnterTable();
        // Set before the deal, because the mission is drawn during it.
        GameData.MissionData.ListMissionSelect[0].ListSelectType[0].SelectPercentage = 100;

        game.Deal(Deals.Plain, withMission: true);
        game.RunUntilMyTurn();

        game.SaveScreen("mission-docked");
        // The expected cards come from the house's own race data, so the check does not depend on
        // which mission was drawn.
        Assert.Equal(
            HouseData.RaceData.Mission.GetMissionCardList().Select(card => $"card_{(int)card.Index}"),
            Pictures(game.Find<MissionMiniPopup>()!).Select(card => card.spriteName));
    });

    [Fact]
    public void OnlyThePlayersSuccessCountsAndAClearForgetsIt() => Device.PlayOnce(game =>
    {
        var outcomes = SitDown(game);
        foreach (var (seat, row) in new[] { (USER_PHASE.MY, MY_EAT_TEN), (USER_PHASE.OTHER, OTHER_EAT_TEN) })
        {
            // Without this the second round would start with the first round's mission. The white
            // tints and the empty marks below prove that nothing of it remains.
            MissionLayer.Instance.Clear();
            Report([SUB, MAIN]);
            game.Run(1);
            game.SaveScreen("mission-big-two");
            game.Run(1.1);
            var mini = game.Find<MissionMiniPopup>()!;
            Assert.Equal([SKColors.White, SKColors.White], Pictures(mini).Select(card => card.Tint));
            Assert.Empty(Marks(mini));

            Report([row, row], winner: seat);
            game.Run(3);
            game.SaveScreen($"mission-success-{seat}");
            Assert.True(mini.IsLive);
            // The stamp appears only when the player wins the mission. After the opponent's
            // success the popup stays live but bears no mark.
            Assert.Equal(seat == USER_PHASE.MY ? ["mission_success"] : [], Marks(mini));
            // Holds in both rounds: the first raises the count from 0 to 1, and the opponent's
            // success in the second leaves it there.
            Assert.Equal(1, Successes);
        }

        // The outcome is published from the player's side, so the opponent's success appears as a
        // failure.
        Assert.Equal(["success TWO", "fail TWO"], outcomes);
    });

    [Fact]
    public void AFailedMissionLeavesAndGivesItsPlaceBackToTheFloor() => Device.PlayOnce(game =>
    {
        var outcomes = SitDown(game);
        Report([SUB, MAIN, MAIN]);
        game.Run(2.1);

        Report([MY_EAT_TEN, OTHER_EAT_TEN, MAIN], failed: true);
        game.Run(0.8);
        game.SaveScreen("mission-fail");
        Assert.Equal(["mission_fail"], Marks(game.Find<MissionMiniPopup>()!));
        game.Run(1);
        // A second failed report, with the last card now taken as well, must not bring the popup
        // back. It is still published, hence the two equal outcomes below.
        Report([MY_EAT_TEN, OTHER_EAT_TEN, MY_EAT_TEN], failed: true);
        game.Step();

        Assert.Empty(game.All<MissionPopup>());
        // SitDown had switched the floor to its mission layout. The last card back in its plain
        // slot shows that the failure undid this.
        Assert.Equal(TableLayout.FloorSlots[^1].Plain.Position, game.Cards.subDeck.subDeckList[^1].Position);
        Assert.Equal(["fail THREE", "fail THREE"], outcomes);
        Assert.Equal(0, Successes);
    });

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void NoCardOfTheDockedMissionHidesTheMarkOfAnother(int count) => Device.PlayOnce(game =>
    {
        SitDown(game);
        Report([.. Enumerable.Repeat(MAIN, count)]);
        game.Run(2.1);
        // The takers alternate so that neighbouring cards bear different marks. With a count of 2
        // the range keeps OTHER and MY.
        Report(((DECK_INDEX[])[OTHER_EAT_TEN, MY_EAT_TEN, OTHER_EAT_TEN])[..count]);
        game.Run(0.5);
        game.SaveScreen($"mission-docked-{count}-taken");

        var cards = Pictures(game.Find<MissionMiniPopup>()!).ToArray();
        Assert.Equal(count, cards.Length);
        // Pairs each card with the one to its right, so three cards give two pairs. This relies on
        // the pictures coming in order from left to right.
        foreach (var (card, next) in cards.Zip(cards.Skip(1)))
        {
            // Single fails if a card has no live mark as well as if it has more than one.
            var mark = card.Descendants().Single(node => node.IsLive && node.Name.StartsWith("mission_", StringComparison.Ordinal));
            var (markRight, nextLeft) = (Edge(mark, 1), Edge(next, 0));
            Assert.True(markRight <= nextLeft, $"{mark.Name} ends at {markRight}, under the next card from {nextLeft}.");
        }
    });

    [Fact]
    public void AGameAbandonedDuringThePresentationShowsNothingOfItsMission() => Device.PlayOnce(game =>
    {
        SitDown(game);
        Report([SUB, MAIN]);
        // Stops well inside the presentation, so that the new deal interrupts it.
        game.Run(0.5);

        game.Deal(Deals.Plain);
        game.RunUntilMyTurn();
        // Long enough for the rest of the abandoned presentation to have shown itself, had it
        // survived the new deal.
        game.Run(2);

        Assert.Empty(game.All<MissionPopup>());
    });

    /// <summary>Answers the list in which the published outcomes gather.</summary>
    private static List<string> SitDown(Game game)
    {
        game.Deal(Deals.Plain);
        game.RunUntilMyTurn();
        // The deal above has no mission, so the floor is given its mission layout by hand before a
        // report arrives.
        game.Cards.subDeck.SetLayout(isMission: true);
        List<string> outcomes = [];
        // Only events published after this point are gathered, and each becomes a text such as
        // "success TWO", made of the outcome and the mission type.
        GameData.AppTrackingEventPublisher.OnEvent += (_, args) =>
        {
            if (args.type == AppTrackingEventType.ingame__mission)
                outcomes.Add($"{args.what} {args.location}");
        };
        return outcomes;
    }

    /// <summary>
    /// Sends one mission message, with the place of each card deciding whether it counts as taken.
    /// Places are paired with the birds in order and Zip stops at the shorter list, so two places
    /// give M2 and M4 and the type TWO. Three give all the birds and THREE.
    /// </summary>
    private static void Report(DECK_INDEX[] places, USER_PHASE winner = USER_PHASE.NONE, bool failed = false)
    {
        CARD_INDEX[] birds = [M2_TEN_GODORI, M4_TEN_GODORI, M8_TEN_GODORI];
        var cards = places.Zip(birds, (place, card) => new Card(card) { DeckIndex = place });
        var mission = new JsonDictionary
        {
            ["mission_type"] = places.Length == 2 ? "TWO" : "THREE",
            ["mission_success_type"] = "MULTI",
            ["mission_success_value"] = places.Length,
            ["mission_success_user"] = winner.ToString(),
            ["mission_fail"] = failed,
            ["mission_card"] = Card.ToJsonList(cards),
        };
        MissionLayer.Instance.UpdateMission(new() { ["mission"] = mission });
    }

    private static IEnumerable<CardPicture> Pictures(Node popup) =>
        popup.Descendants().OfType<CardPicture>().Where(card => card.IsLive);

    /// <summary>The world x of a node's left (0) or right (1) side.</summary>
    private static float Edge(Node node, float side) => node.ToWorld(new((side - node.Pivot.X) * node.Width, 0)).X;

    /// <summary>
    /// The search covers the whole popup, so a stamp over the mission and marks on single cards are
    /// both found, in tree order.
    /// </summary>
    private static IEnumerable<string> Marks(Node popup) => popup.Descendants()
        .Where(node => node.IsLive && node.Name.StartsWith("mission_", StringComparison.Ordinal))
        .Select(node => node.Name);
}
