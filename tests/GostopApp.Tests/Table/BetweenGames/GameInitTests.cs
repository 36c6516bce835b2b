/*
 * Covers what happens between games, when ReqNewGame looks at the profile and decides on a
 * level-up, a revival or a plain deal. The tests set level and money in GameData.UserInfo, request
 * a game and compare the balances or messages that follow. Popups are answered by clicks, so a
 * test has to wait for each one before going on.
 */
using Gostop;
using GostopApp.Screens.Results.Popups;
using static Gostop.LOGIC_MSG;

namespace GostopApp.Tests.Table.BetweenGames;

public sealed class GameInitTests
{
    private static RemoteUserInfo Profile => GameData.UserInfo;

    [Fact]
    public void WithoutAUserNoGameStarts() => Device.PlayOnce(game =>
    {
        // The backend is started but nobody signs in, so the table opens without a user. It must
        // say so and send no game message.
        game.StartBackend();
        game.Await(SceneUtil.LoadInGameScene());
        var messages = game.RecordMessages();
        game.Run(2);

        Assert.True(game.HasText("유저 정보가 없음"));
        Assert.Empty(messages);
        Assert.Equal(1, game.Log.ClaimErrors("Assert"));
    });

    [Fact]
    public void ATableOpenedWithoutMoneyGivesBothSeatsTheLevelsBankroll() => Device.PlayOnce(game =>
    {
        // Neither 0 nor -1 is a usable balance, so both seats get the bankroll of level 3 and the
        // level itself stays.
        game.EnterTable(() => (Profile.level, Profile.money, Profile.otherMoney) = (3, 0, -1));
        game.RunUntilNextDeal();

        var bankroll = GameData.BotLevelData.GetBotLevel(3).Money;
        Assert.Equal((3, bankroll, bankroll), (Profile.level, HouseData.MyMoney, HouseData.OtherMoney));
    });

    [Fact]
    public void AVideoRevivalAfterALossOfNothingPaysTheNormalAmount() => Device.PlayOnce(game =>
    {
        game.Deal(Deals.Plain);
        // The advertising controller has to be ready before the button for watching a video is
        // clicked.
        AdMobController.Instance.Initialize();
        Profile.money = 0;
        ReqLogic.ReqNewGame();

        game.WaitFor<ResultPopup_Revive>();
        game.Run(1);
        game.ClickText("광고 보기");
        game.WaitFor<ResultPopup_ReviveSuccess>();
        game.RunUntilNextDeal();

        Assert.Equal(GameData.BotLevelData.GetBotLevel().Money, HouseData.MyMoney);
    });

    [Fact]
    public void ALevelUpAndARevivalThatAreInterruptedHappenOnceEach() => Device.PlayOnce(game =>
    {
        game.Deal(Deals.Plain);
        var messages = game.RecordMessages();
        // With both balances at zero, a level-up and a revival are due together.
        Profile.money = Profile.otherMoney = 0;
        ReqLogic.ReqNewGame();
        game.Run(1);

        // Repeated requests interrupt first the level-up and then the open revival popup. Level 2
        // with a single bankroll and one RES_GAME_INIT shows that nothing was applied twice.
        ReqLogic.ReqNewGame();
        game.WaitFor<ResultPopup_Revive>();
        ReqLogic.ReqNewGame();
        game.Run(1);
        game.WaitFor<ResultPopup_Revive>();
        game.Run(1);
        game.ClickText("부활하기");
        game.RunUntilNextDeal();

        Assert.Equal((2, GameData.BotLevelData.GetBotLevel(2).Money), (Profile.level, Profile.money));
        Assert.Single(messages, message => message.Msg == RES_GAME_INIT);
    });

    [Fact]
    public void SelfPlayGetsNeitherAMissionNorAPresetDeal() => Device.PlayOnce(game =>
    {
        const string NoMission = "\"is_mission_check\":false";
        // A count of 99 games without a mission makes one due, and the INFO level lets the request
        // text checked below reach the log.
        game.EnterTable(() => (Profile.recordUserInfo.NonMission, Debug.LogLevel) = (99, LOGLEVEL.INFO));
        game.RunUntilNextDeal();
        Assert.Equal((true, false), (HouseData.IsTan, game.Log.Has(NoMission)));

        ORV_Environment.Instance.BotTest = true;
        ReqLogic.ReqNewGame();
        game.RunUntilMessage(LOGIC_MSG.RES_GAME_INIT);
        game.Run(1);
        // During self-play the test starts the game itself once the initialisation message has
        // arrived.
        ReqLogic.ReqGameStart();
        game.RunUntilNextDeal();
        Assert.Equal((false, true), (HouseData.IsTan, game.Log.Has(NoMission)));
    });
}
