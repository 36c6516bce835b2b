/*
 * Shows a banner whose title, picture address and link arrive through SetPopup, which has to run
 * before a click can lead anywhere. The constructor lays out both places for a title and leaves
 * the picture button off behind a placeholder; OnPictureLoaded swaps the two once the picture is
 * there. Showing, clicking and opting out are each published as events. The checkbox takes effect
 * only in OnDisable, when the popup goes away.
 */
namespace GostopApp.Startup.Popups;

/// <summary>The operator's notice: a picture from the web that may link somewhere. It counts its own showings.</summary>
public sealed class BannerPopup : SimpleBasePopup
{
    private const string NoLink = "NONE";

    /// <summary>A title that the name board would shrink below this goes to the body, where it may wrap.</summary>
    private const float SmallestBoardTitle = 36;

    private const float TitleGap = 16;

    private static readonly Vector2 FrameSize = new(952, 1170);

    private readonly Vector2 defaultbannerImageSize = new(800, 800);
    private readonly DialogFrame _frame;
    private readonly Label title;
    private readonly Label _longTitle = new(Theme.Heading with { Size = 40, Align = TextAlign.Center })
    {
        Rich = false,
        Active = false,
        Size = new(800, 160),
    };
    private readonly Image downloadImage = new() { Fit = ImageFit.Contain };
    private readonly Button imageButton;
    private readonly Toggle todayNotShowToggle;
    private readonly Image _placeholder = Icons.Notice.At(240);
    private string linkURL = "";

    public BannerPopup()
    {
        imageButton = new(OnClickImage) { Size = defaultbannerImageSize, Interactable = false, Children = [downloadImage] };
        todayNotShowToggle = Inputs.Checkbox("오늘 하루 보지 않기", _ => OnClickToggle());
        var close = Listed(new PopupButton(POPUP_BUTTON_TYPE.OK, "닫기") { Width = 300 });
        (todayNotShowToggle.Dock, close.Dock) = (Anchor.Left, Anchor.Right);

        var frame = _frame = Add(new DialogFrame("", FrameSize));
        (title = frame.TitleLabel).Rich = false;
        frame.Content.Children =
        [
            new Column(gap: TitleGap)
            {
                Dock = Anchor.Top,
                Children =
                [
                    _longTitle,
                    new Panel(Theme.Inset) { Size = defaultbannerImageSize + new Vector2(24), Children = [_placeholder, imageButton] },
                ],
            },
            new Node { Dock = Anchor.Bottom, Y = 18, Size = new(800, close.Height), Children = [todayNotShowToggle, close] },
        ];
    }

    /// <param name="onClickReceiver">Hears the close button.</param>
    /// <param name="pParams">The title, the picture's address and the link.</param>
    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        base.SetPopup(onClickReceiver, pParams);
        try
        {
            // The reads below need all three parameters. An exception from here on is logged, and
            // the popup stays up with its placeholder and close button.
            GlobalPopup.Assert(pParams.Length == 3, "BP-001");
            linkURL = pParams[2];
            Publish("imp");
            UserDefault.IncreaseLongAndSave(UserDefault.eKEY_LONG.NOTICE_BANNER_IMP);
            ShowTitle(pParams[0]);
            LoadPicture(pParams[1]);
        }
        catch (Exception error)
        {
            Debug.LogException(error);
        }
    }

    public void OnClickImage()
    {
        Debug.Log($"OnClickImage [{linkURL}]");
        // An empty link and NONE both mean a picture without a target, so the click passes without
        // sound or event.
        if (linkURL is "" or NoLink)
            return;
        if (!Browser.IsWebAddress(linkURL))
        {
            Debug.LogWarn($"The banner's link is not a web address: {linkURL}");
            return;
        }

        GlobalSoundList.PlayButtonSound();
        Publish("click");
        Browser.OpenPage(linkURL);
    }

    public void OnClickToggle() => GlobalSoundList.PlayButtonSound();

    protected override void OnDisable()
    {
        // Read at the end rather than at each click, so a box that was ticked and cleared again
        // stores nothing.
        if (!todayNotShowToggle.IsOn)
            return;

        Debug.Log("오늘 하루 보지 않기 선택");
        Publish("dontsee");
        // Stores the day itself, not a yes or no, so the choice can lapse when the date changes.
        UserDefault.SetDate(UserDefault.eKEY_DATE.NOTICE_BANNER_DONT_SEE, CommonUtill.GetToday());
        UserDefault.Save();
    }

    private void ShowTitle(string text)
    {
        // The text has to be set first, because the measurement below is taken from this label.
        title.Text = text;
        // Text width grows with font size, so the width at the smallest size is PreferredSize.X *
        // 36 / Style.Size; multiplying out avoids the division. Say the style is 48 and the board
        // 600 wide: a title of 800 gives 28800 against 28800 and stays, while one of 900 gives
        // 32400 and moves to the body.
        var fitsTheBoard = title.PreferredSize.X * SmallestBoardTitle <= title.MaxWidth * title.Style.Size;
        _longTitle.Text = fitsTheBoard ? "" : text;
        _longTitle.Active = !fitsTheBoard;
        if (!fitsTheBoard)
            title.Text = "";
        // Starts from the fixed FrameSize, so a second call does not add to the first. With the
        // long title's height of 160 the frame becomes 1170 + 160 + 16 = 1346.
        _frame.Height = FrameSize.Y + (fitsTheBoard ? 0 : _longTitle.Height + TitleGap);
    }

    private void Publish(string what) =>
        GameData.AppTrackingEventPublisher.PublishNoticeBanner(this, what, FirebaseManager.Instance.user?.UserId);

    private void LoadPicture(string address) => DownLoadCachedImage.Create()
        .SetURL(address)
        .SetTo(downloadImage)
        .SetDownloadAction(isDownloaded => Debug.Log($"Banner Img Download Result : {isDownloaded}"))
        .SetCompleteAction(OnPictureLoaded)
        .Load();

    /// <summary>
    /// Until this reports success the button ignores clicks, so nobody follows the link of a
    /// picture they cannot see. After a failure the placeholder simply stays.
    /// </summary>
    private void OnPictureLoaded(bool isLoaded)
    {
        Debug.Log($"Banner Img Load Result : {isLoaded}");
        if (isLoaded)
            downloadImage.Size = defaultbannerImageSize;
        (imageButton.Interactable, _placeholder.Active) = (isLoaded, !isLoaded);
    }
}
