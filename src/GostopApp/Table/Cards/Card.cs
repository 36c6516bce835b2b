using Gostop;

namespace GostopApp.Table.Cards;

/// <summary>One card on the table. It is made once and shows whichever model card it is given.</summary>
public sealed class Card : Node
{
    /// <summary>Made once, since a card is named again in every deal, often while others are in flight.</summary>
    private static readonly string[] FaceSpriteNames = [.. Enumerable.Range(0, (int)CARD_INDEX.BOMB + 1).Select(index => $"card_{index}")];

    private readonly Animator cardHitEffectAnimator;
    private Gostop.Card? oldCardInfo;
    private Gostop.Card? cardInfo;

    /// <param name="movingArea">The node under which the card travels.</param>
    public Card(Node movingArea)
    {
        var (flash, marks) = (new CardHitEffect(), new CardMarks());
        var container = new Node { Name = "Container", Children = [Shadow, back, front, marks] };
        Size = FullSize;
        Children = [container, flash];
        cardHitEffectAnimator = flash.Animator;
        Animation = new(this, container, marks, movingArea);
    }

    /// <summary>The part of the deal that brought the card, which decides how it lands on the floor.</summary>
    public enum CardAnimationState
    {
        Normal,
        FirstDeal,
        SecondDeal,
    }

    /// <summary>The size of a card at scale 1.</summary>
    public static Vector2 FullSize => new(220, 352);

    public InGameSkin_Component front { get; } = new(InGameSkinParts.Card, FaceSpriteName(CARD_INDEX.NONE));

    public InGameSkin_Component back { get; } = new(InGameSkinParts.Card, BackSpriteName);

    public Image Shadow { get; } = new("Cards/Marks/shadow");

    public CardAnimation Animation { get; }

    public CardAnimationState cardAnimationState { get; set; }

    /// <summary>Assign it once for each move: the decks tell where a card comes from by the model that it replaced.</summary>
    public Gostop.Card CardInfo
    {
        get => cardInfo ??= new(CARD_INDEX.NONE);
        set
        {
            (oldCardInfo, cardInfo) = (cardInfo, value);
            Debug.LogVerb(
                $"[카드 정보 변경] {value.ToKor()}({value.Index}) {value.DeckIndex} 로 이동. - 기존({oldCardInfo?.DeckIndex})");
            front.SetSprite(FaceSpriteName(value.Index));

            // A face is shown soon after the card is named, and may have been freed while it lay face down.
            front.Sprite?.Prepare();
        }
    }

    public Gostop.Card OldCardInfo => oldCardInfo ??= new(CARD_INDEX.NONE);

    /// <summary>The back's name in a skin's card atlas.</summary>
    public static string BackSpriteName => "card_62";

    /// <summary>A face's name in a skin's card atlas. All the dummy cards share one.</summary>
    public static string FaceSpriteName(CARD_INDEX index) => FaceSpriteNames[Math.Clamp((int)index, 0, (int)CARD_INDEX.BOMB)];

    /// <summary>Reads the skin's faces and the marks in the background, so that the first deal does not stutter.</summary>
    public static void PreloadSprites()
    {
        var atlas = InGameSkinManager.Instance.GetSpriteAtlas(InGameSkinParts.Card);
        var faces = Enum.GetValues<CARD_INDEX>().Select(index => atlas?.GetSprite(FaceSpriteName(index))).OfType<Sprite>();
        Sprite.Preload([.. faces.Distinct(), .. Resources.List("Cards/Marks").Select(path => Resources.Sprite(path))]);
    }

    public void ResetCard()
    {
        Animation.ResetCard();
        Animation.ResetIcon();
        cardHitEffectAnimator.SetTrigger("None");
        cardAnimationState = CardAnimationState.Normal;
    }

    public void UpdateCardIcon(CARD_ICON cardIcon)
    {
        CardInfo.CardIcon = cardIcon;
        Animation.UpdateCardIcon(cardIcon);
    }

    /// <summary>Flashes as the card strikes another.</summary>
    public void Hit(bool bigHit) => cardHitEffectAnimator.SetTrigger(bigHit ? "BigHit" : "Hit");
}
