using Gostop;
using static GostopApp.Table.Opponent.BotInfo;

namespace GostopApp.Table.Opponent;

/// <summary>Finds the cards that each strategy would play from a hand. Bonus and dummy cards count as one month.</summary>
internal sealed class HandStrategies(IReadOnlyList<Card> hand, ISeatView table)
{
    private readonly IReadOnlyList<Card> _floor = table.Floor;

    private IEnumerable<Card> Bombs =>
        GetStrategySameMonth(inHand: 2, onFloor: 2).Concat(GetStrategySameMonth(inHand: 3, onFloor: 1));

    private IEnumerable<Card> PpeokTakers => GetStrategySameMonth(inHand: 1, onFloor: 3);

    public IEnumerable<Card> CandidatesOf(STRATEGY_BOT strategy) => strategy switch
    {
        STRATEGY_BOT.CHOCHUL => hand.Where(IsMatched).Except(Bombs).Except(PpeokTakers),
        STRATEGY_BOT.BONUS => hand.Where(card => card.Bonus),
        STRATEGY_BOT.BOMB => Bombs,
        STRATEGY_BOT.FIX_BBUK => PpeokTakers,
        STRATEGY_BOT.SHAKE => HeldOf(GetSameMonthList(hand, 3)).Where(card => !IsMatched(card)),
        STRATEGY_BOT.FIX => LastPairs(USER_PHASE.MY).Concat(LastPairs(USER_PHASE.OTHER)),
        STRATEGY_BOT.WILD => hand.Where(card => card.Index is >= CARD_INDEX.BOMB and < CARD_INDEX.NONE),
        STRATEGY_BOT.RANDOM or STRATEGY_BOT.NONE => [],
        _ => hand.Where(card => GetDefaultStrategyType(card) == strategy),
    };

    /// <summary>The months of which there are exactly this many cards, in order of first appearance.</summary>
    private static List<CARD_MONTH> GetSameMonthList(IEnumerable<Card> cards, int count) =>
        [.. cards.GroupBy(card => card.Month).Where(month => month.Count() == count).Select(month => month.Key)];

    /// <summary>The strategy that would throw this card away.</summary>
    private static STRATEGY_BOT GetDefaultStrategyType(Card card) => card.Type switch
    {
        CARD_TYPE.CAP => STRATEGY_BOT.DROP_Gwang,
        CARD_TYPE.TEN => STRATEGY_BOT.DROP_Yoeul,
        CARD_TYPE.TEE => STRATEGY_BOT.DROP_Ddi,
        CARD_TYPE.PEE => STRATEGY_BOT.DROP_Fee_OnePoint,
        CARD_TYPE.SPECIAL => STRATEGY_BOT.DROP_Fee_TwoPoint,
        _ => STRATEGY_BOT.NONE,
    };

    private IEnumerable<Card> GetStrategySameMonth(int inHand, int onFloor) =>
        HeldOf([.. GetSameMonthList(hand, inHand).Intersect(GetSameMonthList(_floor, onFloor))]);

    /// <summary>The pairs in the hand whose other two cards that seat has captured.</summary>
    private IEnumerable<Card> LastPairs(USER_PHASE captor) =>
        GetSameMonthList(hand, 2).Intersect(GetSameMonthList(table.CapturedBy(captor), 2)).SelectMany(month => HeldOf([month]));

    private IEnumerable<Card> HeldOf(List<CARD_MONTH> months) => hand.Where(card => months.Contains(card.Month));

    private bool IsMatched(Card card) => _floor.Any(other => other.Month == card.Month);
}
