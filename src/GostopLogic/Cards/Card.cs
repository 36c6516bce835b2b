namespace Gostop;

/// <summary>One card of a game: which it is, where it lies, whether the human player sees it, and its hints.</summary>
public sealed class Card : IJsonWritable
{
    /// <summary>The 48 month cards and the two bonus cards; the dummy cards follow them.</summary>
    public const int PlayingCount = (int)CARD_INDEX.BOMB;

    public const int TotalCount = (int)CARD_INDEX.BOMB_11 + 1;
    public const int PerMonth = 4;

    /// <summary>The start of each card's text, its name and number, which never change: it is written once.</summary>
    private static readonly string[] FixedParts =
        [.. Enumerable.Range(0, TotalCount).Select(index => new Card(index).WriteFixedPart(new()).ToStringAndClear())];

    public Card(CARD_INDEX index) => Index = index;

    public Card(int index) => Index = (CARD_INDEX)index;

    /// <summary>Reads the form of <see cref="ToJson"/>. A fault is logged, and the card keeps what came before it.</summary>
    public Card(JsonDictionary? json)
    {
        try
        {
            Index = Having("card_index").GetEnum<CARD_INDEX>("card_index");
            Open = Having("card_index_open").GetBool("card_index_open");
            DeckIndex = Having("deck_index").GetEnum<DECK_INDEX>("deck_index");
            CardIcon = (CARD_ICON)Having("card_icon").GetLong("card_icon");
        }
        catch (Exception error) when (Json.IsBadValue(error))
        {
            LogicLog.LogError($"{error}");
        }

        JsonDictionary Having(string key) =>
            json is not null && json.HasKey(key) ? json : throw new FormatException($"The card has no \"{key}\".");
    }

    public static IReadOnlyList<CardProperty> CardPropertyTable => CardTable.Properties;

    public CARD_INDEX Index { get; } = CARD_INDEX.NONE;

    public DECK_INDEX DeckIndex { get; set; } = DECK_INDEX.NONE;

    /// <summary>Face up for the human player.</summary>
    public bool Open
    {
        get;
        set
        {
            if (field == value)
                return;
            if (field)
                LogicLog.LogWarn($"패 공개 후 감추는건 안됨 {ToKor()} / Card Open from true to false is NOT Available.");
            LogicLog.LogVerb($"패 공개됨 {ToKor()} / Card Open chagned. From {field} To {value}. Index: {Index}");
            field = value;
        }
    }

    public CARD_ICON CardIcon
    {
        get;
        set
        {
            if (field != value)
                LogicLog.LogVerb($"패 아이콘 변경 {ToKor()} / CardIcon changed. From {field} To {value}");
            field = value;
        }
    }

    public CardProperty Property => (uint)Index < TotalCount ? CardTable.Properties[(int)Index] : CardProperty.NONE;

    public CARD_MONTH Month => (uint)Index < (uint)CARD_INDEX.B_T_PEE ? (CARD_MONTH)((int)Index / PerMonth) : CARD_MONTH.NONE;

    /// <summary>The gukjin card is an animal until the game in progress moves it to the junk.</summary>
    public CARD_TYPE Type =>
        Has(CardProperty.GUKJIN) && IsGukjinMoved ? CARD_TYPE.PEE
        : Has(CardProperty.CAP) ? CARD_TYPE.CAP
        : Has(CardProperty.TEN) ? CARD_TYPE.TEN
        : Has(CardProperty.TTE) ? CARD_TYPE.TEE
        : Has(CardProperty.PEE) ? CARD_TYPE.PEE
        : CARD_TYPE.NONE;

    public CARD_PEE_TYPE Pee =>
        Type != CARD_TYPE.PEE ? CARD_PEE_TYPE.NONE
        : Has(CardProperty.TRIPLE_PEE) ? CARD_PEE_TYPE.TRIPLE
        : Has(CardProperty.DOUBLE_PEE) ? CARD_PEE_TYPE.DOUBLE
        : CARD_PEE_TYPE.NORMAL;

    /// <summary>What the card counts in a junk row. It is 1 even for a card that is not junk.</summary>
    public int PeeValue => Pee switch
    {
        CARD_PEE_TYPE.TRIPLE => 3,
        CARD_PEE_TYPE.DOUBLE => 2,
        _ => 1,
    };

    public bool Bonus => Has(CardProperty.BONUS_PEE);

    /// <summary>Whether this is a dummy card, which stands in for a card spent in a bomb.</summary>
    public bool Bomb => Has(CardProperty.BOMB);

    private static bool IsGukjinMoved => HouseData.RaceData.GukjinMoved == GUKJIN_TYPE.MOVED;

    public static JsonList ToJsonList(IEnumerable<Card> cards) => new(cards.Select(card => card.ToJson()));

    /// <summary>A snapshot that later moves and hints do not change.</summary>
    public Card DeepCopy() => (Card)MemberwiseClone();

    public JsonDictionary ToJson() => Json.ToDictionary(this);

    public void WriteJson(JsonText json)
    {
        string? fixedPart = (uint)Index < TotalCount ? FixedParts[(int)Index] : null;
        (fixedPart is null ? WriteFixedPart(json) : json.Literal(fixedPart))
            .Add("card_index_open", Open)
            .Add("deck_index", DeckIndex)
            .Add("card_icon", (long)CardIcon)
            .Close();
    }

    /// <summary>The element of a preset deal's card list.</summary>
    public JsonDictionary ToJsonIndex() => new() { ["index"] = (int)Index };

    public string ToKor() => ((CARD_INDEX_KOR)Index).ToString();

    public override string ToString() => Json.Serialize(this);

    private JsonText WriteFixedPart(JsonText json) => json.Open().Add("card_index", Index).Add("index", (int)Index);

    private bool Has(CardProperty trait) => (Property & trait) != 0;
}
