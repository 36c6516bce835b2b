/*
 * Fills the dictionary in which Dispatch looks up the handler for a message's kind. Plain handlers
 * finish inside the pump's call, and what they throw is caught and logged there. Sequences are
 * wrapped in lambdas that forget their task, so the pump is held back only by a gate that they
 * close before their first await. RegistReceiver adds to the handlers of a kind instead of
 * replacing them, so a kind registered twice runs both.
 */
using static Gostop.LOGIC_MSG;

namespace GostopApp.Table.Client;

// Which handler takes which message. A handler that is a sequence runs up to its first await inside the pump's call.
public sealed partial class FromLogic
{
    /// <summary>
    /// Has to run before the first message is dispatched, since a kind without a handler is logged
    /// and its message lost.
    /// </summary>
    protected override void OnStart()
    {
        // An exception in an async handler, even one before its first await, goes into the
        // forgotten task and not to the catch in Dispatch.
        RegistReceiver(RES_GAME_INIT, json => ResGameInit(json).Forget());
        RegistReceiver(RES_GAME_START, ResGameStart);
        RegistReceiver(RES_CARD_SELECT, ResCardSelect);
        RegistReceiver(RES_CARD_CHOICE, ResCardChoice);
        RegistReceiver(RES_CARD_SHAKE, ResCardShake);
        RegistReceiver(RES_NEW_GAME, _ => ResNewGame().Forget());
        RegistReceiver(RES_CARD_TAN, ResCardTan);

        // Uses the handler with the Res prefix: it mirrors the room as ResGameInit does, but
        // without the animation or the start of a game.
        RegistReceiver(NTF_ROOM_INFO, ResRoomInfo);
        RegistReceiver(NTF_CARD_SHUFFLE, NtfCardShuffle);
        RegistReceiver(NTF_CARD_DEAL_FIRST, NtfCardDealFirst);
        RegistReceiver(NTF_CARD_DEAL_SECOND, NtfCardDealSecond);
        RegistReceiver(NTF_CARD_FOURCARD, json => NtfCardFourCard(json).Forget());
        RegistReceiver(NTF_CARD_ICON, NtfCardIcon);
        RegistReceiver(NTF_RACE_START, NtfRaceStart);
        RegistReceiver(NTF_UPDATE_SCORE, NtfUpdateScore);
        RegistReceiver(NTF_RACE_SHAKE, json => NtfRaceShake(json).Forget());
        RegistReceiver(NTF_RACE_SERIES_BBUCK, json => NtfRaceSeriesBbuck(json).Forget());
        RegistReceiver(NTF_RACE_GOSTOP, json => NtfRaceGostop(json).Forget());
        RegistReceiver(NTF_RACE_MADE, NtfRaceMade);
        RegistReceiver(NTF_RACE_GOBBUCKSHAKE, NtfRaceGoBbuckShake);
        RegistReceiver(NTF_RACE_BAK, NtfRaceBak);
        RegistReceiver(NTF_CARD_GUKJIN_MOVE, NtfCardGukjinMove);
        RegistReceiver(NTF_UPDATE_MONEY, NtfRaceUpdateMoney);
        RegistReceiver(NTF_GAME_RESULT, json => NtfGameResult(json).Forget());
        RegistReceiver(NTF_NEW_GAME, json => NtfNewGame(json).Forget());
        RegistReceiver(NTF_UPDATE_MISSION, NtfRaceUpdateMission);
        RegistReceiver(NTF_MISSION_SUCCESS, json => NtfMissionSuccess(json).Forget());
        RegistReceiver(NTF_LAST_CARD, _ => NtfLastCard());

        RegistReceiver(ASK_CARD_FOURCARD, json => AskCardFourCard(json).Forget());
        RegistReceiver(ASK_RACE_GOSTOP, json => AskRaceGostop(json).Forget());
        RegistReceiver(ASK_CARD_GUKJIN_MOVE, json => AskCardGukjinMove(json).Forget());
        // Needs no Forget, as AskGameResult only opens the popup and returns; the player's choice
        // is sent later through AnsLogic.
        RegistReceiver(ASK_GAME_RESULT, AskGameResult);
    }
}
