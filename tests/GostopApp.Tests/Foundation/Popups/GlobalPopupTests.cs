/*
 * Plays the game's ready-made popups, notices and toasts in a bare scene and checks how they
 * close, what they return and whether they fit the screen. Most tests open something through
 * GlobalPopup, send escape or a click, let the popups settle and then look at PopupManager and the
 * director. Escape goes through BackKeyController, whose list of registered targets decides who
 * receives it. Each test loads a bare scene first, because the popups live in the scene's manager.
 */
namespace GostopApp.Tests.Foundation.Popups;

public sealed class GlobalPopupTests
{
    [Fact]
    public void Escape_offers_to_quit_once_cancels_the_offer_and_only_ok_quits() => Device.PlayOnce(game =>
    {
        game.LoadBareScene();
        game.PressEscape();
        // Asking again while the offer is open must not stack a second one.
        BackKeyController.Instance.OpenAppExitPopup();
        Assert.Single(game.All<Popup>());

        // With the offer open, escape answers it with a cancel, so the popup goes and the game
        // stays.
        game.PressEscape();
        game.SettlePopups();
        Assert.Equal((false, false), (PopupManager.hasPopup, game.Director.HasQuit));

        game.PressEscape();
        game.ClickText("종료");
        Assert.True(game.Director.HasQuit);
    });

    [Fact]
    public void The_back_key_goes_to_what_registered_last() => Device.PlayOnce(game =>
    {
        var manager = game.LoadBareScene();
        var settings = new ClosingLayer();
        BackKeyController.Instance.RegistBackKey(BackKeyTargetType.Layer, BackKeyType.OverAppExit, new ClosingLayer());
        BackKeyController.Instance.RegistBackKey(BackKeyTargetType.Layer, BackKeyType.Close, settings);
        var message = GlobalPopup.AsyncMessageBox("안내");
        // While the loading popup is up, escape is swallowed: the message and the loading popup
        // are both still there afterwards.
        using (new EasyNLP())
        {
            game.PressEscape();
            game.SettlePopups();
            Assert.Equal(2, game.All<Popup>().Count());
        }

        // The notice opens last but does not take the back key, so this escape answers the message
        // box below it and leaves the settings layer alone.
        GlobalPopup.CenterNotify("뒤로 가기를 받지 않는 알림");
        game.PressEscape();
        game.SettlePopups();
        Assert.Equal((true, false), (message.IsCompletedSuccessfully, settings.WasCleared));

        game.PressEscape();
        Assert.True(settings.WasCleared);
        // The settings layer has taken itself off the list. The layer registered as OverAppExit
        // does not hold the key back, so the exit popup opens.
        game.PressEscape();
        Assert.NotNull(manager.CheckExist(GlobalPopupList.AppExitPopup));
    });

    [Fact]
    public void A_new_scene_starts_with_no_popups_and_an_empty_back_key_list() => Device.PlayOnce(game =>
    {
        game.LoadBareScene();
        var loading = new EasyNLP();
        var manager = game.LoadBareScene();
        // The loading popup went with the old scene; disposing its handle late must not disturb
        // the new one.
        loading.Dispose();
        Assert.False(PopupManager.hasPopup);

        // An entry left over from the old scene would take this key, and the exit popup would not
        // appear.
        game.PressEscape();
        Assert.False(((Popup)manager.CheckExist(GlobalPopupList.AppExitPopup)!).IsClosing);
    });

    [Fact]
    public void A_failed_assertion_shows_its_code_ends_the_flow_and_leaves_the_app_running() => Device.PlayOnce(game =>
    {
        game.LoadBareScene();
        var (flowWentOn, answered) = (false, false);
        GlobalPopup.Assert(true, "never shown");
        // The failing assertion ends its flow by throwing, so it runs as a posted callback; thrown
        // directly here, it would end the test instead.
        game.Director.Post(() =>
        {
            // flowWentOn is still false, which makes the assertion fail, and the next line must
            // never run.
            GlobalPopup.Assert(flowWentOn, "BP-001", "for developers", (_, _) => answered = true);
            flowWentOn = true;
        });
        game.SettlePopups();

        Assert.Equal((1, false), (game.Log.ClaimErrors("Assert"), flowWentOn));
        // Only the code reaches the screen; the text for developers does not.
        Assert.Equal((true, false), (game.HasText("BP-001"), game.HasText("for developers")));
        game.ClickText("확인");
        game.SettlePopups();
        Assert.Equal((true, false, false), (answered, PopupManager.hasPopup, game.Director.HasQuit));
    });

