using Gostop;
using GostopApp.Table.Cards;
using GostopApp.Table.Decks;
using Card = GostopApp.Table.Cards.Card;

namespace GostopApp.Table.Dealer;

/// <summary>
/// Plays what the house has decided as card motion, and keeps the turn. It decides nothing itself: by the time a message
/// arrives, the house has resolved the move.
/// </summary>
public sealed partial class DealerLayer : InGameLayer<DealerLayer>, IDealer
{
    public DealerLayer() => Children = [AnimationController = new(this, UI)];

    public DealerAnimationController AnimationController { get; }

    public DealerUI UI { get; } = new();

    /// <summary>The seat that is moving. It turns to the opponent only once the opponent has chosen its card.</summary>
    public USER_PHASE CurrentTurnUser { get; private set; }

    public override void Clear()
    {
        UI.Clear();
        AnimationController.Clear();
    }

    public void OnRaceStart(JsonDictionary json)
    {
        try
        {
            NotiLayer.Instance.Clear();
            SetTurn(json.Seat);
        }
        catch (Exception error)
        {
            Debug.LogError($"{error}");
        }
    }

    /// <summary>Marks whose turn it is and lets that seat move. NONE only takes the marks away.</summary>
    public void SetTurn(USER_PHASE seat)
    {
        Debug.LogDebug($"SetTurn : {seat}");
        UI.SetTurn(seat);
        switch (seat)
        {
            case USER_PHASE.MY:
                AnimationController.myDeck.SetTurn();
                CurrentTurnUser = seat;
                break;
            case USER_PHASE.OTHER:
                LetOpponentMove().Forget();
                break;
            case not USER_PHASE.NONE:
                Debug.LogError($"SetTurn USER_PHASE Error {seat}");
                break;
        }
    }

    /// <summary>Takes the turn away at once. The hand stays until the table is cleared, but can no longer be played.</summary>
    public void AbandonTurn()
    {
        SetTurn(USER_PHASE.NONE);
        AnimationController.myDeck.handDeck.OnTurnAbandoned();
    }

    /// <summary>Sends a card to the house if it is in that seat's hand, and answers whether it was.</summary>
    public bool ReqCardSelect(CARD_INDEX index, USER_PHASE seat)
    {
        Debug.LogDebug($"낸 패 선택. ReqCardSelect {seat} {index}");
        if (!IsSeat(seat) || DeckOf(seat).handDeck.FindCard(index) is null)
        {
            Debug.LogError($"ReqCardSelect Fail. {index} is NOT in {seat} handDeck");
            return false;
        }

        ReqLogic.ReqCardSelect(index, seat);
        return true;
    }

    void IDealer.OpenGate() => MessageGate.Open();

    private static bool IsSeat(USER_PHASE seat) => seat is USER_PHASE.MY or USER_PHASE.OTHER;

    private async Task LetOpponentMove()
    {
        await TableSequences.Delay(CardConst.BotTurnDelaySecond);
        InGameScene.Instance.BotPlayer.ChoiceSelectCard();
        CurrentTurnUser = USER_PHASE.OTHER;
    }

    private PlayerDeck DeckOf(USER_PHASE seat) => AnimationController.DeckOf(seat);

    /// <summary>The views are bound in shuffled order, so a card's index says nothing of its place in the list.</summary>
    private Card? ViewOf(CARD_INDEX index)
    {
        foreach (var view in AnimationController.CardList)
        {
            if (view.CardInfo.Index == index)
                return view;
        }

        return null;
    }
}
