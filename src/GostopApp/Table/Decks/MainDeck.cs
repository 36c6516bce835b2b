using GostopApp.Table.Cards;

namespace GostopApp.Table.Decks;

/// <summary>The draw pile. It stands at its parent's origin.</summary>
public sealed class MainDeck : DeckBase
{
    private const float CardSpaceX = 0.25f;
    private const float CardSpaceY = 0.45f;

    private static readonly Vector2 reveseCardPosition = new(0, 36);

    private readonly DealerAnimationController _table;
    private readonly Image alignShadow = PileShadow("AlignShadow", zoom: 1);

    // Wider and softer, to go with cards that lie askew.
    private readonly Image freeShadow = PileShadow("FreeShadow", zoom: 1.08f);

    private readonly Action<Card> _land, _popCard;

    public MainDeck(DealerAnimationController table)
    {
        (_table, _land, _popCard) = (table, Land, PopCard);
        Children = [alignShadow, freeShadow];
    }

    [Header("메인덱에 쌓이는 카드 연출")]
    public CardAnimationConst addToMainDeck { get; } = CardAnimationConst.Load("MainDeck/Add");

    [Header("메인덱에 뒤집는 카드 연출")]
    public CardAnimationConst reverseCard { get; } = CardAnimationConst.Load("MainDeck/Reverse");

    public override void Clear()
    {
        base.Clear();
        HideShadows();
    }

    public override void PopCard(Card card)
    {
        base.PopCard(card);
        if (DeckCardList.Count == 0)
            HideShadows();
    }

    /// <summary>Where the next card lands: a little above and to the right of the one before.</summary>
    public Vector2 GetMoveToCardPosition(Node node) =>
        node.LocalPosition + new Vector2(CardSpaceX, CardSpaceY) * DeckCardList.Count;

    public override ValueTask AddCardAsync(Card card)
    {
        var position = GetMoveToCardPosition(this);
        AddCard(card);
        return card.Animation.ToAsync(this, position, card.Animation.OpenRotation, addToMainDeck, _land);
    }

    /// <summary>Lifts a card off the pile and shows its face.</summary>
    public ValueTask ReverseCard(Card card) => card.Animation.ToAsync(
        this, LocalPosition + reveseCardPosition, card.Animation.OpenRotation, reverseCard, _popCard);

    protected override void OnStart()
    {
        base.OnStart();
        GameData.CardData.OnValueChanged += UpdateCardIcons;
    }

    private static InGameSkin_Component PileShadow(string name, float zoom) =>
        new(InGameSkinParts.Background, "pile_shadow") { Name = name, X = 4, Zoom = zoom, Opacity = 0.7f, Active = false };

    private void Land(Card card)
    {
        InGameSound.Instance.Play("Suffle_To_Main");

        // Fifty shadows on top of each other would be black: the pile has one of its own, which its bottom card brings.
        card.Shadow.Active = false;
        if (DeckCardList is [var bottom, ..] && bottom == card)
            (_table.CardAlign ? alignShadow : freeShadow).Active = true;
    }

    private void HideShadows() => alignShadow.Active = freeShadow.Active = false;
}
