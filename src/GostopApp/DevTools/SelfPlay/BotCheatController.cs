/*
 * Collects the settings of a bot-against-bot run and starts it. Pressing the start button goes
 * through ClickFullAutoPlay to SetAutoPlay, which copies the fields into the shared BotPanDefine
 * instance and then calls BotScene to update the play. After the run, ShowAfterRun brings the
 * panel back with the outcome in its last line. The panel keeps its texts and selections between
 * runs, while the run's state lives in BotPanDefine.
 */
using System.Globalization;
using Gostop;
using GostopApp.DevTools.Controls;
using GostopApp.Table.Decks;

namespace GostopApp.DevTools.SelfPlay;

/// <summary>The simulator's start panel, shown while no run is going.</summary>
public sealed class BotCheatController : DevWindow
{
    private readonly TextField myLevel = DevControls.Field(nameof(myLevel));
    private readonly TextField myStrategy = DevControls.Field(nameof(myStrategy), placeholder: "0");
    private readonly TextField otherlevel = DevControls.Field(nameof(otherlevel));
    private readonly TextField otherStrategy = DevControls.Field(nameof(otherStrategy), placeholder: "0");
    private readonly TextField seed = DevControls.Field(nameof(seed), placeholder: "-1");
    private readonly TextField loopCount = DevControls.Field(nameof(loopCount));
    private readonly Dropdown handDelayDropdown = DevControls.Dropdown(nameof(handDelayDropdown));
    private readonly Dropdown cardDelayDropdown = DevControls.Dropdown(nameof(cardDelayDropdown));
    /// <summary>
    /// Both lists are shown as they stand and later parsed by Chosen, so each entry must be a plain
    /// number with a point and no unit.
    /// </summary>
    private readonly string[] handDelayOption = ["0.5", "2", "2.5", "3", "3.5", "4"];
    private readonly string[] cardDelayOption = ["0.1", "0.3", "0.5", "1", "2"];
    /// <summary>
    /// Assigned within the Body expression of the constructor. It holds a notice about the
    /// signed-in profile until the first outcome replaces it.
    /// </summary>
    private readonly Label _lastRun;

    public BotCheatController() : base("봇 대전 시뮬레이터", width: 1016, canClose: false)
    {
        // Only these three fields start filled; the strategies and the seed start blank and show
        // their placeholder.
        myLevel.Text = otherlevel.Text = loopCount.Text = "1";
        (handDelayDropdown.Options, cardDelayDropdown.Options) = (handDelayOption, cardDelayOption);
        // Two buttons and the gap between them fill the inner width exactly.
        var buttonWidth = (InnerWidth - DevLook.Gap) / 2;
        Body =
        [
            DevControls.FormRow(("MY 레벨", myLevel), ("OTHER 레벨", otherlevel)),
            DevControls.FormRow(("MY 전략 (%)", myStrategy), ("OTHER 전략 (%)", otherStrategy)),
            new Label(DevLook.Hint, "전략에 음수를 넣으면 그 레벨의 기본 확률을 씁니다."),
            DevControls.FormRow(("판 수", loopCount), ("시드", seed)),
            DevControls.FormRow(("행동 간격 (초)", handDelayDropdown), ("카드 시간 배율", cardDelayDropdown)),
            new Row(DevLook.Gap)
            {
                Children =
                [
                    DevControls.Button("자동 대전 시작", ClickFullAutoPlay, buttonWidth),
                    DevControls.Button("콘솔 플레이", ClickConsolePlay, buttonWidth),
                ],
            },
            _lastRun = DevControls.Text(InnerWidth, "지금 로그인한 QA 프로필의 돈과 전적이 바뀝니다.", DevLook.Hint),
        ];
    }

    /// <summary>
    /// Answers null while there is no current animation controller, so callers must expect that
    /// outside a table.
    /// </summary>
    public static PlayerDeck? GetPlayDeck(USER_PHASE seat) => DealerAnimationController.Current?.DeckOf(seat);

    public static BotInfo GetBotInfo(int level, float strategyPercent) => new(level, strategyPercent);

    public void SetEnable(bool isShown) => Active = isShown;

    public bool GetEnable() => Active;

    /// <summary>Comes back after a run, with a word on how that ended.</summary>
    public void ShowAfterRun(string outcome)
    {
        // The text is set before the panel is shown, so an old outcome does not appear first.
        _lastRun.Text = outcome;
        SetEnable(true);
    }

    public void ClickFullAutoPlay()
    {
        Debug.LogVerb("[Bot] :: FULL_AUTO");
        // SetAutoPlay does not touch this value, so calling it directly keeps the winner left by
        // an earlier run.
        BotPanDefine.Instance.prevWinUser = USER_PHASE.MY;
        SetAutoPlay();
    }

    /// <summary>Only logs.</summary>
    public void ClickConsolePlay() => Debug.LogVerb("[Bot] :: ConsolePlay");

    /// <summary>Starts a run with what the panel says.</summary>
    public void SetAutoPlay()
    {
        var run = BotPanDefine.Instance;
        run.myInfo = new(USER_PHASE.MY, GetBotInfo(myLevel.Number<int>(), myStrategy.Number<float>()));
        run.otherInfo = new(USER_PHASE.OTHER, GetBotInfo(otherlevel.Number<int>(), otherStrategy.Number<float>()));
        // Both counters start equal, so a count of 10 sets each to 10.
        run.playLoopCount = run.playInitCount = loopCount.Number<int>();
        // The fallback agrees with the placeholder, so a blank field gives the -1 that the panel
        // shows.
        run.constSeedValue = seed.Number(fallback: -1);
        run.playActionDelay = Chosen(handDelayDropdown);
        run.cardActionDelay = Chosen(cardDelayDropdown);
        // Has to come last, since the run's settings must all be in the shared instance before the
        // scene acts on them.
        BotScene.Instance.UpdatePlay();
    }

    /// <summary>
    /// Parses with the invariant culture, so "0.5" means a half even where a comma is the decimal
    /// sign. Selected must be a valid position in the options, or the lookup throws.
    /// </summary>
    private static float Chosen(Dropdown list) => float.Parse(list.Options[list.Selected], CultureInfo.InvariantCulture);
}
