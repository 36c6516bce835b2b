/*
 * Takes a game from its preparation through the shuffle and both deals to the notices about four
 * cards. Each step brings GameData up to date from the message before the dealer layer acts on it.
 * ResGameInit and NtfCardFourCard play something that takes time, so they close the gate before
 * their first await and open it at the end. If the game is abandoned meanwhile, they do not reach
 * that end, and ReqNewGame opens the gate instead.
 */
using Gostop;

namespace GostopApp.Table.Client;

// The handlers from a game's preparation up to its first turn.
public sealed partial class FromLogic
{
    private static async Task ResGameInit(JsonDictionary json)
    {
        Debug.LogVerb("ResGameInit");
        MirrorRoom(json);
        MessageGate.Close();
        await RoomInfoLayer.Instance.PlayMultipleAnimation().InThisGame();
        GameData.UserInfo.historyRecordInfo.Clear();
        // Opening hands out nothing at once: the pump first waits for the next frame, so the two
        // calls below are made before another message is handled.
        MessageGate.Open();

        InGameScene.Instance.UpdateBalanceTan(BotPanDefine.Instance.resultType);
        InGameScene.Instance.StartNewGame();
    }

    private static void ResRoomInfo(JsonDictionary json)
    {
        Debug.LogVerb("ResRoomInfo");
        MirrorRoom(json);
    }

    private static void MirrorRoom(JsonDictionary json)
    {
        GameData.RoomData.ParseJson(json);
        Debug.LogVerb($"GameData.RoomData: {GameData.RoomData}");
    }

    /// <summary>
    /// Only logs the house's verdict on the card order sent by ReqCardTan; a refusal changes
    /// nothing on the table.
    /// </summary>
    private static void ResCardTan(JsonDictionary json)
    {
        Debug.LogVerb("ResCardTan");
        var accepted = json.GetBool("result");
        Debug.LogDebug($"탄 세팅 {accepted}");
        if (!accepted)
            Debug.LogWarn("탄 세팅 실패!");
    }

    private void ResGameStart(JsonDictionary json)
    {
        Debug.LogVerb("ResGameStart");
        var events = GameData.AppTrackingEventPublisher;
        events.Publish(this, new() { type = AppTrackingEventType.ingame__enter });
        // The message's seat is the one that begins: it is kept as the room's UserPhase and also
        // given to the dealer layer below.
        var first = GameData.RoomData.UserPhase = json.Seat;
        var isMission = json.GetBool("is_mission");
        if (!isMission)
        {
            events.Publish(
                this, new() { type = AppTrackingEventType.ingame__mission, what = "none", location = "mission_list_no" });
        }


        GameData.BeginGameLog(isMission);
        Debug.LogDebug($"Res GameStart {first} isMission: {isMission}");
        DealerLayer.Instance.OnGameStart(first, isMission);
    }

    private static void NtfCardShuffle(JsonDictionary json)
    {
        Debug.LogVerb("NtfCardShuffle");
        GameData.CardData.ParseCardList(json);
        DealerLayer.Instance.OnCardShuffle();
        // The menu button stays disabled through the deal until NtfRaceStart enables it again.
        TopLayer.Instance.SetEnableMenuButton(false);
    }

    private static void NtfCardDealFirst(JsonDictionary json)
    {
        Debug.LogVerb("NtfCardDealFirst");
        // The argument is evaluated first, so the card mirror already holds the deal when the
        // dealer layer receives the changed cards.
        DealerLayer.Instance.OnCardDealFirst(GameData.CardData.ParseChangedCardList(json));
    }

    private static void NtfCardDealSecond(JsonDictionary json)
    {
        Debug.LogVerb("NtfCardDealSecond");
        DealerLayer.Instance.OnCardDealSecond(GameData.CardData.ParseChangedCardList(json));
    }

    private static async Task NtfCardFourCard(JsonDictionary json)
    {
        Debug.LogVerb($"NtfCardFourCard : {json}");
        var type = json.GetEnum<FOURCARD_TYPE>("four_card_type");
        MessageGate.Close();
        switch (type)
        {
            case FOURCARD_TYPE.SUB:
                await NotiLayer.Instance.OpenAsyncSubFourCardPopup().InThisGame();
                break;
            case FOURCARD_TYPE.BOTH:
                await NotiLayer.Instance.OpenAsyncBothFourCardPopup().InThisGame();
                break;
            // MY and OTHER match no case and show nothing here, as AskCardFourCard deals with a
            // single seat's four cards. Only a value outside the four known ones is logged.
            case not (FOURCARD_TYPE.MY or FOURCARD_TYPE.OTHER):
                Debug.LogError($"NtfCardFourCard Error {type}");
                break;
        }

        // Reached from every case, the logged error included, so an unknown type does not leave
        // the queue standing.
        MessageGate.Open();
    }
}
