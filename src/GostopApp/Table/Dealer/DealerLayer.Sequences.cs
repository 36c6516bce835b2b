using Gostop;
using static Gostop.CARD_SELECT_RESULT;

namespace GostopApp.Table.Dealer;

// The order in which a move is shown. Each sequence holds the gate, and opens it only if it gets to its end.
public sealed partial class DealerLayer
{
    private static InGameEffectController Effects => EffectLayer.Instance.EffectController;

    /// <summary>Shows the house's response to a played card or to a shake.</summary>
    public void OnCardSelect(JsonDictionary json) => RunLogged(async () =>
    {
        if (json.HasKey("error_message"))
            GlobalPopup.Assert(false, "OnCardSelect Error", json.GetString("error_message"));

        MessageGate.Close();
        Debug.LogDebug($"OnCardSelect user: {json.Seat} : {json}");
        var turn = ReadTurn(json);
        Debug.LogDebug($"OnCardSelect deal: {turn.DealResult} reverse: {turn.ReverseResult}");
        if (turn.DealResult == SHAKE)
            ShakeCardProcess(turn.Played, turn.Seat);
        else
            await (turn.DealResult == CARD_BONUS ? ShowBonusCard(turn) : ShowPlayedCard(turn));
        MessageGate.Open();
    });

    /// <summary>Shows the captures that follow from a choice between two floor cards.</summary>
    public void OnCardChoice(JsonDictionary json) => RunLogged(async () =>
    {
        MessageGate.Close();
        Debug.LogDebug($"OnCardChoice user: {json.Seat}");
        var turn = ReadTurn(json);
        await ReverseCardProcess(turn.Turned);

        // The house lists again what the played card had already captured, such as a bonus card under a ppeok.
        await ShowCaptures(turn, [.. turn.Captured.Where(card => DeckOf(turn.Seat).FindCard(card.Index) is null)]);
        MessageGate.Open();
    });

    /// <summary>Moves the gukjin card to its other row, and opens the gate that the caller has closed.</summary>
    public void OnCardGukjinMove(USER_PHASE seat, Gostop.Card card) => RunLogged(async () =>
    {
        Debug.LogVerb($"OnCardGukjinMove user={seat} // Card={card}");
        var deck = DeckOf(seat);
        if (deck.FindCard(card.Index) is { } view)
        {
            await Carry(view, card, from: deck);
            await deck.RepositionCardsAsync();
        }
        else
        {
            Debug.LogError($"국진 카드가 {seat}한테 없다 // {card}");
        }

        MessageGate.Open();
    });

    private static async void RunLogged(Func<Task> sequence)
    {
        try
        {
            await sequence();
        }
        catch (OperationCanceledException)
        {
            // The game was abandoned.
        }
        catch (Exception error)
        {
            Debug.LogError($"{error}");
        }
    }

    private static TurnReport ReadTurn(JsonDictionary json)
    {
        if (!IsSeat(json.Seat))
            Debug.LogError("user Type Error");
        return new(json);
    }

    [AsyncMethodBuilder(typeof(StepBuilder))]
    private async ValueTask ShowBonusCard(TurnReport turn)
    {
        await DealBonusCardProcess(turn.Played, turn.Captured, turn.Seat);
        await ReverseCardProcess(turn.Turned);

        // To the house, a bonus card played while the floor is empty is a sweep as well.
        await TakePeeProcess([.. turn.TakenPee, .. turn.SweepPee], turn.Seat);
        await RepositionCardProcess();
    }

    [AsyncMethodBuilder(typeof(StepBuilder))]
    private async ValueTask ShowPlayedCard(TurnReport turn)
    {
        await DealCardProcess(turn.Played, turn.Seat);
        var landing = AnimationController.subDeck.GetLastCardTransform()?.WorldPosition ?? Vector2.Zero;
        Debug.LogDebug($"[EventStage] OnCardSelect deal: {turn.DealResult} reverse: {turn.ReverseResult}");
        await ShowDealResult(turn, landing);

        await ReverseCardProcess(turn.Turned);
        var turnedCard = AnimationController.subDeck.GetLastCardTransform();
        if (turn.HasChoice)
            await ChoiceCardProcess(turn.PlayedChoice, turn.TurnedChoice, turn.Seat);
        await ShowReverseResult(turn, turnedCard);
        await ShowCaptures(turn, turn.Captured);
    }

    [AsyncMethodBuilder(typeof(StepBuilder))]
    private async ValueTask ShowDealResult(TurnReport turn, Vector2 landing)
    {
        if (turn.DealResult is DOUBLE_BOMB or TRIPPLE_BOMB)
            await BombCardProcess(turn.Dummies, turn.Seat);
        if (turn.DealResult is DOUBLE_BOMB or TRIPPLE_BOMB or EAT_BBUCK or EAT_BBUCK_SELF)
            await Call(turn.DealResult, turn.Seat, landing);
    }

    [AsyncMethodBuilder(typeof(StepBuilder))]
    private static async ValueTask ShowReverseResult(TurnReport turn, Node? card)
    {
        if (turn.ReverseResult is JJOCK or DDADAK or BBUCK or EAT_BBUCK or EAT_BBUCK_SELF)
            await Call(turn.ReverseResult, turn.Seat, card?.WorldPosition ?? Vector2.Zero);
        else if (turn.IsEmptyHanded && card is not null)
            await Effects.ShowAsync(InGameEffectType.Tear, turn.Seat, Beside(card)).InThisGame();
    }

    private static Vector2 Beside(Node card) => card.ToWorld(new(card.X + card.Width / 2, card.Y));

    /// <summary>Counts a feat and calls it out where it happened.</summary>
    private static Task Call(CARD_SELECT_RESULT result, USER_PHASE seat, Vector2 position)
    {
        PlayerTally.Of(seat)?.Count(result);
        var effect = result switch
        {
            JJOCK => InGameEffectType.Jjock,
            DDADAK => InGameEffectType.Ddadak,
            BBUCK => InGameEffectType.Bbuck,
            EAT_BBUCK => InGameEffectType.EatBbuck,
            EAT_BBUCK_SELF => InGameEffectType.SelfBbuck,
            DOUBLE_BOMB => InGameEffectType.DoubleBomb,
            TRIPPLE_BOMB => InGameEffectType.TrippleBomb,
            _ => throw new ArgumentOutOfRangeException(nameof(result), result, "Not a result that is called out."),
        };
        return Effects.ShowAsync(effect, seat, position).InThisGame();
    }

    [AsyncMethodBuilder(typeof(StepBuilder))]
    private async ValueTask ShowCaptures(TurnReport turn, IReadOnlyList<Gostop.Card> captured)
    {
        await EatCardProcess(captured);
        await TakePeeProcess(turn.TakenPee, turn.Seat);
        await EatAllProcess(turn.IsSweep, turn.Seat);
        await TakePeeProcess(turn.SweepPee, turn.Seat);
        await RepositionCardProcess();
    }
}
