using Gostop;
using Card = GostopApp.Table.Cards.Card;

namespace GostopApp.Table.Decks;

/// <summary>One seat's side of the table: its hand and its four capture rows. Its own list holds all their cards.</summary>
public sealed class PlayerDeck : DeckBase
{
    public PlayerDeck(USER_PHASE user, HandDeck hand)
    {
        var layout = TableLayout.Of(user);
        Name = user == USER_PHASE.MY ? "MyDeck" : "OtherDeck";
        Anchor = Anchor.Fill;
        Children =
        [
            .. Tray(layout.CapRow, "cap"), .. Tray(layout.TenRow, "ten"), .. Tray(layout.TeeRow, "tee"),
            .. Tray(layout.PeeRow, "pee"),
            capDeck = new($"{Name}/Cap", layout.CapRow),
            tenDeck = new($"{Name}/Ten", layout.TenRow, new RowMark("gukjin_fix")),
            teeDeck = new($"{Name}/Tee", layout.TeeRow),
            peeDeck = new($"{Name}/Pee", layout.PeeRow, isJunk: true),
            eatDeck = new(user, this),
            handDeck = hand,
        ];
    }

    public AlignedEatDeck capDeck { get; }
    public AlignedEatDeck tenDeck { get; }
    public AlignedEatDeck teeDeck { get; }
    public AlignedEatDeck peeDeck { get; }
    public HandDeck handDeck { get; }
    public EatDeck eatDeck { get; }

    private AlignedEatDeck[] Rows => field ??= [capDeck, teeDeck, tenDeck, peeDeck];

    /// <summary>The hand or row for a place of either seat; null for a place that is no seat's.</summary>
    public DeckBase? PartOf(DECK_INDEX place) => place switch
    {
        DECK_INDEX.MY_HAND or DECK_INDEX.OTHER_HAND => handDeck,
        DECK_INDEX.MY_EAT_CAP or DECK_INDEX.OTHER_EAT_CAP => capDeck,
        DECK_INDEX.MY_EAT_TEN or DECK_INDEX.OTHER_EAT_TEN => tenDeck,
        DECK_INDEX.MY_EAT_TEE or DECK_INDEX.OTHER_EAT_TEE => teeDeck,
        DECK_INDEX.MY_EAT_PEE or DECK_INDEX.OTHER_EAT_PEE => peeDeck,
        _ => null,
    };

    public override ValueTask AddCardAsync(Card card)
    {
        var (old, now) = (card.OldCardInfo, card.CardInfo);
        Debug.LogVerb($"{nameof(PlayerDeck)} AddCardAsync {now.ToKor()} from {old.DeckIndex} to {now.DeckIndex}\n"
            + $"Old == {old} New == {now}");
        AddCard(card);
        InGameSound.Instance.Play("Card_Move");
        if (PartOf(now.DeckIndex) is not { } part)
        {
            Debug.LogError($"먹은피의 deck_index가 잘못됨 AddCardAsync, {now.DeckIndex}, {now.Index}");
            return ValueTask.CompletedTask;
        }

        if (part != handDeck && now.CardIcon.HasFlag(CARD_ICON.MISSION))
            InGameSound.Instance.Play("Card_Eat_Mission");
        return part.AddCardAsync(card);
    }

    /// <summary>The card already has its new model, so it is taken from the part that its previous one names.</summary>
    public override void PopCard(Card card)
    {
        base.PopCard(card);
        var (old, now) = (card.OldCardInfo, card.CardInfo);
        if (PartOf(old.DeckIndex) is { } part)
            part.PopCard(card);
        else
            Debug.LogError($"PopCard DeckIndex Error : old:{old.DeckIndex} current:{now.DeckIndex} // {now}");
    }

    public ValueTask AddBombCardAsync(Card card)
    {
        AddCard(card);
        return handDeck.AddBombCardAsync(card);
    }

    public ValueTask AlignHandDeck() => handDeck.AlignDeck();

    public ValueTask RepositionCardsAsync() =>
        ValueTasks.WhenAll(
            capDeck.RepositionCardsAsync(), teeDeck.RepositionCardsAsync(), tenDeck.RepositionCardsAsync(),
            peeDeck.RepositionCardsAsync(), handDeck.AlignDeck());

    public void SetTurn() => handDeck.OnTurn();

    /// <summary>Brights, then ribbons, animals and junk.</summary>
    public List<Card> GetEatCardList() => [.. Rows.SelectMany(row => row.DeckCardList)];

    public override void Clear()
    {
        base.Clear();
        foreach (var row in Rows)
            row.Clear();
        handDeck.Clear();
        eatDeck.Clear();
    }

    /// <summary>A row's shade, and the named place where its first card lands, which that card covers.</summary>
    private static Node[] Tray(Place row, string kind) =>
    [
        new InGameSkin_Component(InGameSkinParts.Background, "tray").At(row),
        new InGameSkin_Component(InGameSkinParts.Background, $"tray_{kind}") { Name = $"{kind}Place" }
            .At(row.FromLeft(AlignedEatDeck.EndMargin)),
    ];
}
