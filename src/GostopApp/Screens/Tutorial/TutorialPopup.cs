/*
 * Runs the tutorial from the greeting to the start of the first game. The constructor builds the
 * welcome page and the lesson dialog and has the lessons loaded; LoadFinish then takes their list
 * and connects the start button inside them. Show presents the greeting, StartTutorial switches to
 * the dialog, and SetIndex does all the paging from there. Skipping and completing go through
 * Leave, which publishes an event before calling GameStart, while the button inside the lessons
 * calls GameStart directly.
 */
namespace GostopApp.Screens.Tutorial;

/// <summary>Greets a new player and offers the lessons. However it is left, that starts the first game, once.</summary>
public sealed class TutorialPopup : Popup
{
    /// <summary>
    /// Shared by the paging buttons, the hint and the start button. The hint and the start button
    /// never show together, and the start button reaches only 230 units from the centre, short of
    /// the paging buttons, whose inner edges are at 306.
    /// </summary>
    private const float FooterY = -655;

    private readonly Node startPage;
    private readonly Node tutorialPages;
    private readonly Button LeftBtn;
    private readonly Button RightBtn;
    private readonly Label touchTextObj;
    private readonly Node _completeButton;
    private readonly Node _skipButton;
    private IReadOnlyList<Node> tutorialPageList = [];
    private TutorialPage? page;
    private int pageIndex = 1;
    private PageDots? _dots;

    public TutorialPopup()
    {
        var pageRoot = new Node();
        Children =
        [
            startPage = new WelcomePage(StartTutorial, SkipClick),
            tutorialPages = new DialogFrame("게임 방법", new(1024, 1700)) { Y = 34 },
            new RuntimeLoadObject(new(RunTimeLoadType.Project, new ProjectLoadAsset(() => new TutorialPage()), LoadFinish)
            {
                parentRoot = pageRoot,
            }),
        ];
        tutorialPages.Add(pageRoot);
        // Covers only the lesson's picture, so buttons under the text keep their own clicks.
        tutorialPages.Add(new PointerArea { Size = Lesson.PictureSize, Y = Lesson.PictureY, Clicked = RightClick });
        LeftBtn = tutorialPages.Add(PagingButton(Icons.Left, LeftClick, x: -370));
        RightBtn = tutorialPages.Add(PagingButton(Icons.Right, RightClick, x: 370));
        touchTextObj = tutorialPages.Add(new Label(Theme.Small, "그림을 누르면 다음으로 넘어가요") { Y = FooterY });
        _completeButton = tutorialPages.Add(Buttons.Primary("게임 시작", CompleteClick, new(460, 124), Icons.Play));
        _skipButton = tutorialPages.Add(Buttons.Plain("건너뛰기", SkipClick, new(260, 88)));
        (_completeButton.Y, _skipButton.Y) = (FooterY, -912);
    }

    private static AppTrackingEventPublisher Events => GameData.AppTrackingEventPublisher;

    public void Show()
    {
        Debug.Log("Show Tutorial");
        Clear();
        startPage.Active = true;
    }

    /// <summary>
    /// Until this has run the page list is empty, and SetIndex refuses every number.
    /// </summary>
    public void LoadFinish(Node loaded)
    {
        page = (TutorialPage)loaded;
        tutorialPageList = page.GetPageList();
        page.SetAction(GameStart);
        _dots = tutorialPages.Add(new PageDots(tutorialPageList.Count) { Y = -755 });
    }

    public void StartTutorial()
    {
        if (IsClosing)
            return;

        Debug.Log("StartTutorial");
        GlobalSoundList.PlayButtonSound();
        Events.PublishIntroTutorialEnter(null, "progress");
        Clear();
        tutorialPages.Active = true;
        SetIndex(1);
    }

    public void SkipClick() => Leave(() => Events.PublishIntroTutorialEnter(null, "skip"));

    public void CompleteClick() => Leave(() => Events.PublishIntroTutorialClear(null));

    public void LeftClick()
    {
        Debug.Log("LeftClick");
        if (tutorialPages.Active)
            SetIndex(pageIndex - 1);
    }

    public void RightClick()
    {
        Debug.Log("RightClick");
        if (tutorialPages.Active)
            SetIndex(pageIndex + 1);
    }

    private static Button PagingButton(Sprite icon, Action turn, float x) =>
        Buttons.Icon(icon, turn, size: 128).WithSound().Placed(x, FooterY);

    /// <summary>
    /// Leaves the start and skip buttons alone, because SetIndex sets both for each page it shows.
    /// </summary>
    private void Clear() =>
        startPage.Active = tutorialPages.Active = LeftBtn.Active = RightBtn.Active = touchTextObj.Active = false;

    /// <summary>Pages count from 1.</summary>
    private void SetIndex(int index)
    {
        Debug.Log($"Index : {index}");
        // Callers just add or subtract one and rely on this check. A tap on the picture of the
        // last of eight pages asks for 9 and changes nothing.
        if (index < 1 || index > tutorialPageList.Count)
            return;

        var isLast = index == tutorialPageList.Count;
        LeftBtn.Active = index > 1;
        RightBtn.Active = touchTextObj.Active = _skipButton.Active = !isLast;
        _completeButton.Active = isLast;
        foreach (var (position, lesson) in tutorialPageList.Index())
            lesson.Active = position + 1 == index;
        _dots?.Show(index - 1);
        pageIndex = index;
    }

    private void Leave(Action publish)
    {
        // Checked before the sound and the event, so that a tap while the popup is closing does
        // not report a second exit.
        if (IsClosing)
            return;

        GlobalSoundList.PlayButtonSound();
        publish();
        GameStart();
    }

    private void GameStart()
    {
        // Checked again here because the button in the go or stop lesson arrives without passing
        // through Leave.
        if (IsClosing)
            return;

        Debug.Log("GameStart");
        InGameScene.Instance.GameInit().Forget();
        ClosePopup();
    }
}
