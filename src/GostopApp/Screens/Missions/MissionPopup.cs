/*
 * Slides a mission's two or three cards and its reward across a field. SetPopup stores the mission
 * and prepares the reward, and OpenAnimation reads the stored type and list, so SetPopup has to
 * come first. OpenAnimation then puts up the card pictures, slides in, rests and slides out. Clear
 * stops a slide and blanks the popup for the next mission. A subclass can replace single steps
 * through the virtual methods and still use the shared checks and slides.
 */
using Gostop;

namespace GostopApp.Screens.Missions;

/// <summary>The mission's cards and its reward. The big form crosses the table once at the start of a game.</summary>
public class MissionPopup : Node
{
    protected const float openAnimationTime = 0.3f;
    protected const float openAnimationDelay = 1;
    protected const float closeAnimationTime = 0.3f;

    private const string Placeholder = "card_51";

    private readonly Node missionLayerRect;

    /// <param name="field">The rectangle that the popup crosses: it comes in at one edge and leaves at the other.</param>
    protected MissionPopup(Node field, float cardScale, Vector2 rewardSize)
    {
        (missionLayerRect, Active) = (field, false);
        (card1, card2, card3) = (new(cardScale), new(cardScale), new(cardScale));
        rewardImage = new() { Size = rewardSize, Fit = ImageFit.Contain, Active = false };
    }

    protected CardPicture card1 { get; }
    protected CardPicture card2 { get; }
    protected CardPicture card3 { get; }
    /// <summary>
    /// The order counts: UpdateCardSprite pairs these with missionCardList by position.
    /// </summary>
    protected CardPicture[] Cards => [card1, card2, card3];
    protected Image rewardImage { get; }
    protected MISSION_TYPE missionType { get; private set; } = MISSION_TYPE.NONE;
    protected List<Card> missionCardList { get; private set; } = [];

    /// <summary>How far from the middle the popup lies when it is just outside its field.</summary>
    protected float OffScreenX => (missionLayerRect.Width + Width) / 2;

    public static MissionPopup Big(Node field)
    {
        var popup = new MissionPopup(field, cardScale: 0.9f, rewardSize: new(250, 150));
        var frame = new DialogFrame("미션", new(900, 720), look: Theme.DarkSheet);
        frame.Content.Children =
        [
            new Label(Theme.LightHeading, "이 패를 모두 모으세요!") { Dock = Anchor.Top },
            new Row(gap: 20) { Y = 42, Children = popup.Cards },
            new Row { Dock = Anchor.Bottom, Children = [new Label(Theme.Title, "성공하면 점수"), popup.rewardImage] },
        ];
        popup.Add(frame);
        return popup.At(TableLayout.Floor with { Size = frame.Size });
    }

    public void SetPopup(
        MISSION_TYPE missionType, MISSION_SUCCESS_TYPE missionSuccessType, int missionSuccesValue, List<Card> missionCardList)
    {
        SetReward(missionSuccessType, missionSuccesValue);
        SetMissionType(missionType, missionCardList);
    }

    public virtual void Clear()
    {
        // Comes first, or a slide under way would go on moving X after the popup is cleared.
        this.CancelTweens();
        foreach (var card in Cards)
            card.SetSprite(Placeholder);
        rewardImage.Active = false;
        Active = false;
    }

    public virtual async Task OpenAnimation()
    {
        Active = true;
        UpdateCardSprite();
        // SlideTo starts from the current X, so the popup must first be put outside. In a field
        // 1600 wide, a popup 900 wide starts at -(1600 + 900) / 2 = -1250, where its inner edge
        // just touches the field's edge at -800.
        X = -OffScreenX;
        await SlideTo(0, openAnimationTime);
        // The delay leaves time to read the cards: 0.3 s in, 1 s at rest and 0.3 s out make 1.6 s.
        await SlideTo(OffScreenX, closeAnimationTime, openAnimationDelay);
        Active = false;
    }

    protected virtual void SetReward(MISSION_SUCCESS_TYPE missionSuccessType, int missionSuccesValue) =>
        ShowReward(missionSuccessType, SpriteAtlasLoader.CommonNoti, $"txt_x{missionSuccesValue}");

    protected virtual void UpdateCardSprite()
    {
        Debug.LogVerb($"[MissionPopup] missionType {missionType}");
        Debug.LogVerb($"[MissionPopup] missionCardList {string.Join(", ", missionCardList)}");
        if (!CanShowCards())
            return;
        // Set at each opening, since a TWO mission before this one may have hidden the third
        // picture. Zip stops at the shorter side, so a list of two cards leaves card3 without a
        // new picture.
        card3.Active = missionType == MISSION_TYPE.THREE;
        foreach (var (picture, card) in Cards.Zip(missionCardList))
            picture.Show(card.Index);
    }

    /// <summary>
    /// Keeps the caller's list itself and no copy, so a later change to it shows at the next
    /// UpdateCardSprite.
    /// </summary>
    protected virtual void SetMissionType(MISSION_TYPE type, List<Card> cards) => (missionType, missionCardList) = (type, cards);

    protected void ShowReward(MISSION_SUCCESS_TYPE kind, SpriteAtlas? atlas, string multiplierSprite)
    {
        // With MULTI and a value of 2, SetReward asks for txt_x2. Another kind is logged and
        // leaves rewardImage as it was, which is hidden after Clear.
        if (kind == MISSION_SUCCESS_TYPE.MULTI)
            (rewardImage.Sprite, rewardImage.Active) = (atlas?.GetSprite(multiplierSprite), true);
        else
            Debug.LogError($"개발되지 않은 미션 성공 보상 타입 {kind}");
    }

    /// <summary>Logs the reason when they cannot be shown.</summary>
    protected bool CanShowCards()
    {
        // Only the first obstacle found is logged. The initial NONE of missionType counts as an
        // unsupported type.
        var obstacle = card1.spriteAtlas is null ? "[MissionPopup] cardAtlas Error !!"
            : missionCardList is [] ? "[MissionPopup] missionCardList Error !!"
            : missionType is not (MISSION_TYPE.TWO or MISSION_TYPE.THREE) ? $"개발되지 않은 미션 타입 {missionType}"
            : null;
        if (obstacle is not null)
            Debug.LogError(obstacle);
        return obstacle is null;
    }

    /// <summary>Takes over from any slide that is under way.</summary>
    protected Task SlideTo(float x, float seconds, float delay = 0)
    {
        QuibTween.cancel(this);
        return QuibTween.value(this, X, x, seconds).SetDelay(delay).SetOnUpdate(value => X = value).Task.InThisGame();
    }
}
