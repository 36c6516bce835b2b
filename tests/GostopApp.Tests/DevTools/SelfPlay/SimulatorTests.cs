/*
 * Runs the self-play simulator, in which both seats are played by the program, and checks its
 * result file against the messages the game sent. StartRun returns before the first game begins,
 * so a test can still attach a recorder or preset the deals. FinishRun waits for the start panel
 * and reads the newest file. The file lists the games of earlier runs too, so tests with several
 * runs must pick out their own records. Summary entries such as 4/6 are read by part: part 0 is 4
 * and part 1 is 6.
 */
using Gostop;
using Gostop.Tests;
using GostopApp.DevTools.SelfPlay;
using Xunit.Abstractions;
using static Gostop.LOGIC_MSG;
using static GostopApp.Tests.DevTools.DevScreenSteps;

namespace GostopApp.Tests.DevTools.SelfPlay;

public sealed class SimulatorTests(ITestOutputHelper output)
{
    /// <summary>Set GOSTOP_SELF_PLAY_GAMES for two long runs.</summary>
    [Fact]
    public void TwoRunsPlayUnattendedAndAccountForEveryGame()
    {
        // Three games are played per run unless the variable holds a number.
        var games = int.TryParse(Environment.GetEnvironmentVariable("GOSTOP_SELF_PLAY_GAMES"), out var asked) ? asked : 3;
        using var device = new Device { Flags = QaBuild with { SelfPlay = true } };
        output.WriteLine(device.Play(game =>
        {
            App.Launch();
            game.AcceptTerms();
            game.ChooseLogin("게스트로 시작");
            game.WaitFor<BotScene>();
            Debug.LogLevel = LOGLEVEL.WARN;
            game.SaveScreen("self-play-start");

            var report = "";
            // The first pass sets a strong player against a rival with strategy 0; the second
            // gives the rival the higher level and strategy.
            foreach (var (level, strategy, rivalStrategy) in new[] { (900, 100, 0), (30, 5, 100) })
            {
                game.Fill(("myLevel", level), ("myStrategy", strategy), ("otherlevel", 950), ("otherStrategy", rivalStrategy));
                game.StartRun(games);
                var messages = game.RecordMessages();
                game.RunUntil(() => messages.Count(message => message.Msg == NTF_RACE_START) == 9, seconds: 200);
                Assert.True(game.HasText($"Lv:{level}"));
                game.SaveScreen($"self-play-level-{level}");

                var result = game.FinishRun();
                // The list grows over both passes, so only the last records belong to this run.
                // Draws are counted here because the seats' results add up only the wins.
                var draws = result.Games().TakeLast(games).Count(record => record.GetString("Result") == "DRAW");
                Assert.Equal(games, result.Total("Result(%)") + draws);
                Assert.Equal(games, Count(RES_GAME_START));
                Assert.Equal($"{level}({strategy})", result.Summary("My", "Level(Strategy %)"));
                // Part 1 is the number of decisions, which must equal the number of times the game
                // asked.
                Assert.Equal(Count(ASK_RACE_GOSTOP), result.Total("1.TotalGoStopCount", part: 1));
                Assert.Equal(Count(ASK_CARD_GUKJIN_MOVE), result.Total("Gukjin Move", part: 1));
                Assert.Equal(Count(NTF_RACE_SHAKE), result.Total("Shake"));
                var picks = result.Total("Eat Card A/B") + result.Total("Eat Card A/B", part: 1);
                // One card choice adds one or two to the A/B figures, so the sum lies between the
                // number of choices and twice that number.
                Assert.InRange(picks, Count(RES_CARD_CHOICE), 2 * Count(RES_CARD_CHOICE));
                Assert.False(game.Log.Has("NOT expected") || game.Log.Has("WRONG"));
                report += $"draws {draws}, four-card deals {Count(NTF_CARD_FOURCARD)}, level {GameData.UserInfo.level}, "
                    + $"revivals {game.CountEvents("bankrupt")}\n{result["My"]}\n{result["Other"]}\n";

                int Count(LOGIC_MSG kind) => messages.Count(message => message.Msg == kind);
            }

            game.SaveScreen("self-play-finished");
            return report;
        }));
    }

    [Fact]
    public void FourCardDealsAreDecidedOnceAndDrawsGoOn() => Device.PlayOnce(game =>
    {
        Deal[] eitherHand = [Deals.FourInFirstHand, Deals.FourInSecondHand];
        // Two deals end in a draw and six give four cards to one hand, so the run has eight games.
        Deal[] deals = [Deals.FourInBothHands, Deals.FourOnFloor, .. eitherHand, .. eitherHand, .. eitherHand];
        var coming = new Queue<Deal>(deals);
        game.OpenSimulator();
        game.StartRun(deals.Length);
        // Each game takes one deal from the queue, so the order of the records follows the order
        // of the deals.
        game.PresetDeals(() => coming.Dequeue().AsCardList());

        var result = game.FinishRun();

        var outcomes = result.Games().ConvertAll(record => record.GetString("Result"));
        Assert.Equal(["DRAW", "DRAW"], outcomes[..2]);
        Assert.Equal(deals.Length, outcomes.Count);
        // Only the six deals with four cards in one hand call for a decision; the two draws add
        // none.
        Assert.Equal(6, result.Total("FourCard Stop", part: 1));
        Assert.Equal(outcomes.Count(outcome => outcome.EndsWith("FOURCARD")), result.Total("FourCard Stop"));
        // Among six decisions there must be at least one stop and at least one that plays on.
        Assert.InRange(result.Total("FourCard Stop"), 1, 5);
        Assert.Null(NotiLayer.Instance.OpenQuestion);
    }, QaBuild);

