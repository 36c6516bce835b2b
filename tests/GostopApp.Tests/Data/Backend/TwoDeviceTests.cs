/*
 * Plays two devices against one SQLite backend file to check how differing copies of a player's
 * profile are reconciled. A Device keeps its data between Play calls, so a later session meets
 * what an earlier one left behind, be it a cached profile or an unanswered question. The first two
 * tests build such a history and then answer the popups; the third provokes the question on a
 * single device.
 */
using Driver;
using static GostopApp.Data.Backend.FirebaseError;
using static GostopApp.Data.Backend.ResolveConflict;
using static GostopApp.Tests.Harness.BackendSteps;

namespace GostopApp.Tests.Data.Backend;

public sealed class TwoDeviceTests
{
    [Theory]
    [InlineData(UseLocal, 1_234_567_890_123)]
    [InlineData(UseRemote, 9_009_999_999_999_999_999)]
    public void When_both_changed_the_account_the_player_chooses(ResolveConflict choice, long keptMoney)
    {
        // Disposal runs in reverse order, so both devices are closed before the folder that holds
        // their common database goes.
        using var shared = new TemporaryFolder();
        using Device phone = new(), tablet = new() { Now = StageDriver.DefaultNow.AddMinutes(5) };
        var backend = Path.Combine(shared.Path, "backend.sqlite");
        phone.Play(game =>
        {
            SignInWithGoogle(game, backend);
            (Profile.money, Profile.point, Profile.level) = (1_234_567_890_123, 1500, 37);
            (Profile.recordUserInfo.TotalWin, Profile.recordUserInfo.TotalLose) = (2, 1);
            // Saved to the phone's cache without a commit, so the third session finds a local
            // profile that differs from the tablet's committed one.
            Manager.SaveLocalCahcedUserInfo();
        });
        tablet.Play(game =>
        {
            SignInWithGoogle(game, backend);
            (Profile.nickName, Profile.level) = ("<b>고스톱의달인입니다", 10_500);
            game.CommitMoney(9_009_999_999_999_999_999);
        });

        phone.Play(game =>
        {
            game.StartBackend(backend);
            // Not awaited here, because the fetch finishes only once the popups below have been
            // answered.
            var fetch = Manager.FetchUserInfo("login");
            var popup = Show<ResolveConflictPopup>(game, "resolve-conflict");
            // The labels of both profiles: 2 wins and 1 loss give 66.67%, and an amount keeps its
            // two largest units, so 1,234,567,890,123 is shown without its last 67,890,123.
            HashSet<string> expected = ["37", "1조2345억냥", "1500P", "66.67%", "10500", "900경9999조냥", "0%"];
            Assert.Superset(expected, game.All<Label>().Select(label => label.Text).ToHashSet());
            game.PressEscape();
            popup.OnClickBackKey();
            game.Run(1);
            Assert.False(popup.IsClosing);

            // The other record is picked first and cancelled, which shows that a pick counts only
            // after OK in the check popup.
            game.Pick(choice == UseLocal ? UseRemote : UseLocal);
            Show<ResolveCheckPopup>(game, $"resolve-check-{choice}");
            game.Press<ResolveCheckPopup>(POPUP_BUTTON_TYPE.CANCEL);
            game.Pick(choice);
            game.Press<ResolveCheckPopup>(POPUP_BUTTON_TYPE.OK);
            Show<ResolveCompletePopup>(game, $"resolve-complete-{choice}");
            game.Press<ResolveCompletePopup>(POPUP_BUTTON_TYPE.OK);

            Assert.Equal(NoError, game.Await(fetch));
            Assert.Equal((keptMoney, keptMoney), (Profile.money, game.ServerCopy().Child("money").GetLong()));
        });
    }

    [Fact]
    public void Linking_keeps_the_uid_of_a_fresh_account_and_asks_about_one_that_has_a_profile()
    {
        using var shared = new TemporaryFolder();
        using Device phone = new(), tablet = new() { Now = StageDriver.DefaultNow.AddMinutes(5) };
        var backend = Path.Combine(shared.Path, "backend.sqlite");
        var linkedUid = phone.Play(game =>
        {
            game.StartSignedIn(backend);
            game.CommitMoney(1000);
            var uid = Manager.user!.UserId;

            var linked = game.Await(Manager.ReqLinkWithGoogle(game.GoogleToken()))!;

            Assert.Equal((uid, false), (linked.UserId, Manager.user.IsAnonymous));
            Assert.Equal("player1@example.com", Manager.GetProviderEmail(FirebaseManager.GOOGLE_PROVIDER_ID));
            Assert.Equal((NoError, ByPass), game.Await(Manager.MergeUserInfo(linked, "menu_link")));
            return uid;
        });

        // The window is closed on the question, which must decide nothing.
        tablet.Play(game =>
        {
            game.StartSignedIn(backend);
            game.CommitMoney(2000);
            // The token stands for the account the phone has linked, which already owns a profile,
            // so the tablet moves to the phone's uid.
            var linked = game.Await(Manager.ReqLinkWithGoogle(game.GoogleToken()))!;
            Assert.Equal(linkedUid, linked.UserId);
            Manager.MergeUserInfo(linked, "menu_link");
            game.WaitFor<ResolveConflictPopup>();
        });
        tablet.Play(game =>
        {
            game.StartBackend(backend);
            // The phone's 1000 is untouched, and the next fetch has to ask again, with the
            // tablet's 2000 as the local side.
            Assert.Equal(1000, game.ServerCopy().Child("money").GetLong());
            var fetch = Manager.FetchUserInfo("login");
            game.Choose(UseLocal);
            Assert.Equal(NoError, game.Await(fetch));
            Assert.Equal((linkedUid, 2000), (Manager.user!.UserId, game.ServerCopy().Child("money").GetLong()));
        });
    }

    [Fact]
    public void A_double_click_on_a_record_does_not_confirm_it() => Device.PlayOnce(game =>
    {
        game.StartSignedIn();
        (Profile.money, Profile.commitCounter) = (31, 9);
        Manager.CommitIfUserInfo("debug");
        game.Pick(UseRemote);
        // Show would run the game for another 0.5; without it the click lands as soon as the popup
        // exists, like the second half of a double click.
        var check = game.WaitFor<ResolveCheckPopup>();

        game.ClickAt(check.Descendants().OfType<PopupButton>().Single(button => button.Text == "확인").WorldPosition);

        Assert.False(check.IsClosing);
    });

    /// <summary>
    /// Answers no popup while it awaits the fetch, so it suits a device without a conflict; a
    /// session that expects one calls StartBackend and FetchUserInfo itself.
    /// </summary>
    private static void SignInWithGoogle(Game game, string backend)
    {
        game.StartBackend(backend);
        game.Await(Manager.ReqSignInWithGoogle(game.GoogleToken()));
        Assert.Equal(NoError, game.Await(Manager.FetchUserInfo("login")));
    }

    private static T Show<T>(Game game, string screen) where T : Popup
    {
        var popup = game.WaitFor<T>();
        game.Run(0.5);
        game.SaveScreen(screen);
        return popup;
    }
}
