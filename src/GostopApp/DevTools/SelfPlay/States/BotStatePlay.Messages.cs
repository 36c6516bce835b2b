/*
 * Turns the house's messages into moves, records and display updates. A message that needs a move
 * hands it to Paced, which lets the current delay run out, or to AtOnce, which drops the delay;
 * OnUpdate makes the move later. Along the way the handlers gather the deal, the first seat asked
 * for go or stop, and the result. PlayEndSave books these in the run, and PlayResult leaves for
 * END.
 */
using Gostop;
using static Gostop.LOGIC_MSG;
using static GostopApp.Table.Opponent.BotInfo;

namespace GostopApp.DevTools.SelfPlay.States;

// What each of the house's messages means to the simulator, from the deal to the booking of the result.
public sealed partial class BotStatePlay
{
    /// <summary>
    /// Replaced by RecordDeal once the cards are dealt, then completed with result and scores by
    /// PlayEndSave.
    /// </summary>
    private JsonDictionary saveTan = [];
    private List<Card> cardList = [];
    private USER_PHASE firstGoStop;
    private GAME_RESULT_TYPE gameResult;
    /// <summary>
    /// Set once the game is booked, so that PlayResult does not count it again after
    /// NTF_GAME_RESULT.
    /// </summary>
    private bool flagResult;

    private static UserRaceData RaceOf(USER_PHASE seat) => GameData.RoomData.RaceData.UserRaceData[seat];

    private void OnMessage(HouseMsg message, JsonDictionary json)
    {
        switch (message.Msg)
        {
            // Entering PLAY replaces this state object, whose OnExit unsubscribes it. The
            // playLoopCount is left alone, so the abandoned game uses up none of the run.
            case RES_NEW_GAME:
                // Somebody else has abandoned the game; another takes its place in the run.
                botPan.SetState(BotPan.eSTATE.PLAY);
                break;
            case RES_GAME_START:
                Run.playGameCount++;
                botPan.SetDebugLoop();
                // PrepareGame has replaced a prevWinUser of NONE with MY, so the fallback names a
                // real seat. RecordDeal later takes this turn as the seat that starts.
                turn = json.GetString("user_phase") == "" ? Run.prevWinUser : json.Seat;
                break;
            case NTF_CARD_SHUFFLE:
                // Kept until the first deal, when RecordDeal needs the whole pack to list the
                // cards that were not dealt.
                cardList = [.. json.Objects("deck_list").SelectMany(deck => deck.Cards("card_list"))];
                break;
            case NTF_CARD_DEAL_FIRST:
                RecordDeal(json);
                break;
            case NTF_CARD_DEAL_SECOND or NTF_CARD_FOURCARD:
                ShowOtherHand();
                break;
            case NTF_RACE_START:
                StartTurn(json);
                break;
            case RES_CARD_SELECT:
                OnCardPlayed(json);
                break;
            case NTF_UPDATE_SCORE:
                // The scores come from the race data and not from the message, so both blocks are
                // refreshed whichever seat scored.
                foreach (var seat in Seats.Both)
                    botPan.SetDebugScore(seat, RaceOf(seat).GoCount, RaceOf(seat).Score.BasicScore);
                break;
            case NTF_RACE_SERIES_BBUCK or NTF_MISSION_SUCCESS:
                CloseNotices();
                break;
            case ASK_CARD_FOURCARD:
                AtOnce(() => PlayFourCard(json));
                break;
            case ASK_RACE_GOSTOP:
                AtOnce(() => PlayGoStop(json));
                break;
            case ASK_CARD_GUKJIN_MOVE:
                Paced(() => PlayGkujinSelect(json));
                break;
            case NTF_GAME_RESULT:
                gameResult = json.GetEnum<GAME_RESULT_TYPE>("game_result_type");
                PlayEndSave();
                break;
            case ASK_GAME_RESULT:
                Debug.LogVerb($"{BOT_LOG} ASK_GAME_RESULT");
                AtOnce(PlayResult);
                break;
        }
    }

    /// <summary>Whatever held the gate for the popup reopens it.</summary>
    private static void CloseNotices() => NotiLayer.Instance.Clear();

    private void ShowOtherHand() => botPan.SetOtherCard(TableHands.Of(USER_PHASE.OTHER));

    private void RecordDeal(JsonDictionary json)
    {
        saveTan = DealRecord.Of(cardList, json.Cards("changed_card_list"), first: turn);
        Debug.LogVerb($"{BOT_LOG} NTF_CARD_SHUFFLE -1 : <color=white>{json}</color>");
        Debug.LogVerb($"{BOT_LOG} NTF_CARD_SHUFFLE -2 : <color=white>{saveTan}</color>");
    }

    private void StartTurn(JsonDictionary json)
    {
        // If the message names no seat, the turn stays where the last answer left it;
        // PlayEatSelectCard and PlayGoStop have by then passed it to the opponent where needed.
        if (json.GetString("user_phase") != "")
        {
            turn = json.Seat;
            Debug.LogVerb($"{BOT_LOG} Race Turn :: {TurnTag}  {NTF_RACE_START} - json :{json}");
        }

        ShowOtherHand();
        Paced(PlayHandSelectCard);
    }

    private void OnCardPlayed(JsonDictionary json)
    {
        // The mere presence of this key stops play: with flagErrorEnd set, OnUpdate makes no more
        // moves for this state object. Otherwise a report that awaits an answer queues the choice,
        // and one that does not only sets the wait before the next turn.
        if (json.HasKey("card_select_result"))
            flagErrorEnd = true;
        else if (new TurnReport(json) is { AwaitsAnswer: true } report)
            Paced(() => PlayEatSelectCard(report));
        else
            Rest(actionDelays: 2);
    }

    private void PlayResult()
    {
        // PlayHandSelectCard also comes here when there is no card to play, possibly before a
        // result was announced; the game is then booked here.
        if (!flagResult)
            PlayEndSave();
        // Lowered before the switch, because BotStateEnd reads the count as soon as it is entered.
        Run.playLoopCount--;
        botPan.SetState(BotPan.eSTATE.END);
    }

    private void PlayEndSave()
    {
        flagResult = true;
        // A result with neither a winner nor DRAW raises no count, but is still passed to
        // SetResult and added to the list. Only a winner changes prevWinUser, so after a draw the
        // earlier winner stays.
        if (gameResult.Winner is var winner and not USER_PHASE.NONE)
        {
            Run.prevWinUser = winner;
            Run.GetDefineUser(winner)?.winCount += 1;
        }
        else if (gameResult == GAME_RESULT_TYPE.DRAW)
        {
            Run.playDrawCount++;
        }

        Run.SetResult(gameResult);
        saveTan["Result"] = gameResult;
        saveTan["FirstGoStop"] = firstGoStop;
        saveTan["My Score"] = RaceOf(USER_PHASE.MY).Score.BasicScore;
        saveTan["Other Score"] = RaceOf(USER_PHASE.OTHER).Score.BasicScore;
        Run.tanList.Add([saveTan]);
        Debug.LogVerb($"{BOT_LOG} Result : <color=white>{saveTan}</color>");
    }
}
