/*
 * Keeps the mission docked at the floor's right edge, marks who has taken its cards and plays the
 * verdict. OpenAnimation places it off screen and slides it to DockedX, and CloseAnimation slides
 * it back out and hides it. Its height comes from the pivot node, which FollowPivot compares with
 * the last known height whenever the layer's size changes. A failure closes the popup by itself
 * and tells the layer to free the place; a success leaves it docked.
 */
using Gostop;

namespace GostopApp.Screens.Missions;

/// <summary>The mission at the side of the floor: who has taken which of its cards, and how it ended.</summary>
public sealed class MissionMiniPopup : MissionPopup
{
    /// <summary>How much of each card the next one covers.</summary>
    public const float CardOverlap = 22;

    private const float openAnimationYOffset = -150;
    private const float openAnimationXOffset = 10;

    private readonly MissionLayer _layer;
    private readonly MissionPopupCardEffect card1Effect, card2Effect, card3Effect;
    private readonly Animator missionEffectAnimator;
    private readonly Node pivotTransform;
    /// <summary>
    /// The pivot's height when the popup was last hung from it; FollowPivot moves the popup only if
    /// this has changed.
    /// </summary>
    private float pivotTransformPositionY;
    /// <summary>
    /// True during a slide, so that FollowPivot does not throw the popup to its docked place
    /// halfway.
    /// </summary>
    private bool isTweening;

    /// <param name="field">The rectangle at whose right edge the popup docks.</param>
    public MissionMiniPopup(MissionLayer layer, Node field, Node pivot) : base(field, cardScale: 0.38f, rewardSize: new(112, 60))
    {
        (_layer, pivotTransform, Size) = (layer, pivot, TableLayout.MissionDock.Size);
        (card1Effect, card2Effect, card3Effect) = (new(card1), new(card2), new(card3));
        var verdict = new MissionVerdict { Y = -24 };
        missionEffectAnimator = verdict.Animator;
        Children =
        [
            Panel.Behind(Theme.Plate),
            new Row(gap: 4) { Y = 76, Children = [new Label(Theme.Title with { Size = 38 }, "미션"), rewardImage] },
            new Row(gap: -CardOverlap) { Y = -26, Children = Cards },
            verdict,
        ];

        // The pivot moves only with the screen's height, and watching for that lets a still table sleep.
        layer.SizeChanged += FollowPivot;
    }

    /// <summary>The point from which the popup hangs in its dock.</summary>
    public static Place PivotPlace =>
        TableLayout.MissionDock with { Center = TableLayout.MissionDock.Center + new Vector2(0, openAnimationYOffset) };

    private MissionPopupCardEffect[] Effects => [card1Effect, card2Effect, card3Effect];

    /// <summary>
    /// The popup's width plus 10 to the left of its off-screen place: were OffScreenX 600 and the
    /// width 200, it would dock at 390.
    /// </summary>
    private float DockedX => OffScreenX - Width - openAnimationXOffset;

    public override void Clear()
    {
        missionEffectAnimator.SetTrigger("None");
        base.Clear();
        foreach (var effect in Effects)
            effect.Clear();
        // A slide that was broken off would otherwise leave this true and keep FollowPivot from
        // working in the next game.
        isTweening = false;
    }

    public override async Task OpenAnimation()
    {
        Active = true;
        UpdateCardSprite();
        HangFromPivot(OffScreenX);
        await Slide(DockedX, openAnimationTime);
        // Catches up with a change of height that came during the slide, when FollowPivot was
        // barred.
        FollowPivot();
    }

    public async Task CloseAnimation()
    {
        await Slide(OffScreenX, closeAnimationTime);
        Active = false;
    }

    public void ShowMissionSuccess(USER_PHASE user) => ShowVerdict(user == USER_PHASE.MY ? "SuccessMy" : "SuccessOther");

    public void ShowMissionFail() => this.StartRoutine(Fail);

    /// <summary>
    /// The value is part of the sprite's name: 2 asks for "txt_mission_x2".
    /// </summary>
    protected override void SetReward(MISSION_SUCCESS_TYPE missionSuccessType, int missionSuccesValue) =>
        ShowReward(missionSuccessType, SpriteAtlasLoader.CommonUI, $"txt_mission_x{missionSuccesValue}");

    protected override void SetMissionType(MISSION_TYPE type, List<Card> cards)
    {
        base.SetMissionType(type, cards);
        if (type is MISSION_TYPE.NOT_SELECTED or MISSION_TYPE.NONE || !CanShowCards())
            return;
        // Zip stops at the shorter side, so a mission of two cards leaves the third effect
        // untouched.
        foreach (var (effect, card) in Effects.Zip(cards))
            effect.ShowTaker(card.DeckIndex.RowOwner);
    }

    private async Task Fail(CancellationToken whileShown)
    {
        InGameSound.Instance.Play("Mission_Fail");
        ShowVerdict("Fail");
        await Wait.Seconds(MissionVerdict.FailSeconds, whileShown).AsTask().InThisGame();
        // Not awaited: the layer gives the place back a frame after the slide out begins, not when
        // it ends.
        CloseAnimation().Forget();
        await Wait.NextFrame(whileShown).InThisGame();
        _layer.CloseMissionPopup();
    }

    private void ShowVerdict(string trigger)
    {
        // The takers' marks go first, so that they do not show together with the verdict.
        foreach (var effect in Effects)
            effect.HideMarks();
        missionEffectAnimator.SetTrigger(trigger);
    }

    private async Task Slide(float x, float seconds)
    {
        isTweening = true;
        await SlideTo(x, seconds);
        isTweening = false;
    }

    private void FollowPivot()
    {
        // Exact comparison is enough here, as both values are readings of the same node and a
        // still pivot gives equal ones.
        if (Active && !isTweening && pivotTransform.WorldPosition.Y != pivotTransformPositionY)
            HangFromPivot(DockedX);
    }

    private void HangFromPivot(float x)
    {
        pivotTransformPositionY = pivotTransform.WorldPosition.Y;
        // Starts again from the pivot each time, so the offset below does not add up over repeated
        // calls. The world position must come first, because it sets both axes and would overwrite
        // the local X.
        WorldPosition = pivotTransform.WorldPosition;
        LocalPosition = new(x, LocalPosition.Y + openAnimationYOffset);
    }
}
