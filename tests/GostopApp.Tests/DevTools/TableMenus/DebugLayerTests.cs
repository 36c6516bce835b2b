/*
 * Exercises the developer windows over the card table: bot settings, room info, statistics,
 * profiler, speed, effects and achievements. One test shows that a release build contains none of
 * them; the rest pass QaBuild, deal a table and open windows through Layer or by clicking their
 * labels. Besides the text on screen, they check the game state that a window changes, such as the
 * dealt hand, the card speed or the money.
 */
using Gostop;
using GostopApp.DevTools.Controls;
using GostopApp.DevTools.SelfPlay;
using GostopApp.Table.Cards;
using static GostopApp.Tests.DevTools.DevScreenSteps;

namespace GostopApp.Tests.DevTools.TableMenus;

public sealed class DebugLayerTests
{
    /// <summary>
    /// Looked up at each use, so no instance is carried over from one test's game to the next.
    /// </summary>
    private static InGameDebugLayer Layer => InGameDebugLayer.Instance;

    [Fact]
    public void AReleaseBuildHasNoDeveloperScreenAndNoSimulator() => Device.PlayOnce(game =>
    {
        game.FirstStart();
        game.Run(1);

        // The search goes by namespace, so any node of a developer type fails the test, wherever
        // it hangs in the tree.
        Assert.DoesNotContain(game.Root.Descendants(), node => node.GetType().Namespace!.Contains(nameof(DevTools)));
        // The options ask for self play, yet loading the simulator's scene must still fail in this
        // build.
        Assert.Throws<ArgumentException>(() => game.Await(SceneUtil.LoadScene(BotScene.SceneName)));
    }, new() { SelfPlay = true });

    [Fact]
    public void AForcedDealAndStrategyTakeEffectAtOnceAndStay() => Device.PlayOnce(game =>
    {
        game.Deal(Deals.Plain);
        Assert.Empty(game.All<DevWindow>());
        Layer.OpenBotDebugMenu();
        // Both deal numbers are filled in, and the low one decides: the hand dealt below must be
        // that of preset 8.
        game.Fill(("level", 700), ("strategy", 42.5), ("normalTanIndex", 3), ("lowTanIndex", 8));
        game.SaveScreen("debug-bot-settings");
        game.ClickText("적용하고 새 판 시작");
        game.RunUntilMyTurn();

        var forced = BalanceTanManager.Instance.GetIndexTan(8)!;
        Assert.Equal("LowLevel_008", forced.GetString("NAME"));
        var hand = forced.GetString("SUN").Split(',').Select(Enum.Parse<CARD_INDEX>);
        // Both sides are sorted, because only the set of cards matters and not their order in the
        // hand.
        Assert.Equal(hand.Order(), game.MyHand.Select(card => card.Index).Order());
        Assert.True(game.HasText("Level[700] strategy :42.5%"));
        // Playing on until cards have left the hand shows that the strip follows the opponent's
        // current hand and not the one first dealt.
        game.PlayUntil(() => game.MyHand.Count <= 8 && game.IsMyTurn);
        Assert.Equal(game.Cards.otherDeck.handDeck.DeckCardList.Count, game.All<CardStrip>().First().Cards.Count);
        game.SaveScreen("debug-bot-info");

        // An empty strategy forces none at all, and empty deal numbers leave the deal to the rules again.
        Layer.OpenBotDebugMenu();
        game.ClickText("적용하고 새 판 시작");
        game.RunUntilNextDeal();
        Layer.GetBotDebugMenu().Close();
        // One more game shows that the cleared settings outlast the deal that was started from the
        // menu.
        ReqLogic.ReqNewGame();
        game.RunUntilNextDeal();
        Assert.Equal(0, InGameScene.Instance.BotPlayer.GetBotInfo()!.strategyPercent);
        Assert.NotEqual(BOT_TAN_TYPE.CheatBalanceTan, BotPanDefine.Instance.tanType);
        Assert.Empty(game.All<DevWindow>());
    }, QaBuild);