    [Fact]
    public void The_first_connection_failure_ignores_escape_and_quits_by_its_button() => Device.PlayOnce(game =>
    {
        game.LoadBareScene();
        // 99 names no popup, and asking for it has to fail with an exception instead of waiting
        // forever.
        Assert.Throws<InvalidOperationException>(() => game.Await(GlobalPopup.AsyncOpenGlobalPopup((GLOBAL_POPUP)99)));
        var failure = GlobalPopup.FirstConnectionFail();
        game.PressEscape();
        Assert.False(failure.IsCompleted);

        game.ClickText("게임 종료");
        Assert.Equal((false, true), (game.Await(failure), game.Director.HasQuit));
    });

    [Fact]
    public void The_centre_notice_blocks_nothing_and_closes_by_itself() => Device.PlayOnce(game =>
    {
        game.LoadBareScene();
        GlobalPopup.CenterNotify("첫째 줄", "둘째 줄");
        game.Run(1.9);
        // A null hit at the centre of the screen shows that the notice lets the pointer through.
        Assert.Null(game.Director.Pointer.Hit(Vector2.Zero));
        Assert.True(game.HasText("둘째 줄"));

        // Setting the timer starts a new wait: the notice is still there after a further 1.9 and
        // gone by 2.2.
        game.Find<CenterNotifyPopup>()!.SetAutoCloseTimer(1);
        game.Run(1.9);
        Assert.True(PopupManager.hasPopup);
        game.Run(0.3);
        Assert.False(PopupManager.hasPopup);
    });

    [Theory]
    [InlineData(ProjectType.Tessel)]
    [InlineData(ProjectType.Colmo)]
    public void Every_popup_and_toast_stays_on_the_screen_however_long_its_text(ProjectType edition) => Device.PlayOnce(
        game =>
        {
            // The sentence has 31 characters with its final space, so the slices of 93 and 62
            // below are exactly three and two sentences.
            var longText = string.Concat(Enumerable.Repeat("서버 점검으로 인해 잠시 게임을 이용하실 수 없습니다. ", 30));
            Show("exit", () => GlobalPopup.OpenAppExitPopup(null));
            Show("error", () => GlobalPopup.Temporary_Error("Api Check dependency error UnavailableUpdaterequired"));
            Show("message", () => GlobalPopup.MessageBox("계정 연동이 완료되었습니다."));
            Show("message-long", () => GlobalPopup.MessageBox(longText));
            Show("confirm", () => GlobalPopup.OpenGlobalPopup(GLOBAL_POPUP.CONFIRM_BOX, longText[..93]));
            Show("connection", () => GlobalPopup.OpenGlobalPopup(GLOBAL_POPUP.CONNECTION_FAIL));
            Show("first-connection", () => GlobalPopup.FirstConnectionFail().Forget());
            Show("loading", () => GlobalPopup.NetworkLoading());
            Show("disabled", () => PopupManager.Instance!.Open(new BasicPopupForm
            {
                title = "아주 길어서 이름판에 다 들어가지 않는 제목",
                messageLine_2nd = "버튼이 모두 꺼져 있습니다.",
                buttonType_0 = POPUP_BUTTON_TYPE.CANCEL,
                buttonLabel_0 = "다음에 다시 알려 주세요",
                buttonEnable_0 = false,
                buttonType_1 = POPUP_BUTTON_TYPE.OK,
                buttonLabel_1 = "확인",
                buttonEnable_1 = false,
            }));
            Show("notice", () =>
            {
                GlobalPopup.CenterNotify("게임 기록을 저장했습니다", longText[..62]);
                Toast.OpenPushNotication(isOn: true);
                Toast.Open(longText[..93]);
            });
            game.Run(3);
            Show("update", Toast.OpenUpdate);

            // Every case gets a fresh scene, so popups of the case before do not add to the
            // measurements.
            void Show(string name, Action open)
            {
                game.LoadBareScene();
                open();
                game.Run(0.55);
                game.SaveScreen($"popup-{name}-{edition}");
                // World Y is zero at mid-screen and the limit is 960 either way. A panel centred
                // at 700 with height 400 reaches 900 and passes; with height 600 it reaches 1000
                // and fails.
                foreach (var panel in game.All<Panel>())
                    Assert.InRange(Math.Abs(panel.ToWorld(panel.Center).Y) + panel.Height / 2, 0, 960);
                // Written text may exceed its label's height by up to 16, but no more.
                Assert.All(game.All<Label>(), label => Assert.InRange(label.InkSize.Y, 0, label.Height + 16));
            }
        },
        new() { Edition = edition });

    private sealed class ClosingLayer : InGameLayerBase
    {
        public bool WasCleared { get; private set; }

        public override void Clear()
        {
            WasCleared = true;
            // Without this the layer would stay last in the list and take the next escape as well.
            BackKeyController.Instance.UnRegistBackKey(this);
        }
    }
}
