namespace Gostop;

/// <summary>Three cards that score together once they lie in one capture row.</summary>
internal sealed class CardSet(CARD_TYPE row, params CARD_INDEX[] cards)
{
    public static readonly CardSet Godori =
        new(CARD_TYPE.TEN, CARD_INDEX.M2_TEN_GODORI, CARD_INDEX.M4_TEN_GODORI, CARD_INDEX.M8_TEN_GODORI);

    public static readonly CardSet Hongdan =
        new(CARD_TYPE.TEE, CARD_INDEX.M1_TEE_HONG, CARD_INDEX.M2_TEE_HONG, CARD_INDEX.M3_TEE_HONG);

    public static readonly CardSet Chungdan =
        new(CARD_TYPE.TEE, CARD_INDEX.M6_TEE_CHUNG, CARD_INDEX.M9_TEE_CHUNG, CARD_INDEX.M10_TEE_CHUNG);

    public static readonly CardSet Chodan =
        new(CARD_TYPE.TEE, CARD_INDEX.M4_TEE_CHO, CARD_INDEX.M5_TEE_CHO, CARD_INDEX.M7_TEE_CHO);

    public bool IsComplete(USER_PHASE seat) => CountHeldBy(seat) == cards.Length;

    /// <summary>Whether the seat lacks just one card, and its opponent has not captured it.</summary>
    public bool IsOneShort(USER_PHASE seat) => CountHeldBy(seat) == cards.Length - 1 && CountHeldBy(seat.Opponent) == 0;

    private int CountHeldBy(USER_PHASE seat)
    {
        CardProperty held = seat.Row(row).DeckCardProperty;
        int count = 0;
        foreach (CARD_INDEX card in cards)
        {
            if (held.HasFlag(CardTable.Properties[(int)card]))
                count++;
        }
        return count;
    }
}