    [Fact]
    public void TheViewsShowTheRaceTheStatisticsAndTheCounters() => Device.PlayOnce(game =>
    {
        game.Deal(Deals.Plain);
        game.PlayUntil(() => game.MyHand.Count <= 5 && game.IsMyTurn);
        GameData.UserInfo.money = 1_234_567;
        Layer.GetRoomInfoDebug().Show();
        Layer.OpenDebugUserStaticMenu();
        game.SaveScreen("debug-room-and-statistics");
        Assert.True(game.HasText("TanType:CheatBalanceTan\nName: preset"));
        Assert.Equal(2, game.LabelsWith("점수 총:").Count());
        Assert.True(game.HasText(" Money : 1,234,567 "));

        game.Click(game.WaitFor<Button>("Close"));
        Layer.GetRoomInfoDebug().Close();
        DebugTan.Show();
        SceneUtil.AddToScene(new ProfilingDebugMenu());
        game.Step(60);
        // Simulated frames are even, 1000 / 60 = 16.7 ms, so the rate can be matched exactly,
        // while the number of draw calls need only have two digits or more.
        Assert.Matches(@"^Draw Calls: [1-9]\d+\n[\s\S]*:16\.7 ms \(60 fps\)", game.LabelsWith("Draw Calls").Single().Text);
        game.SaveScreen("debug-profiler-and-picker");
        // The picker must be the only DevWindow left, so the windows opened earlier have to be
        // closed first.
        Assert.IsType<TanManager>(Assert.Single(game.All<DevWindow>()));
    }, QaBuild);

    [Fact]
    public void TheSpeedStopsAtZeroAndEveryEffectPlays() => Device.PlayOnce(game =>
    {
        game.Deal(Deals.Plain);
        Layer.OpenCardConstMenu();
        Layer.OpenEffectDebugMenu();
        game.ClickText("× 0.1");
        // The step of 0.5 would take the reduced speed below zero. The following +0.1 reads 0.1,
        // which shows that zero itself was stored and no negative remainder is kept.
        game.ClickText("-0.5");
        Assert.Equal(0, CardConst.Speed);
        game.ClickText("+0.1");
        Assert.True(game.HasText("Card Speed : 0.1"));
        game.SaveScreen("debug-speed-and-effects");

        ReqLogic.ReqNewGame();
        game.RunUntilNextDeal();
        // A new deal takes the speed menu away, while the effect menu has to remain for the loop
        // below.
        Assert.Null(game.Find<CardConstMenu>());
        foreach (var kind in Enum.GetValues<InGameEffectType>())
        {
            // The enum value serves directly as the row index, so the dropdown must list the
            // effects in the order of their values.
            game.WaitFor<Dropdown>().Selected = (int)kind;
            game.ClickText("Run");
            Assert.NotEmpty(game.All<SkeletonView>());
            // Waiting for the effect to vanish keeps it from satisfying the check for the next
            // kind.
            game.RunUntil(() => !game.All<SkeletonView>().Any());
        }
    }, QaBuild);

    [Fact]
    public void AnAchievementCanBePutOneStepAway() => Device.PlayOnce(game =>
    {
        game.Deal(Deals.Plain);
        game.ClickText("QA");
        game.ClickText("업적 진행도");
        game.ClickText("승리 점수");
        Assert.NotEmpty(game.All<DebugGPGSItem>());
        // Victory points offer no button for jumping to one step before a goal; money, chosen
        // next, does.
        Assert.False(game.HasText("직전까지"));

        game.ClickText("보유 금액");
        var goals = GooglePlayGameService.Instance.GetAchievement(GooglePlayGameService.AchievementTypes.Money);
        // Read before the click, since the click itself must raise the counter by exactly one.
        var commits = GameData.UserInfo.commitCounter;
        game.ClickText("직전까지");
        var goal = goals[^1].conditionValue;
        game.RunUntil(() => game.HasText($"{goal - 1} / {goal}"));

        Assert.Equal((goal - 1, commits + 1), (GameData.UserInfo.money, GameData.UserInfo.commitCounter));
        // Money now stands one below the last goal, so each smaller goal counts as reached and is
        // marked blue, while the last one is not.
        Assert.Equal(
            goals.Select(each => each.conditionValue < goal),
            game.All<DebugGPGSItem>().Select(item => item.Children.OfType<Label>().Any(label => label.Text.Contains("=blue"))));
        game.SaveScreen("debug-achievements");
    }, QaBuild);
}
