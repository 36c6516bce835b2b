/*
 * Runs a turn from the picked card to the captures, then hands over to TurnEnd. Begin either
 * offers a shake or calls PlayOut, which lays the card, applies the rules for the played and
 * flipped cards, and looks for floor choices. An open question suspends the turn with turn.Owed
 * set, and AnswerShake or AnswerChoice picks it up again. With no question left,
 * ProcessEatSubCardAndResSelect makes the captures and reports them.
 */
namespace Gostop;

/// <summary>The first half of a turn: from the picked card, through any shake or choice, to the captures.</summary>
internal sealed class TurnPlay(House house, Turn turn)
{
    private USER_PHASE Mover => turn.Mover;

    public void Begin()
    {
        Card card = turn.DealCard;
        card.Open = true;
        LogicLog.LogDebug($"낸 패 {card.ToKor()} / dealCard: {card}");
        if (Mover == USER_PHASE.MY)
            house.UpdateCardIcon(isClear: true);

        // AnswerShake records the month whether the answer is yes or no, so a refused shake is not
        // offered again for that month.
        if (CardUtil.IsShake(card) && !CardUtil.IsInShakeInfoList(card))
            OfferShake();
        else
            PlayOut(LOGIC_MSG.RES_CARD_SELECT);
    }

    public void AnswerShake(bool shake)
    {
        if (shake)
            Mover.Race.ShakeCount++;
        HouseData.RaceData.ShakeInfoList.Add(new(shake, Mover, turn.DealCard.Month));
        LogicLog.LogVerb($"OnCardShake shake: {shake} shakeCount: {Mover.Race.ShakeCount}");

        // This has to come before PlayOut, because ShakeCards finds the cards by their place in
        // the hand and the played card is about to leave it.
        if (shake)
            ShowShakenCards();
        // OfferShake filled the list with the live shake cards. They must go before Turn.Play adds
        // its snapshot of the card played.
        turn.DealCardList.Clear();
        PlayOut(LOGIC_MSG.RES_CARD_SHAKE);
    }

    /// <summary>Keeps neither side unless both are acceptable, so that a bad answer leaves the whole question open.</summary>
    public void AnswerChoice(CARD_INDEX forDealCard, CARD_INDEX forReverseCard)
    {
        if (!turn.DealChoice.Accepts(forDealCard) || !turn.ReverseChoice.Accepts(forReverseCard))
            return;

        // Settle returns false for a side with no open choice, so that side keeps the result its
        // rules gave it, and just the answered side turns from CARD_CHOICE to NORMAL.
        if (turn.DealChoice.Settle(forDealCard))
            turn.DealCardResult = CARD_SELECT_RESULT.NORMAL;
        if (turn.ReverseChoice.Settle(forReverseCard))
            turn.ReverseCardResult = CARD_SELECT_RESULT.NORMAL;
        ProcessEatSubCardAndResSelect(LOGIC_MSG.RES_CARD_CHOICE);
    }

    /// <summary>Nothing moves yet: the played card stays in the hand until the answer.</summary>
    private void OfferShake()
    {
        LogicLog.LogDebug("낸 패가 흔들기 /dealCard is Shake");
        turn.DealCardResult = CARD_SELECT_RESULT.SHAKE;
        turn.DealCardList.AddRange(ShakeCards());
        turn.Owed = Owed.Shake;
        house.ResCardSelectOrChoice(LOGIC_MSG.RES_CARD_SELECT, turn, isEatAll: false);
    }

    private void ShowShakenCards()
    {
        List<Card> cards = ShakeCards();
        foreach (Card card in cards)
            card.Open = true;
        house.NtfRaceGoBbuckShake(Mover);
        house.NtfRaceShake(Mover, Mover.Race.ShakeCount, cards);
    }

    private List<Card> ShakeCards() => CardUtil.FindCards(turn.DealCard.Month).FindAll(card => card.DeckIndex == Mover.HandIndex);

    private void PlayOut(LOGIC_MSG response)
    {
        // The card is laid first because the rules that follow expect to find it on the floor.
        turn.Play(turn.DealCard);
        ProcessDealReverseCard();
        if (turn.DealChoice.IsOpen || turn.ReverseChoice.IsOpen)
            OfferChoice();
        else
            ProcessEatSubCardAndResSelect(response);
    }

    private void ProcessDealReverseCard()
    {
        new PlayedCardRules(house, turn).ProcessDealCard();
        LogicLog.LogDebug($"낸 패 처리 {turn.DealCardResult} / After dealCard. result: {turn.DealCardResult}");
        new FlippedCardRules(turn).ProcessReverseCard();
        LogicLog.LogDebug($"뒤집은 패 처리 {turn.ReverseCardResult} / After reverseCard result: {turn.ReverseCardResult}");
        // Choices are looked for after both cards have landed, so one question can cover the two
        // sides together.
        new CaptureRules(turn).CheckChoiceCard();
    }

    private void OfferChoice()
    {
        if (turn.DealChoice.IsOpen)
            turn.DealCardResult = CARD_SELECT_RESULT.CARD_CHOICE;
        if (turn.ReverseChoice.IsOpen)
            turn.ReverseCardResult = CARD_SELECT_RESULT.CARD_CHOICE;
        LogicLog.LogDebug($"먹을 패 선택. dealCardResult: {turn.DealCardResult} reverseCardResult: {turn.ReverseCardResult}");
        turn.Owed = Owed.Choice;
        house.ResCardSelectOrChoice(LOGIC_MSG.RES_CARD_SELECT, turn, isEatAll: false);
    }

    private void ProcessEatSubCardAndResSelect(LOGIC_MSG response)
    {
        turn.Owed = Owed.Card;
        var captures = new CaptureRules(turn);
        captures.EatSubCard();
        bool isEatAll = captures.CheckEatAll();
        // Junk is collected last, after the steps that may still change what the opponent owes.
        captures.CollectPee();

        house.NtfRaceGoBbuckShake(Mover);
        house.UpdateMissionCardIcon();
        house.ResCardSelectOrChoice(response, turn, isEatAll);

        // Refreshes the bak flags for the notice below without touching the scores, which TurnEnd
        // works out.
        CardLogicScore.CalcBak();
        house.NtfRaceBak(Mover, Mover.Race.CapBak, Mover.Race.TenBak, Mover.Race.PeeBak);
        new TurnEnd(house, turn).AfterEatSubCard();
    }
}
