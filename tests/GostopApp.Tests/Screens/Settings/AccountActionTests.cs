/*
 * Drives linking, signing out and deleting an account through the settings screen, and checks what
 * becomes of the user, the profile, the stored keys and the server's data. Where a restart
 * matters, the same Device is played twice, and the user id or cache key returned by the first
 * session is compared in the second. Tests that inject failures or inspect backend calls start
 * from NewDevice, and a fault is lifted with Heal or replaced by the next one. OpenWithSavings
 * first gives the guest a known sum, so that a lost or swapped profile shows.
 */
using Gostop;
using GostopApp.Screens.Settings.Account;
using Services.Auth;
using Services.Database;
using Services.Network;
using static GostopApp.Data.Stored.UserDefault;
using static GostopApp.Tests.Harness.BackendSteps;
using static GostopApp.Tests.Screens.Settings.SpoiltServices;

namespace GostopApp.Tests.Screens.Settings;

public sealed class AccountActionTests
{
    /// <summary>
    /// The table shows this as 77만: 777,000 is 77.7 times 10,000, and the fraction is cut off.
    /// </summary>
    private const long Savings = 777_000;

    [Fact]
    public void A_guest_links_and_keeps_the_profile_and_a_later_guest_who_takes_it_up_restarts_the_match_once()
    {
        using var device = new Device();
        var uid = device.Play(game =>
        {
            OpenWithSavings(game);
            var guest = Manager.user!.UserId;
            // The streak is set only on the device, after the money was committed, so its survival
            // shows that linking keeps the profile in memory instead of loading an older copy.
            Profile.recordUserInfo.WinningStreak = 4;
            game.BeginLink();
            game.FinishLink();
            game.SaveScreen("settings-linked");

            Assert.Equal((guest, Savings, 4), (Manager.user!.UserId, Profile.money, Profile.recordUserInfo.WinningStreak));
            Assert.True(game.HasText("player1@example.com(구글)") && game.HasText("계정ID:"));
            Assert.True(game.ServerCopy().Child("withGPGS").GetBool());
            Assert.Equal(0, NewGamesOnClosing(game));

            game.PressMenu();
            game.ClickText("로그아웃");
            game.Answer("로그아웃하시겠습니까?", "로그아웃");
            game.Answer("로그아웃되었습니다.");
            Assert.True(game.Director.HasQuit);
            return guest;
        });

        device.Play(game =>
        {
            game.OpenSettings();
            // Signing out has left the device with a new guest. Linking that guest to an account
            // already in use raises a conflict, and choosing the remote side brings back the first
            // user's id and money.
            Assert.NotEqual(uid, Manager.user!.UserId);
            game.BeginLink();
            game.Choose(ResolveConflict.UseRemote);
            game.FinishLink();

            Assert.Equal((uid, Savings), (Manager.user!.UserId, Profile.money));
            // The profile was replaced under a running match, so closing the settings deals anew
            // once. The second opening and closing must count 0, or the restart would repeat
            // whenever the screen is closed.
            Assert.Equal(1, NewGamesOnClosing(game));
            Assert.True(game.HasText("77만"));
            game.OpenSettings();
            Assert.Equal(0, NewGamesOnClosing(game));
        });
    }

    [Fact]
    public void A_link_that_is_cancelled_or_refused_leaves_a_guest_and_a_failed_merge_is_no_success()
    {
        using var device = NewDevice();
        device.Play(game =>
        {
            OpenWithSavings(game);
            game.ClickText("계정 연동");
            game.ClickText("Google 계정으로 연동");
            game.WaitFor<Button>("player1@example.com");
            game.PressEscape();
            // Backing out of the account choice leaves the link popup open, which is why the next
            // attempts click its button without going through "계정 연동" again.
            game.Answer("GE002");

            Auth.Spoil(nameof(IAuthService.Link), Fault.Fail);
            game.ClickText("Google 계정으로 연동");
            game.ChooseAccount(0);
            game.Answer("FE001");
            // When the link itself is refused, the Google sign-in that came before it must be
            // undone as well, or the guest would be left half linked.
            Assert.True(Manager.user!.IsAnonymous && !GoogleAuth.Instance.IsAuthenticated);

            Auth.Heal();
            // Here the link goes through and only the following read fails. The account therefore
            // stays linked and the savings stay on the device, but the player gets the error
            // instead of a success message.
            Database.Spoil(nameof(IRealtimeDatabase.Read), Fault.Fail);
            game.ClickText("Google 계정으로 연동");
            game.ChooseAccount(0);
            game.Answer(VeskFirebaseException.ErrorCodeToViewMssage((int)FirebaseError.ServiceError));

            Assert.False(PopupManager.hasPopup);
            Assert.True(game.HasText("player1@example.com(구글)") && GoogleAuth.Instance.IsAuthenticated);
            Assert.Equal(Savings, Profile.money);
            game.Log.ClaimErrors();
        });
    }

