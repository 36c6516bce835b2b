/*
 * Exercises the buttons of the settings screen that lead out to other services: rewarded videos,
 * achievements and rankings, help pages, the store and the update offer. Backend answers are
 * replaced on a device from NewDevice, while opened addresses and copied text are read from the
 * game's Host. Tests that depend on the platform pass it in when the device is made. Since the
 * services keep their state within a session, the steps inside a test build on one another.
 */
using Services.Games;
using Services.Store;
using static GostopApp.Tests.Harness.BackendSteps;
using static GostopApp.Tests.Screens.Settings.SpoiltServices;

namespace GostopApp.Tests.Screens.Settings;

public sealed class ServiceButtonTests
{
    [Fact]
    public void Only_a_video_watched_to_its_end_pays() => Device.PlayOnce(game =>
    {
        game.OpenSettings();
        // Both figures are taken before the first video, so that the closed one can be shown to
        // pay nothing and the watched one exactly the reward. The later check that the reward is
        // above 0 keeps that sum from holding trivially.
        var (before, reward) = (Profile.point, GameData.ServiceData.ADRewardPoint);

        game.ClickText("포인트 받기");
        game.Answer("광고를 끝까지 보면", "보상 없이 닫기");
        game.Answer("광고 시청이 완료되지 않았습니다.");
        Assert.Equal(before, Profile.point);

        game.ClickText("포인트 받기");
        game.Answer($"{reward} 포인트");
        Assert.True(reward > 0 && game.HasText($"{before + reward}P"));
        Assert.Equal(before + reward, game.ServerCopy().Child("point").GetLong());
    });

    [Fact]
    public void The_games_screens_ask_a_guest_to_link_and_open_directly_from_then_on()
    {
        using var device = new Device();
        device.Play(game =>
        {
            game.OpenSettings();
            game.ClickText("업적");
            // For a guest the button leads to the link popup; after linking, the same button opens
            // the achievements without a question in between.
            game.ClickText("Google 계정으로 연동");
            game.ChooseAccount(0);
            game.FinishLink();

            game.ClickText("업적");
            game.Answer("개 달성", "닫기");
            Assert.False(PopupManager.hasPopup);
        });

        device.Play(game =>
        {
            App.Launch();
            game.RunUntil(() => game.HasText("모두 동의합니다"));
            game.ClickText("모두 동의합니다");
            game.ClickText("동의하고 시작");
            // The terms come up again, but the start then goes straight to the game without
            // offering a sign-in, so the link made in the first session is still in force.
            game.WaitFor<InGameScene>();
            game.OpenSettings();
            game.ClickText("순위");
            game.Answer("순위표", "닫기");
            Assert.False(PopupManager.hasPopup);
        });
    }

    [Fact]
    public void Failures_of_the_games_service_are_explained_and_never_undo_the_link()
    {
        using var device = NewDevice();
        device.Play(game =>
        {
            game.OpenSettings();
            // Cancelling the games sign-in is reported as SE005, yet the account link goes on and
            // finishes.
            Games.Answer(nameof(IGamesService.SignIn), SignInStatus.Canceled);
            game.BeginLink();
            game.Answer("SE005");
            game.FinishLink();

            Games.Heal();
            // Without this sign-out the button would have no reason to ask for an account.
            // Choosing the second one then has to be refused, as the game is linked to the first.
            App.Services.GoogleSignIn.SignOut();
            game.ClickText("업적");
            game.ChooseAccount(1);
            game.Answer("게임 계정과 다른 계정입니다.");
            Assert.False(Profile.withGPGS || SocialManager.Instance.IsAuthenticated || PopupManager.hasPopup);

            App.Services.GoogleSignIn.SignOut();
            // Losing authorisation while the ranking opens is handled more strictly than a failed
            // sign-in: the user is signed out and the game quits.
            Games.Answer(nameof(IGamesService.ShowLeaderboard), ScreenStatus.NotAuthorized);
            game.ClickText("순위");
            game.ChooseAccount(0);
            game.Answer("게임 서비스 연결이 끊어졌습니다.");
            Assert.True(game.Director.HasQuit && Manager.user is null);
            game.Log.ClaimErrors("SE0");
        });
    }

    [Fact]
    public void Help_invite_store_and_quit_each_do_something_on_a_desktop() => Device.PlayOnce(game =>
    {
        game.OpenSettings();
        foreach (var button in new[] { "고객센터", "탈퇴 안내", "응원하기", "친구 초대" })
            game.ClickText(button);
        game.RunUntil(() => game.HasText("복사했습니다"));

        var invitation = GameData.ServiceData.OptionInviteInfo;
        Assert.Equal($"{invitation.Message} URL:({invitation.Link})", game.Host.Clipboard);
        // Three of the four buttons open an address, in the order clicked. The invitation opens
        // none and goes to the clipboard, which is why its message is what the test waits for.
        Assert.Equal(["help.html", "unregister.html", "review"], game.Host.OpenedUrls.Select(Path.GetFileName));

        game.ClickText("게임 종료");
        game.Answer("게임을 종료하시겠습니까?", "종료");
        Assert.True(game.Director.HasQuit);
    });

    [Fact]
    public void The_help_address_escapes_what_the_device_and_the_account_say()
    {
        using var device = NewDevice(new() { IsRelease = false, Platform = BuildPlatform.iOS });
        device.Play(game =>
        {
            game.OpenSettings();
            game.Await(Manager.ReqLinkWithGoogle(game.GoogleToken()));
            // The model name holds characters with a meaning in an address. Unescaped, & and =
            // would add a second popup parameter and # would cut off the rest, so they must arrive
            // as %26, %3D and %23.
            Handset.Answer("get_Model", "폰 5&popup=N#");
            foreach (var button in new[] { "고객센터", "탈퇴 안내", "응원하기" })
                game.ClickText(button);

            Assert.Equal(
                [
                    "https://qa.help.example.com/support?app_id=101&jailbreak_yn=Y&login_yn=N&local_cd=KOR&store_cd=APPLESTORE"
                    + "&os_ver=os_ver&app_ver=6.21.0&device_name=%ED%8F%B0%205%26popup%3DN%23"
                    + $"&user_name={Manager.user!.UserId}&popup=Y&user_type=player1%40example.com",
                    "https://qa.help.example.com/unregister?app_id=101",
                    "https://store.example.com/ios/app/id1000000001",
                ],
                game.Host.OpenedUrls);
        });
    }

    [Fact]
    public void On_android_the_update_button_appears_with_the_stores_offer_and_starts_the_update()
    {
        using var device = NewDevice(new() { Platform = BuildPlatform.Android });
        device.Play(game =>
        {
            game.OpenSettings();
            Assert.True(game.HasText("현재버전 v6.21") && game.HasText("최신 버전"));

            Store.Answer(nameof(IAppStore.GetUpdateInfo), new UpdateInfo(UpdateAvailability.Available, 622));
            // The screen has to be closed and opened again for the store's new answer to show.
            game.PressEscape();
            game.PressMenu();
            game.SaveScreen("settings-update");
            game.ClickText("업데이트");
            game.Answer("업데이트가 있습니다", "취소");

            // The offer is remembered, and the store is not asked again.
            Store.Calls.Clear();
            game.PressEscape();
            game.PressMenu();
            Assert.False(game.HasText("최신 버전"));
            Assert.Empty(Store.Calls);
        });
    }
}
