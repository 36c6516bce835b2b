/*
 * Builds the title screen and switches between two columns that share one place: the progress bar
 * with its text, and the sign-in buttons. Setting State brings the progress back, moves the bar
 * and changes the text. ShowLogin swaps in the buttons, whose clicks go to the handlers given to
 * the constructor.
 */
using static GostopApp.Startup.Intro.IntroScene;

namespace GostopApp.Startup.Intro;

/// <summary>The title screen: the edition's picture over either the progress of start-up or the ways to sign in.</summary>
public sealed class IntroContents : Node
{
    private const float BarSeconds = 0.2f;
    private const float FadeSeconds = 0.25f;
    /// <summary>
    /// The numbers of STATE_INTRO are the bar's scale, with PLAY_INGAME as the full bar. Reordering
    /// or inserting states therefore moves the bar's stops.
    /// </summary>
    private const float LastStep = (float)STATE_INTRO.PLAY_INGAME;

    /// <summary>The middle of the ground that the title picture leaves free.</summary>
    private const float ControlsY = -660;

    private readonly Column login;
    private readonly TextButton appleLogin;
    private readonly Column progress;
    private readonly ProgressBar progressSlider = new(720);
    private readonly Label progressText = new(Theme.Caption with { Size = 36 });
    private readonly Label versionText = new(Theme.Caption with { Size = 26 }) { Dock = Anchor.BottomRight };

    public IntroContents(Action onGuest, Action onGoogle, Action onApple)
    {
        Anchor = Anchor.Fill;
        (versionText.Text, versionText.Position) = ($"Ver {ORV_Environment.Version}", new(-28, 22));
        Children =
        [
            new TitlePicture(),
            progress = new Column(gap: 22) { Y = ControlsY, Children = [progressSlider, progressText] },
            login = new Column(gap: 22)
            {
                Y = ControlsY,
                Active = false,
                Children =
                [
                    Buttons.Primary("게스트로 시작", onGuest, Buttons.Wide, Icons.Cards).WithSound(),
                    Buttons.Plain("Google로 로그인", onGoogle, Buttons.Wide, Icons.Account).WithSound(),
                    appleLogin = Buttons.Plain("Apple로 로그인", onApple, Buttons.Wide, Icons.Device).WithSound(),
                ],
            },
            versionText,
        ];
    }

    public STATE_INTRO State
    {
        set
        {
            // Any new step hides the buttons, so the step after a sign-in needs no call of its own
            // for that.
            ShowLogin(false);
            MoveBar((float)value / LastStep);
            // A state without a text of its own keeps the one on screen.
            progressText.Text = StatusOf(value) ?? progressText.Text;
        }
    }

    /// <summary>Starts late, so that the picture's costly first drawing falls in the wait for the backend.</summary>
    public IQuibTween FadeIn()
    {
        // Set at once, because the tween waits FadeSeconds before its first update, and the
        // content would be visible until then.
        Opacity = 0;
        Sprite.Preload(Descendants().OfType<Image>().Select(image => image.Sprite).OfType<Sprite>());
        return QuibTween.value(this, 0f, 1f, FadeSeconds).SetDelay(FadeSeconds).SetOnUpdate(opacity => Opacity = opacity);
    }

    public void ShowLogin(bool show)
    {
        (login.Active, progress.Active) = (show, !show);
        appleLogin.Active = ORV_Environment.isiOS || ORV_Environment.isEditor;
    }

    /// <summary>Says that the bar will not move again.</summary>
    public void ShowFailure()
    {
        ShowLogin(false);
        progressText.Text = "시작하지 못했습니다. 게임을 다시 실행해 주세요.";
    }

    /// <summary>
    /// The arms are tried from the top, so the two ranges rely on the order of the enum. The first
    /// takes what lies up to POLICY_TERMS except INIT, and the second takes what is left up to
    /// PLAY_INGAME.
    /// </summary>
    private static string? StatusOf(STATE_INTRO state) => state switch
    {
        STATE_INTRO.INIT => "데이터 초기화 중...",
        <= STATE_INTRO.POLICY_TERMS => "최신버전 체크 중...",
        STATE_INTRO.LOGIN_PROCESS => "로그인 중...",
        STATE_INTRO.USER_INFO => "플레이어 정보 확인 중...",
        <= STATE_INTRO.PLAY_INGAME => "게임으로 이동 중...",
        _ => null,
    };

    private void MoveBar(float part)
    {
        // Two tweens at once would pull the bar to different places. Completing the earlier one
        // puts the bar on that tween's target, and the new one starts from there.
        QuibTween.cancel(progressSlider, callComplete: true);
        QuibTween.value(progressSlider, progressSlider.Value, part, BarSeconds)
            .SetOnUpdate(shown => progressSlider.Value = shown)
            .SetOnComplete(() => progressSlider.Value = part);
    }
}
