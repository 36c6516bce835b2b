namespace Gostop;

/// <summary>
/// The one match store of the process. It outlives a <see cref="House"/>: a new house starts from the money, the
/// multiplier counters and the last result that the previous one left.
/// </summary>
public static class HouseData
{
    public const int MaxDrawGameCount = 3;
    public const int MaxNextGameCount = 3;
    public const int MaxContinueNextGameCount = 2;

    /// <summary>The cards of the current game, by <see cref="CARD_INDEX"/>.</summary>
    public static Card[] CardArray { get; } = new Card[Card.TotalCount];

    /// <summary>The decks of the current game, by <see cref="DECK_INDEX"/>.</summary>
    public static List<Deck> DeckList { get; } = [];

    public static JsonList DeckJsonList => new(DeckList.Select(deck => deck.ToJson()));

    public static RaceData RaceData { get; } = new();

    public static MissionData MissionData { get; } = new();

    public static long MyLevel { get; set => LogicLog.Set(ref field, value, "myLevel chagned. From {0} to {1}"); } = -1;

    public static long MyMoney { get; set => LogicLog.Set(ref field, value, "myMoney changed. From {0} to {1}"); }

    public static long OtherMoney { get; set => LogicLog.Set(ref field, value, "otherMoney changed. From {0} to {1}"); }

    public static long MoneyPerPoint { get; set => LogicLog.Set(ref field, value, "moneyPerPoint changed. From {0} To {1}"); }

    /// <summary>The seat whose turn it is.</summary>
    public static USER_PHASE UserPhase { get; set => LogicLog.Set(ref field, value, "UserPhase changed. From {0} To {1}"); }

    public static USER_PHASE FirstUserPhase
    {
        get;
        set => LogicLog.Set(ref field, value, "FirstUserPhase changed. From {0} To {1}");
    }

    public static GAME_RESULT_TYPE GameResultType
    {
        get;
        set => LogicLog.Set(ref field, value, "GameResultType Changed. From {0} To {1}");
    }

    /// <summary>Drawn games since the multipliers were last cleared; each doubles the next win.</summary>
    public static int DrawGameCount
    {
        get;
        set => LogicLog.Set(ref field, Math.Min(value, MaxDrawGameCount), "drawGameCount changed. From {0} To {1}");
    }

    /// <summary>How often the player has chosen to double the next game.</summary>
    public static int NextGameCount
    {
        get;
        set => LogicLog.Set(ref field, Math.Min(value, MaxNextGameCount), "nextGameCount changed. From {0} To {1}");
    }

    /// <summary>How often the player has chosen to keep the highest next-game multiplier.</summary>
    public static int ContinueNextGameCount
    {
        get;
        set => LogicLog.Set(ref field, Math.Min(value, MaxContinueNextGameCount), "KeepNextGameCount changed. From {0} To {1}");
    }

    /// <summary>Whether the current game uses a preset deal.</summary>
    public static bool IsTan { get; set => LogicLog.Set(ref field, value, "isTan changed. From {0} To {1}"); }

    internal static Deck DrawPile => GetDeck(DECK_INDEX.MAIN);

    internal static Deck Floor => GetDeck(DECK_INDEX.SUB);

    public static Deck GetDeck(DECK_INDEX index) => DeckList[(int)index];
}
