using Gostop;
using GostopApp.Table.Decks;
using static Gostop.LOGIC_MSG;

namespace GostopApp.DevTools.TableMenus;

/// <summary>
/// Plays the player's seat, as the computer would at the player's level. It keeps the one message that still waits for the
/// player, also while it is off, and answers it once, unless the player gets there first. The result screen is left alone.
/// </summary>
public sealed class DebugGameAutoPlay : Node
{
    private const string LOG = "[GameAutoPlay]";
    private const float DelayValue = 1;
    private const USER_PHASE Seat = USER_PHASE.MY;

    private LOGIC_MSG message;
    private JsonDictionary userJson = [];
    private BotInfo botInfo = null!;
    private float delay;

    public DebugGameAutoPlay() => (Active, Ticks) = (false, true);

    public bool IsActive => Active;

    private static NotiLayer Notices => NotiLayer.Instance;

    private bool CanAnswer => !ORV_Environment.Instance.BotTest && message switch
    {
        NONE => false,
        NTF_RACE_START => InGameScene.Instance.gostopLogic.fromLogic.IsIdle,
        NTF_RACE_SERIES_BBUCK or NTF_MISSION_SUCCESS => true,
        _ => Notices.OpenQuestion is not null,
    };

    public void Open(bool isOn) => Active = isOn;

    internal void OnMessage(HouseMsg dispatched, JsonDictionary json)
    {
        // These two come after the start of a turn, and leave its card owed.
        if (dispatched.Msg is not (NTF_CARD_ICON or NTF_UPDATE_MISSION))
            (message, userJson, delay) = (WaitsForPlayer(dispatched.Msg, json) ? dispatched.Msg : NONE, json, DelayValue);
    }

    protected override void OnEnable()
    {
        botInfo = new(GameData.UserInfo.level, strategyPercent: -1);
        botInfo.SetPlayerDeck(DealerLayer.Instance.AnimationController.myDeck);
    }

    protected override void OnUpdate()
    {
        if (!CanAnswer || (delay -= Clock.DeltaTime) > 0)
            return;

        Debug.LogVerb($"{LOG} :{message} : {userJson}");
        delay = DelayValue;
        if (message == RES_CARD_SELECT && Notices.OpenQuestion is ChoiceEatPopup choice)
        {
            // The dealer sends the choice, and may first ask again for the turned card.
            choice.SelectCard(botInfo.GetRandomValue(1, 3));
            return;
        }

        (var kind, message) = (message, NONE);
        if (kind == NTF_RACE_START)
            PlayCard();
        else
            Answer(kind);
    }

    private static bool WaitsForPlayer(LOGIC_MSG kind, JsonDictionary json) => kind switch
    {
        ASK_CARD_FOURCARD => json.GetEnum<FOURCARD_TYPE>("four_card_type").Holder == Seat,
        RES_CARD_SELECT => json.Seat == Seat && new TurnReport(json).AwaitsAnswer,
        NTF_RACE_SERIES_BBUCK or NTF_MISSION_SUCCESS => json.Seat == Seat,
        NTF_RACE_START or ASK_RACE_GOSTOP or ASK_CARD_GUKJIN_MOVE => json.Seat == Seat,
        _ => false,
    };

    private void PlayCard()
    {
        var dealer = DealerLayer.Instance;
        dealer.SetTurn(USER_PHASE.NONE);
        ((MyHandDeck)dealer.AnimationController.myDeck.handDeck).HandTouchEnable(false);
        if (botInfo.GetSelectHandCard() is not { } choice || !dealer.ReqCardSelect(choice.cardInfo.Index, Seat))
            Debug.LogError($"{LOG} Card Select Not Exist !!");
    }

    /// <summary>A notice needs no more than closing. Whatever held the gate for the popup reopens it.</summary>
    private void Answer(LOGIC_MSG kind)
    {
        Notices.Clear();
        switch (kind)
        {
            case RES_CARD_SELECT:
                ReqLogic.ReqCardShake(botInfo.GetFlagShake(), Seat);
                break;
            case ASK_CARD_FOURCARD:
                AnsLogic.AnsFourCard(Logged("총통 판단", botInfo.GetFourCard()), Seat);
                break;
            case ASK_RACE_GOSTOP:
                var rival = GameData.RoomData.RaceData.UserRaceData[Seat.Opponent];
                AnsLogic.AnsRaceGostop(Logged("고스톱 판단", botInfo.GetFlagGoStop(rival.GoCount, rival.Score.TotalScore)), Seat);
                break;
            case ASK_CARD_GUKJIN_MOVE:
                AnsLogic.AnsCardGukjinMove(Logged("국진판단", botInfo.GetFlagGukjin()), Seat);
                break;
        }
    }

    private static bool Logged(string question, bool decision)
    {
        Debug.LogVerb($"{LOG} {question} {decision}");
        return decision;
    }
}
