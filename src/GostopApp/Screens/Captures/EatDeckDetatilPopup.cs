/*
 * Slides between the captured cards of the two seats. Three equal lists lie side by side in
 * viewContent: the middle one holds currentPlayer's cards, and both outer ones hold the
 * opponent's. A tab or swipe moves the content with a tween; when that ends, currentPlayer is
 * swapped, the lists are filled again and the content returns to 0, so the next slide starts from
 * the same arrangement. SetPopup chooses the first seat, and OnStart measures the lists and fills
 * them for that seat.
 */
using Gostop;
using SkiaSharp;

namespace GostopApp.Screens.Captures;

/// <summary>One seat's captured cards and what they score. The tabs, or a swipe, slide the other seat's in.</summary>
public sealed class EatDeckDetatilPopup : Popup
{
    private const float cardListSpace = 20;
    private const float SlideSeconds = 0.3f;

    private readonly Label titleMy = new(Theme.Heading, "내가 먹은 패");
    private readonly Label titleOther = new(Theme.Heading, "상대방이 먹은 패");
    private readonly Node iconMy = Panel.Behind(Theme.Sprite("Kit/segment_on"));
    private readonly Node iconOther = Panel.Behind(Theme.Sprite("Kit/segment_on"));
    private readonly Button myTitleButton;
    private readonly Button otherTitleButton;

    // A title is "active" while it can be pressed, which the chosen one cannot.
    private readonly SKColor activeTitleColor = Theme.SoftLight;
    private readonly SKColor inactiveTitleColor = Theme.Light;

    private readonly EatDeckDetatilPopupCardList[] listItem = [new(), new(), new()];
    private readonly Node viewContent;
    private readonly DragEventHelper dragHelper;
    private readonly Node _titles;
    /// <summary>
    /// Stays 0 until OnStart measures a list; before that the three lists would be placed only 20
    /// apart.
    /// </summary>
    private float itemWidth;
    /// <summary>
    /// Lets OnEnable refill the lists only once OnStart has set itemWidth; from then on, being
    /// enabled again reads the decks afresh.
    /// </summary>
    private bool startCall;

    public EatDeckDetatilPopup()
    {
        myTitleButton = Tab(titleMy, iconMy, OnClickMyEatDeck);
        otherTitleButton = Tab(titleOther, iconOther, OnClickOtherEatDeck);
        viewContent = new() { Children = listItem };
        // As large as one list and clipped, so the outer lists stay out of sight until a slide
        // brings them in.
        dragHelper = new() { Size = listItem[0].Size, Dock = Anchor.Bottom, Clips = true, Children = [viewContent] };
        _titles = new Row(gap: 12) { Dock = Anchor.Top, Y = -4, Children = [myTitleButton, otherTitleButton] };

        var size = dragHelper.Size + new Vector2(0, _titles.Height + 20) + DialogFrame.ContentMargin.Total;
        var frame = new DialogFrame("먹은 패", size, () => OBB_OnClickButton(null), Theme.DarkSheet);
        frame.Content.Children = [_titles, dragHelper];
        Children = [frame];
    }

    /// <summary>The seat whose cards are in the middle.</summary>
    public USER_PHASE currentPlayer { get; private set; }

    public USER_PHASE OtherPlayer => currentPlayer.Opponent;

    /// <param name="onClickReceiver">Hears of the close button.</param>
    /// <param name="pParams">The seat's name.</param>
    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        base.SetPopup(onClickReceiver, pParams);
        // Without parameters the seat stays as it was; a name that cannot be parsed gives NONE,
        // which is logged and leaves the middle list empty.
        if (pParams is [var seat, ..])
            currentPlayer = Enum.TryParse<USER_PHASE>(seat, out var named) ? named : USER_PHASE.NONE;
        if (currentPlayer == USER_PHASE.NONE)
            Debug.LogError($"EatDeckDetatilPopup SetPopup Param Error = {string.Join(", ", pParams)}");
    }

    /// <summary>
    /// Needs no seat of its own: the chosen tab takes no pointer, so a press on the other one
    /// simply swaps the seats.
    /// </summary>
    public void OnClickMyEatDeck() => Prev();

    public void OnClickOtherEatDeck() => Next();

    public void Prev() => Slide(itemWidth);

    public void Next() => Slide(-itemWidth);

    public void Clear()
    {
        foreach (var list in listItem)
            list.Clear();
    }

    protected override void OnStart()
    {
        base.OnStart();
        itemWidth = listItem[0].Width;
        SetList(currentPlayer);
        (dragHelper.OnLeftDrag, dragHelper.OnRightDrag) = (Prev, Next);
        startCall = true;
    }

    protected override void OnEnable()
    {
        if (startCall)
            SetList(currentPlayer);
    }

    private static Button Tab(Label title, Node chosenLook, Action onClick) => new(onClick)
    {
        Size = new(444, 96),
        Children = [Panel.Behind(Theme.Plate), chosenLook, title, new QuickButtonSound()],
    };

    /// <summary>The other seat lies on both sides, so a slide either way leads to it.</summary>
    private void SetList(USER_PHASE selectUser)
    {
        SetTitleButton(selectUser);
        foreach (var (i, list) in listItem.Index())
        {
            // OtherPlayer is worked out from currentPlayer, not from selectUser, so currentPlayer
            // must be set before this method is called.
            list.SetUI(i == 1 ? selectUser : OtherPlayer);
            // For a list width w the positions are -(20 + w), 0 and 20 + w.
            list.X = (i - 1) * (cardListSpace + itemWidth);
        }
    }

    private void SetTitleButton(USER_PHASE player)
    {
        var (mine, others) = (player == USER_PHASE.MY, player == USER_PHASE.OTHER);
        (iconMy.Active, iconOther.Active) = (mine, others);
        (myTitleButton.TakesPointer, otherTitleButton.TakesPointer) = (!mine, !others);
        titleMy.Color = mine ? inactiveTitleColor : activeTitleColor;
        titleOther.Color = others ? inactiveTitleColor : activeTitleColor;
    }

    private void Slide(float distance)
    {
        // The tabs' Interactable flag doubles as the lock for a running slide. Swipes do not pass
        // through the tabs, so it has to be tested here too.
        if (!_titles.Interactable)
            return;
        _titles.Interactable = false;
        QuibTween.value(viewContent, 0, distance, SlideSeconds).SetOnUpdate(x => viewContent.X = x).SetOnComplete(() =>
        {
            // Order matters: the swap comes first because SetList reads OtherPlayer, and the
            // content jumps back only once the middle list holds the seat that has just slid in.
            currentPlayer = OtherPlayer;
            SetList(currentPlayer);
            viewContent.X = 0;
            _titles.Interactable = true;
        });
    }
}
