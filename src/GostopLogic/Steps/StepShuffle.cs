/*
 * Shuffles, deals in two rounds and checks for four cards of a month, all within entry. Without
 * such a set the race begins at once. With one, the game either ends in a draw or waits for the
 * holder to play on or take the win.
 */
using static Gostop.LOGIC_MSG;

namespace Gostop;

/// <summary>Shuffles and deals. It outlasts its own entry only while a seat decides about four of a month in its hand.</summary>
internal sealed class StepShuffle(House house) : StepBase(house)
{
    public override STEP Step => STEP.SHUFFLE;

    public override void OnEnter()
    {
        base.OnEnter();
        CardShuffle();
        CardFirstDeal();
        CardSecondDeal();
        CheckFourCard();
    }

    public override bool Passes(LOGIC_MSG kind) => kind
        is RES_NEW_GAME
        or NTF_CARD_SHUFFLE or NTF_CARD_DEAL_FIRST or NTF_CARD_DEAL_SECOND or NTF_CARD_FOURCARD
        or ASK_CARD_FOURCARD;

    protected override Action<JsonDictionary>? AnswerHandler(LOGIC_MSG kind) => kind == ANS_CARD_FOURCARD ? AnsFourCard : null;

    private void CardShuffle()
    {
        // A preset deal depends on the order of its cards, so shuffling would destroy it. The
        // client is told the deck order in both cases.
        if (HouseData.IsTan)
            LogicLog.LogDebug("탄 세팅되어 패 섞지 않음. / Tan set. DO NOT Shuffle.");
        else
            CardLogicShuffle.CardShuffle(CardLogicShuffle.SHUFFLE_CONDITION_MASK.NONE);
        House.NtfCardShuffle(HouseData.DeckList);
    }

    private void CardFirstDeal() => House.NtfCardDealFirst(CardLogicDeal.CardDealFirst(HouseData.UserPhase));

    private void CardSecondDeal()
    {
        List<Card> changed = CardLogicDeal.CardDealSecond(HouseData.UserPhase);
        // The second round may change no cards, and then no notification is sent.
        if (changed.Count > 0)
            House.NtfCardDealSecond(changed);
    }

    private void CheckFourCard()
    {
        FOURCARD_TYPE type = CardLogicFourCard.CheckFourCard(out List<Card> cards);
        // Stored before the question goes out, because AnsFourCard compares the answering seat
        // with this type's holder.
        HouseData.RaceData.FourCardType = type;
        if (type == FOURCARD_TYPE.NONE)
        {
            House.Step = STEP.RACE;
            return;
        }

        LogicLog.LogDebug($"FOURCARD_TYPE {type}");
        House.NtfCardFourCard(type);
        // A four-card type that belongs to no single seat leaves nobody to ask, so the game is
        // drawn.
        if (type.Holder == USER_PHASE.NONE)
            House.EndGame(GAME_RESULT_TYPE.DRAW);
        else
            House.AskCardFourCard(type, cards);
    }

    private void AnsFourCard(JsonDictionary json)
    {
        try
        {
            USER_PHASE seat = json.GetEnum<USER_PHASE>("user_phase");
            FOURCARD_TYPE type = HouseData.RaceData.FourCardType;
            // An answer from the other seat is only logged, and the step goes on waiting for the
            // holder.
            if (seat == type.Holder)
                PlayOnOrWin(seat, json.GetBool("go"));
            else
                LogicLog.LogError($"AnsFourCard WRONG UserPhase {seat} HouseData {type}");
        }
        catch (Exception error)
        {
            LogicLog.LogError($"{error}");
        }
    }

    private void PlayOnOrWin(USER_PHASE holder, bool go)
    {
        LogicLog.LogDebug($"AnsFourCard go: {go}");
        if (go)
        {
            // Cleared only when play goes on. On a stop the type is kept, because StepResult
            // scores the win from it.
            HouseData.RaceData.FourCardType = FOURCARD_TYPE.NONE;
            House.Step = STEP.RACE;
        }
        else
        {
            House.EndGame(holder == USER_PHASE.MY ? GAME_RESULT_TYPE.MY_WIN_FOURCARD : GAME_RESULT_TYPE.OTHER_WIN_FOURCARD);
        }
    }
}
