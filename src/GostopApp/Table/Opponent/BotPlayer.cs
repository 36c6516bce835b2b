using Gostop;
using GostopApp.Table.Decks;

namespace GostopApp.Table.Opponent;

/// <summary>Plays the other seat: puts each question to the game's <see cref="BotInfo"/> and sends on its answer.</summary>
/// <param name="dealer">Takes the cards that it plays.</param>
/// <param name="deck">The other seat's deck.</param>
public sealed class BotPlayer(IDealer dealer, PlayerDeck deck)
{
    private const USER_PHASE Seat = USER_PHASE.OTHER;

    private BotInfo? botInfo;

    private BotInfo Bot => botInfo ?? throw new InvalidOperationException("The opponent was asked to act before its first game.");

    /// <summary>In self-play the simulator plays the cards and gives the answers for both seats.</summary>
    private static bool IsSelfPlay => ORV_Environment.Instance.BotTest;

    /// <summary>Seats a fresh opponent for the coming game. A negative percentage goes by the level.</summary>
    public void Initalize(int level, float strategy)
    {
        Debug.LogVerb($"[BotPlayer] Initalize. level: {level} _strategy :{strategy}");
        botInfo = new(level, strategy);
    }

    /// <summary>Null before the first game.</summary>
    public BotInfo? GetBotInfo() => botInfo;

    public void ChoiceSelectCard()
    {
        if (IsSelfPlay)
            return;
        if (!Bot.InitFlag)
            Bot.SetPlayerDeck(deck);
        if (Bot.GetSelectHandCard() is not var (card, strategy))
            return;

        Debug.LogVerb(
            $"[BotPlayer] ChoiceSelectCard : Deck Count = {deck.handDeck.DeckCardList.Count}" +
            $" Strategy = {strategy} Card = {card.Index}");
        dealer.SetTurn(USER_PHASE.NONE);
        if (!dealer.ReqCardSelect(card.Index, Seat))
            Debug.LogError("[BotPlayer] 카드 선택 실패");
    }

    public void ShakeSelect()
    {
        var shake = Bot.GetFlagShake();
        Debug.LogVerb($"[BotPlayer] 상대편 흔들기 판단 여부 :{shake}");
        ReqLogic.ReqCardShake(shake, Seat);
    }

    public void GukjinSelect()
    {
        if (IsSelfPlay)
            return;

        var move = Bot.GetFlagGukjin();
        Debug.LogVerb($"[BotPlayer] 국진열끗 이동 판단 여부 :{move}");
        AnsLogic.AnsCardGukjinMove(move, Seat);
    }

    public void ChoiceGoStop()
    {
        if (IsSelfPlay)
            return;

        var player = GameData.RoomData.RaceData.UserRaceData[USER_PHASE.MY];
        var go = Bot.GetFlagGoStop(player.GoCount, player.Score.TotalScore);
        Debug.LogVerb($"[BotPlayer] ChoiceGoStop : {go} MyInfo - GO :{player.GoCount} / Score :{player.Score.TotalScore}");
        AnsLogic.AnsRaceGostop(go, Seat);
    }

    public CARD_INDEX ChoiceRandomEatCard(Card card1, Card card2) => Bot.GetSelectEatCard([card1, card2]).cardInfo.Index;

    /// <summary>Answers the house, and tells whether the game goes on. Only the simulator knows that in self-play.</summary>
    public bool ChoiceRandomFourCard()
    {
        if (IsSelfPlay)
            return true;

        var go = Bot.GetFourCard();
        Debug.LogVerb($"[BotPlayer] ChoiceRandomFourCard go = {go}");
        AnsLogic.AnsFourCard(go, Seat);
        return go;
    }
}
