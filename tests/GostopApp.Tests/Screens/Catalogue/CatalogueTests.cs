/*
 * Opens the popups of InGamePopupList one after another and checks their texts, the answers they
 * give and what they report. Enter signs the player in and adds the list to a bare scene, after
 * which the tests reach it through the static instance. Popups that ask something return a task,
 * which is awaited only after a button has been pressed. The last test needs no Enter, since it
 * goes through a dealt game and its table button.
 */
using GostopApp.Screens.Captures;
using Services.Network;

namespace GostopApp.Tests.Screens.Catalogue;

public sealed class CatalogueTests
{
    /// <summary>
    /// Reads the static instance anew at each use, so it is of use only once Enter has added the
    /// list to the running game's scene.
    /// </summary>
    private static InGamePopupList Catalogue => InGamePopupList.instance;

    [Fact]
    public void EveryMessageShowsItsParametersAndClosesOnTheBackKey() => Device.PlayOnce(game =>
    {
        Enter(game);
        (string Name, Action Open, string Text)[] messages =
        [
            ("nickname-complete", () => Catalogue.OpenChangeNicknameCompletePopup(), "닉네임을 바꿨습니다"),
            ("nickname-error", () => Catalogue.OpenChangeNicknameErrorPopup(), "사용할 수 없는"),
            ("invitation", () => Catalogue.OpenCopyInvitationCodePopup(), "복사했습니다"),
            ("video-failed", () => Catalogue.OpenLoadFailRewardVideoPopup(), "완료되지 않았습니다"),
            ("video-cancelled", () => Catalogue.OpenRewardAdCancelPopup(), "중간에 닫았습니다"),
            ("video-complete", () => Catalogue.OpenRewardVideoCompletePopup(null, "150"), "150 포인트"),
            ("logout", () => Catalogue.OpenLogoutPopup(), "로그아웃하고"),
            ("loss-cancelled", () => Catalogue.OpenInvalidSuccessPopup(), "없던 일"),
            ("points-low", () => Catalogue.OpenPointLowPopup(), "메뉴에서 포인트를 모은 뒤"),
            ("minor-patch", Catalogue.OpenMinorPatchPopup, "새 버전"),
            ("link-failed", () => Catalogue.OpenLinkPlayGameServiceFailedPopup("SE005").Forget(), "SE005"),
            ("link-email", () => Catalogue.OpenLinkPlayGameServiceInvalidEmailPopup().Forget(), "다른 계정"),
            ("review", () => Catalogue.OpenReviewPopup().Forget(), "리뷰 쓰기"),
        ];
        // Each popup must be gone before the next opens, otherwise a text left over from the one
        // before could satisfy the check. The name is passed as the assertion message to tell
        // which entry failed.
        foreach (var (name, open, text) in messages)
        {
            open();
            game.SettlePopups();
            game.SaveScreen($"catalogue-{name}");
            Assert.True(game.HasText(text), name);
            game.PressEscape();
            game.SettlePopups();
            Assert.False(PopupManager.hasPopup, name);
        }

        // Closing with the back key must not have opened a page, the minor patch popup included.
        // That makes the single address expected after pressing OK the result of that press alone.
        Assert.Empty(game.Host.OpenedUrls);
        Catalogue.OpenMinorPatchPopup();
        game.Press<BasicPopup>(POPUP_BUTTON_TYPE.OK);
        Assert.Equal([ProjectSetting.Instance.androidSetting.urlLink.updateURL], game.Host.OpenedUrls);
    });

    [Fact]
    public void VimboSendsThePlayerToTheTableForPoints() => Device.PlayOnce(game =>
    {
        Enter(game);
        Catalogue.OpenPointLowPopup();
        // The first test expects a different text from this same popup, one that points to the
        // menu, so the wording depends on the edition given below.
        Assert.True(game.HasText("포인트는 게임 플레이를 통해"));
    }, new() { Edition = ProjectType.Vimbo });

    [Fact]
    public void TheReviewRequestAnswersAndReportsTheChoiceButNeverAsksOffline()
    {
        // Filled in by the WrapServices callback when the device builds its services, which is why
        // the callback is set before Play and the variable is used only inside it.
        Faults<IReachability> network = null!;
        using var device = new Device();
        device.WrapServices = all => all with { Reachability = (network = new(all.Reachability)).Service };
        device.Play(game =>
        {
            Enter(game);
            var events = game.RecordEvents("app_review");
            foreach (var agrees in (bool[])[false, true])
            {
                var answer = Catalogue.OpenReviewPopup();
                game.Press<BasicPopup>(agrees ? POPUP_BUTTON_TYPE.OK : POPUP_BUTTON_TYPE.CANCEL);
                Assert.Equal(agrees, game.Await(answer));
                // The answer is also stored, and since refusing comes before agreeing, the second
                // round shows that the stored value changes with it.
                Assert.Equal(agrees, UserDefault.GetBool(UserDefault.eKEY_BOOL.SHOW_REVIEW_ENABLE));
            }

            // From here on the wrapped service reports no connection. The request must then answer
            // false by itself, with no popup to press.
            network.Answer("get_Current", NetworkReachability.NotReachable);
            Assert.Equal((false, false), (game.Await(Catalogue.OpenReviewPopup()), PopupManager.hasPopup));
            // Each question shown leaves two events, imp when it appears and then skip or progress
            // for the choice. Four in all means that the offline request left none.
            Assert.Equal(["imp", "skip", "imp", "progress"], events.Select(line => line.Split('/')[1]));
        });
    }

    [Fact]
    public void TheAccountPopupWaitsForOneOfItsButtons() => Device.PlayOnce(game =>
    {
        Enter(game);
        foreach (var agrees in (bool[])[false, true])
        {
            var answer = Catalogue.OpenAccountPopup(AccountPopup.AccountPopupType.AccountSignOutConfirm);
            game.SettlePopups();
            // The back key must not settle the question: the button pressed next still has to find
            // the popup, and its choice has to be the answer.
            game.PressEscape();
            game.Press<AccountPopup>(agrees ? POPUP_BUTTON_TYPE.OK : POPUP_BUTTON_TYPE.CANCEL);
            Assert.Equal(agrees, game.Await(answer));
        }
    });

    [Fact]
    public void TheOpponentsLensOpensTheDetailOnTheOpponentsTab() => Device.PlayOnce(game =>
    {
        game.Deal(Deals.Plain);
        game.RunUntilMyTurn();
        game.Click(DealerLayer.Instance.UI.otherEatDeckDetailBtn);
        game.WaitFor<EatDeckDetatilPopup>();
        game.SettlePopups();
        // The light colour marks the selected tab, so this tells which seat the popup opened on.
        // Single also requires that only one label carries the text.
        Assert.Equal(Theme.Light, game.LabelsWith("상대방이 먹은 패").Single().Color);
    });

    private static void Enter(Game game)
    {
        game.StartSignedIn();
        game.LoadBareScene().Parent!.Add(new InGamePopupList());
    }
}