    [Fact]
    public void ARunGetsThroughALevelUpWithAReviewARevivalAndAnAbandonedGame() => Device.PlayOnce(game =>
    {
        game.OpenSimulator();
        var profile = GameData.UserInfo;
        var reviewLevel = Enumerable.Range(2, 500).First(GameData.ServiceData.ReviewDataInfo.Basic.GetExist);
        (profile.level, profile.otherMoney) = (reviewLevel - 1, 0);
        game.StartRun(games: 2);
        // Four cards on the floor make a draw, so no game won or lost changes the money checked at
        // the end.
        game.PresetDeals(Deals.FourOnFloor.AsCardList);
        game.RunUntilMessage(NTF_CARD_DEAL_FIRST);
        Assert.Equal(reviewLevel, profile.level);

        // The player goes broke in the middle of a game and a new one is requested over it. The
        // run must revive the player and still finish with two records.
        profile.money = 0;
        ReqLogic.ReqNewGame();

        Assert.Equal(2, game.FinishRun().Games().Count);
        Assert.Equal(GameData.ServiceData.ReviveNormalMoney, profile.money);
    }, QaBuild);

    [Fact]
    public void ARunOfNoGamesPlaysOneWhoseRecordDealsItAgain() => Device.PlayOnce(game =>
    {
        game.OpenSimulator();
        // A word in the count field is no number, and the run still plays one game.
        game.StartRun(games: "none");
        var result = game.FinishRun();
        var record = Assert.Single(result.Games());
        string[] piles = ["SUB", "SUN", "MISUN", "MAIN"];
        Assert.Equal([.. piles, "IS_PLAYER_SUN", "Result", "FirstGoStop", "My Score", "Other Score"], record.Keys);
        // With no games asked for, both shares must read zero, whichever seat won the game that
        // was played.
        Assert.EndsWith("(0.000%)", result.Summary("My", "Result(%)"));
        Assert.EndsWith("(0.000%)", result.Summary("Other", "Result(%)"));

        var cards = piles.SelectMany(pile => record.GetString(pile).Split(',')).Select(int.Parse);
        // The four piles together hold each of the 50 cards once, which is what makes the record
        // enough to deal the game again.
        Assert.Equal(Enumerable.Range(0, 50), cards.Order());
        game.PresetDeals(new TanData(record).ToJsonCardList);
        game.StartRun(games: 1);
        // Index 0 is still the first run's game, so the replay is at index 1.
        var replay = game.FinishRun().Games()[1];
        Assert.Equal(piles.Select(record.GetString), piles.Select(replay.GetString));
    }, QaBuild);

    [Fact]
    public void PopupsAndTheBackKeyWorkOverTheStartPanelBeforeAndAfterARun() => Device.PlayOnce(game =>
    {
        game.OpenSimulator();
        CheckPopups();
        game.StartRun(games: 1);
        game.FinishRun();
        game.Run(1);
        CheckPopups();

        void CheckPopups()
        {
            GlobalPopup.MessageBox("받지 못했습니다");
            game.RunUntilText("받지 못했습니다");
            // The popup's last live button must be reachable by the pointer and not covered by the
            // start panel.
            Assert.NotNull(game.Reach(game.WaitFor<Popup>().Descendants().OfType<Button>().Last(button => button.IsLive)));
            // The first press closes the message, the second opens a popup over the bare panel,
            // and the third closes that one.
            foreach (var leavesPopup in new[] { false, true, false })
            {
                game.PressEscape();
                game.Run(0.5);
                Assert.Equal(leavesPopup, PopupManager.hasPopup);
            }
        }
    }, QaBuild);

    [Fact]
    public void GoStopDecisionsAreCountedByHowTheOtherSeatStood() => Device.PlayOnce(game =>
    {
        var run = BotPanDefine.Instance;
        run.otherInfo = new(USER_PHASE.OTHER, new(level: 12, strategyPercent: 37.5f)) { winCount = 3 };
        run.SetGoCount(USER_PHASE.OTHER, go: false, otherScore: 2, otherHasGone: true);
        foreach (var (go, score) in new[] { (true, 3), (false, 0), (false, 4), (true, 5), (false, 6) })
            run.SetGoCount(USER_PHASE.OTHER, go, score, otherHasGone: false);

        // Three wins in four games give 75%. Four of the six decisions were stops, hence 4/6, and
        // the groups after it split the same six: 1 + 1 + 0 + 2 stops out of 1 + 2 + 0 + 3.
        string[] summary = ["12(37.5)", "3(75.000%)", "0/0", "0/0", "0/0", "0/0", "4/6", "1/1", "1/2", "0/0", "2/3"];
        Assert.Equal(summary, run.otherInfo.GetPlayData(gameCount: 4).Values);
    });
}
