using Gostop;

namespace GostopApp.Table;

// From one game to the next: GameInit asks the house to prepare, and its answer leads to UpdateBalanceTan and StartNewGame.
public sealed partial class InGameScene
{
    /// <summary>Lets the opponent work its strategy percentage out from its level.</summary>
    private const float OwnStrategyPercent = -1;

    /// <summary>Runs once before every game, for as long as the player takes over a level-up or a revival.</summary>
    public async Task GameInit()
    {
        InGamePopupList.CloseEatDeckDetailPopup();
        if (!await Bankruptcies.Settle())
            return;
        if (!ORV_Environment.isRelease && ResultLayer.Instance.isTest)
            return;

        var mayCarryMission = MissionActivation.Check(GameData.MissionData.ListMissionActivate, GameData.UserInfo.recordUserInfo);
        BotPanDefine.Instance.resultType = GameData.Result.gameResultType;
        GameData.Result.Clear();
        UpdateBotLevel(GameData.UserInfo.level, OwnStrategyPercent);
        GlobalSoundList.PlayBGM(EVENT_STAGE.NONE);
        GooglePlayGameService.Instance.UpdateNextGame();
        ReqLogic.ReqGameInit(mayCarryMission && !ORV_Environment.Instance.BotTest);
    }

    public void UpdateBotLevel(int level, float strategyPercent)
    {
        var tools = BotPanDefine.Instance;
        BotPlayer.Initalize(level, tools.debugSetting ? tools.forceOtherStrategyPercent : strategyPercent);
    }

    /// <summary>Hands the house a preset deal if the picker chooses one. Otherwise the house shuffles.</summary>
    public void UpdateBalanceTan(GAME_RESULT_TYPE previousResult)
    {
        if (ORV_Environment.Instance.BotTest)
            return;

        var record = BotPanDefine.Instance;
        var first = StartingSeat(previousResult);
        var (deal, _) = BalanceTanManager.Instance.GetBalanceTan(cheatPlay: false, record.constSeedValue, first);
        if (deal is not null && record.tanType != BOT_TAN_TYPE.Random)
        {
            record.tanData = new(deal);
            Debug.LogVerb($"Balance [Seed Tan] : {record.tanType} <color=white>{deal}</color>");
            ReqLogic.ReqCardTan(record.tanData.ToJsonCardList());
        }

        InGameDebugLayer.Instance?.GetRoomInfoDebug().UpdateDebugTanInfoText();
    }

    public void StartNewGame()
    {
        // The simulator starts its games itself, at its own pace.
        if (ORV_Environment.Instance.BotTest)
            return;
        if (ORV_Environment.isRelease || !ORV_Environment.isEditor || ORV_Environment.Instance.AutoStart)
            ReqLogic.ReqGameStart();
    }

    public Task ShowReviewPopup() =>
        ORV_Environment.Instance.BotTest ? Task.CompletedTask : ReviewOffer.MakeAt(GameData.UserInfo.level);

    private static USER_PHASE StartingSeat(GAME_RESULT_TYPE previousResult) =>
        (previousResult.Winner, GameData.RoomData.FirstUserPhase) switch
        {
            (USER_PHASE.NONE, USER_PHASE.NONE) => USER_PHASE.MY,
            (USER_PHASE.NONE, var first) => first,
            (var winner, _) => winner,
        };
}
