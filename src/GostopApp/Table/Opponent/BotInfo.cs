using Gostop;
using GostopApp.Table.Decks;

namespace GostopApp.Table.Opponent;

/// <summary>
/// Every decision of one computer player, for either seat. Its level sets how many strategies it knows and how often it
/// bothers to use them.
/// </summary>
public sealed class BotInfo
{
    public const string BOT_LOG = "<color=white>[Bot]</color>";

    /// <summary>Below this level every hand card is played at random.</summary>
    private const int FirstStrategyLevel = 10;

    private const int MaxStrategyBound = 12;

    private static readonly string[] Labels =
    [
        "초출", "보너스피", "폭탄", "뻑먹기", "흔들기", "굳은자", "와일드",
        "버리기-열끝", "버리기-띠", "버리기-피", "버리기-광", "버리기-쌍피", "랜덤",
    ];

    private readonly BotBalanceData balanceData = GameData.BotBalanceData;
    private ISeatView? _view;

    /// <param name="level">The level of the player whom it faces.</param>
    /// <param name="strategyPercent">How often it plays by strategy. A negative number leaves that to the level.</param>
    public BotInfo(int level, float strategyPercent)
    {
        botLevel = level;
        var bound = GetStrategyMaxLevel(level);
        strategyList = [.. Enum.GetValues<STRATEGY_BOT>().Where(strategy => (int)strategy < bound - 1)];
        this.strategyPercent = strategyPercent >= 0 ? strategyPercent : GetActionSuccessPercentage(level);
    }

    /// <summary>The ways to pick a hand card, in the order in which they are learnt and tried.</summary>
    public enum STRATEGY_BOT
    {
        /// <summary>A plain capture.</summary>
        CHOCHUL,
        BONUS,
        BOMB,

        /// <summary>Takes a pile of three.</summary>
        FIX_BBUK,
        SHAKE,

        /// <summary>One of the last pair of a month.</summary>
        FIX,

        /// <summary>A dummy card.</summary>
        WILD,
        DROP_Yoeul,
        DROP_Ddi,
        DROP_Fee_OnePoint,
        DROP_Gwang,
        DROP_Fee_TwoPoint,
        RANDOM,
        NONE,
    }

    public IReadOnlyList<STRATEGY_BOT> strategyList { get; }

    public int botLevel { get; }

    public float strategyPercent { get; }

    public PlayerDeck? playDeck { get; private set; }

    /// <summary>It has been given a seat.</summary>
    public bool InitFlag => _view is not null;

    /// <summary>Seats it behind a deck of the table on screen. Null takes its seat away.</summary>
    public void SetPlayerDeck(PlayerDeck? playerDeck)
    {
        playDeck = playerDeck;
        _view = playerDeck is null ? null : new DeckSeatView(playerDeck, DealerAnimationController.Current!);
    }

    /// <summary>Seats it at a table that is not on screen.</summary>
    public void SetView(ISeatView view) => (playDeck, _view) = (null, view);

    /// <summary>The card to play; null without a seat or with an empty hand.</summary>
    public BotPriority? GetSelectHandCard()
    {
        if (_view is null)
        {
            Debug.LogError("SelectHandCard Deck Is Null");
            return null;
        }

        if (GetStrategyMinLevel() || !GetActionSuccess())
            return GetHandRandomCard();

        var hand = _view.Hand;
        var candidates = strategyList.Select(type => GetStrategyCardList(type, hand)).FirstOrDefault(list => list.Count > 0);
        if (candidates is null)
            Debug.LogVerb($"{BOT_LOG} HandCard Strategy Not Exist -> Select RandomCard / HandCard Count :  {hand.Count}");

        var choice = candidates is null ? GetHandRandomCard() : AnyOf(candidates);
        Debug.LogVerb($"{BOT_LOG} Strategy :{choice?.strategyType} : CardInfo : {choice?.cardInfo} ");
        return choice;
    }

    public List<BotPriority> GetStrategyCardList(STRATEGY_BOT type, IReadOnlyList<Card> hand) =>
        _view is null ? [] : [.. new HandStrategies(hand, _view).CandidatesOf(type).Select(card => new BotPriority(card, type))];

    public BotPriority? GetHandRandomCard() => _view?.Hand is [_, ..] hand ? new(AnyOf(hand), STRATEGY_BOT.RANDOM) : null;

    /// <summary>Which of the floor cards to take.</summary>
    public BotPriority GetSelectEatCard(IReadOnlyList<Card> cards) => new(AnyOf(cards), STRATEGY_BOT.RANDOM);

    /// <summary>Goes on only while the rival, whose standing is given, looks harmless.</summary>
    public bool GetFlagGoStop(int otherGoCount, long otherScore) =>
        otherGoCount < 1 && (otherScore < 3 || (otherScore == 3 && GetRandomValue(0, 100) < 80));

    /// <summary>Whether to play on with four of a month, instead of taking the win.</summary>
    public bool GetFourCard() => Chance(50);

    public bool GetFlagGukjin() => Chance(50);

    public bool GetFlagShake() => true;

    /// <summary>Rises with the logarithm of the level, and wobbles so that some levels are easier than the last.</summary>
    public float GetActionSuccessPercentage(int level)
    {
        var wobble = MathF.Sin(balanceData.cycle * level) * 0.1 * level;
        var percent = wobble + (MathF.Log10(level + 1) * balanceData.gradient + balanceData.amplitude);
        if (level < FirstStrategyLevel)
            percent *= level * 0.05;
        return (float)Math.Clamp(percent, 0, 100);
    }

    /// <summary>At this level it knows the strategies whose values are below the answer less one.</summary>
    public float GetStrategyMaxLevel(int level) =>
        Math.Clamp(MaxStrategyBound * MathF.Log10(balanceData.cardSelectionStrategyFormula * level + 1), 1, MaxStrategyBound);

    /// <summary>The strategies in use, a line each, for the developer screens.</summary>
    public string GetDebugStrategy() => GetStrategyMinLevel()
        ? Labels[(int)STRATEGY_BOT.RANDOM]
        : string.Concat(strategyList.Select(strategy => $"{Labels[(int)strategy]}\n"));

    public bool GetActionSuccess() => Chance(strategyPercent);

    public float GetRandomValue(float min, float max) => Dice.Between(min, max);

    public int GetRandomValue(int min, int max) => min + Dice.Next(max - min);

    public float GetStrategyPercent() => strategyPercent;

    public bool GetInit() => InitFlag;

    public int GetAiLevel() => botLevel;

    /// <summary>Whether its level is too low for any strategy.</summary>
    public bool GetStrategyMinLevel() => botLevel < FirstStrategyLevel;

    private static T AnyOf<T>(IReadOnlyList<T> options) => options[Dice.Next(options.Count)];

    private bool Chance(float percent) => GetRandomValue(0f, 100f) < percent;
}