    [Fact]
    public void The_hidden_apple_link_takes_the_profile_to_the_new_account() => Device.PlayOnce(game =>
    {
        OpenWithSavings(game);
        game.ClickText("계정 연동");
        // The popup's method is called directly because it shows no Apple button to click;
        // SettingsLookTests checks that the word is absent.
        game.WaitFor<AccountLinkPopup>().AppleAccountLink();
        game.ChooseAccount(0);
        game.FinishLink();

        Assert.True(game.HasText("player1@example.com(애플)"));
        Assert.Equal(Savings, game.ServerCopy().Child("money").GetLong());
    }, new() { Platform = BuildPlatform.iOS });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_the_account_wipes_its_keys_and_the_next_start_asks_for_a_sign_in(bool deletes)
    {
        using var device = NewDevice();
        var cacheKey = device.Play(game =>
        {
            OpenWithSavings(game);
            var key = GetUniqueKey(eKEY_ENCRYPTED_STRING.USER_LOCAL_CACHE);
            // The key has to exist now, or its absence in the second session would prove nothing.
            Assert.True(App.Services.Preferences.HasKey(key));
            if (deletes)
            {
                ConfirmDeletion(game);
            }
            else
            {
                game.ClickText("로그아웃");
                game.Answer("로그아웃하시겠습니까?", "로그아웃");
            }

            game.RunUntil(() => game.HasText("게임을 종료합니다."));
            // Escape answers the closing notice without ending the app, so the session is ended by
            // Kill and the wiped state has to be on the device by then.
            game.PressEscape();
            game.SettlePopups();
            game.SaveScreen(deletes ? "settings-deleted" : "settings-signed-out");
            Assert.False(game.Director.HasQuit);
            // Only a deletion may remove data from the server; signing out clears the device
            // alone.
            Assert.Equal(deletes, Database.Calls.Exists(call => call.Name == nameof(IRealtimeDatabase.Remove)));
            game.Kill();
            return key;
        });

        device.Play(game =>
        {
            Assert.False(App.Services.Preferences.HasKey(cacheKey));
            App.Launch();
            game.RunUntil(() => game.HasText("모두 동의합니다"));
            game.ClickText("모두 동의합니다");
            game.ClickText("동의하고 시작");
            game.RunUntil(() => game.HasText("게스트로 시작"));
            // No user has been created yet at this point: being asked for a sign-in shows that the
            // old session was not restored.
            Assert.Null(Manager.user);
        });
    }

    [Fact]
    public void A_deletion_that_is_declined_offline_refused_or_unanswered_loses_nothing()
    {
        using var device = NewDevice();
        var uid = device.Play(game =>
        {
            OpenWithSavings(game);
            game.ClickText("계정 삭제");
            game.Answer("계정을 삭제하시겠습니까?", "계속");
            // Declining is tried at the second question, the last step before anything is removed.
            game.Answer("미연동", "취소");

            Network.Answer("get_Current", NetworkReachability.NotReachable);
            ConfirmDeletion(game);
            game.Answer("네트워크에 연결할 수 없습니다.");
            Network.Heal();

            // A failed, a cancelled and an unanswered removal end in the same message as being
            // offline. The stalled one shows that the wait is bounded.
            foreach (var fault in new[] { Fault.Fail, Fault.Cancel, Fault.Stall })
            {
                Database.Spoil(nameof(IRealtimeDatabase.Remove), fault);
                ConfirmDeletion(game);
                game.Answer("네트워크에 연결할 수 없습니다.");
            }

            // Three hits for three faults: each attempt reached the database once and was not
            // repeated behind the player's back.
            Assert.Equal((3, false), (Database.Hits, PopupManager.hasPopup));
            Assert.NotEmpty(GetString(eKEY_ENCRYPTED_STRING.USER_LOCAL_CACHE));
            game.PressEscape();
            Assert.True(game.IsMyTurn);
            game.Log.ClaimErrors();
            return Manager.user!.UserId;
        });

        device.Play(game =>
        {
            game.StartSignedIn();
            Assert.Equal((uid, Savings), (Manager.user!.UserId, Profile.money));
        });
    }

    private static void OpenWithSavings(Game game)
    {
        game.EnterTable(() => game.CommitMoney(Savings));
        game.OpenSettings();
    }

    /// <summary>
    /// Works only for a guest, because the second question is expected to name the user id and
    /// "미연동" as the linked account.
    /// </summary>
    private static void ConfirmDeletion(Game game)
    {
        game.ClickText("계정 삭제");
        game.Answer("계정을 삭제하시겠습니까?", "계속");
        game.Answer(Manager.user!.UserId + "\n연동 계정\n미연동", "삭제");
    }

    /// <summary>
    /// Expects the settings to be open, since its Escape is what closes them. The handler stays
    /// subscribed, but each call counts in its own local variable, so a later call starts from 0
    /// again. The five seconds leave time for a new game to be requested and answered.
    /// </summary>
    private static int NewGamesOnClosing(Game game)
    {
        var count = 0;
        game.Messages.Dispatched += (message, _) => count += message.Msg == LOGIC_MSG.RES_NEW_GAME ? 1 : 0;
        game.PressEscape();
        game.Run(5);
        return count;
    }
}
