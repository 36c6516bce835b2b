/*
 * Exercises app updates and review requests against the device's store services. Announced
 * versions decide the path: a major one blocks the player at start-up, while a minor one downloads
 * during play and is installed later. Faults replaces single store calls to reach the fallbacks,
 * namely the patch popup for updates and the store page for reviews. What is downloaded or
 * installed has to outlive a play, so the restart test runs several plays on one device.
 */
using Services.Store;
using static GostopApp.Tests.Harness.IntroSteps;

namespace GostopApp.Tests.Startup.Store;

public sealed class StoreTests
{
    private const string Major = """{ "appVersion": "7.00" }""";
    private const string Minor = """{ "appVersion": "6.22" }""";

    [Fact]
    public void A_major_update_is_offered_until_it_is_taken_and_never_lets_the_player_through()
    {
        using var device = NewDevice(isReturning: true, Android);
        device.Play(game =>
        {
            game.Announce(Major);
            App.Launch();
            game.RunUntilText("업데이트가 있습니다");
            // Escape must not get rid of the offer, so the same text is awaited again.
            game.PressEscape();
            game.RunUntilText("업데이트가 있습니다");
            game.SaveScreen("sheet-update");
            game.ClickText("업데이트");
            game.Run(1.5);
            game.SaveScreen("sheet-update-download");
            game.RunUntilText("업데이트를 마쳤습니다");
            game.ClickText("게임 종료");
            game.RunUntil(() => game.Director.HasQuit);
            // The only way on from a major update is to quit, and the table must not have been
            // reached.
            Assert.False(game.IsAtTable);
        });
    }

    [Theory]
    [InlineData(nameof(IAppStore.GetUpdateInfo))]
    [InlineData(nameof(IAppStore.StartUpdate))]
    [InlineData(nameof(IAppStore.CompleteUpdate))]
    public void A_major_update_that_the_store_fails_ends_at_the_patch_popup(string call)
    {
        using var device = NewDevice(isReturning: true, Android);
        device.WrapServices = services =>
        {
            var store = new Faults<IAppStore>(services.Store);
            // StartUpdate is made to report a finished download so that the flow gets as far as
            // CompleteUpdate. The failing call is set afterwards, and in the StartUpdate case the
            // fault has to prevail over this answer.
            store.Answer(nameof(IAppStore.StartUpdate), new UpdateOutcome(UpdateStatus.Downloaded));
            store.Spoil(call, Fault.Fail);
            return services with { Store = store.Service };
        };
        device.Play(game =>
        {
            game.Announce(Major);
            App.Launch();
            game.RunUntilText("필수 업데이트");
            // The popup must not be left beneath a loading screen, and the failure must be logged
            // once, not once per retry.
            Assert.Null(game.Find<NetworkLoadingPopup>());
            Assert.Equal(1, game.Log.ClaimErrors(call));
        });
    }

    [Fact]
    public void A_minor_update_downloads_behind_the_table_and_waits_across_a_restart_to_be_installed()
    {
        using var device = NewDevice(isReturning: true, Android);
        device.Play(game =>
        {
            game.Announce(Minor);
            App.Launch();
            game.RunUntilTable();
            // The version is stored as a number without its point: "6.22" becomes 622.
            Assert.Equal(622, UserDefault.GetInt(UserDefault.eKEY_INT.UPDATE_VESRION));
            game.ClickText("업데이트");
            game.WaitFor<UpdateToastPopup>();
            // Ends the play after the download but before installing, so the next play has to
            // offer the installation from what the device kept.
            game.Kill();
        });
        device.Play(game =>
        {
            App.Launch();
            game.Run(60);
            game.ClickText("설치");
            game.RunUntilText("업데이트를 마쳤습니다");
            game.ClickText("게임 종료");
            game.RunUntil(() => game.Director.HasQuit);
        });
        device.Play(game =>
        {
            App.Launch();
            game.RunUntilTable();
            // Once installed, the version is no longer offered and no toast returns.
            Assert.False(game.Await(AppUpdateController.Instance.UpdateCheck()));
            Assert.Null(game.Find<UpdateToastPopup>());
        });
    }

    [Fact]
    public void Without_in_app_updates_the_store_is_still_checked_but_its_page_opens()
    {
        using var device = NewDevice(flags: Android);
        device.Play(game =>
        {
            // Registered before the launch so that the start-up check and the calls below go
            // through this same controller, with in-app updates turned off.
            var updates = game.Director.Scenes.Keep(new AppUpdateController { GoogleInAppUpdateUse = false });
            game.Announce(Minor);
            App.Launch();
            game.RunUntilText("나중에");

            Assert.True(game.Await(updates.UpdateCheck()));
            game.Await(updates.FlexibleUpdate(openMarket: true));
            // Exactly one address, the store's update page, shows that the update left the app
            // instead of downloading inside it.
            Assert.Equal([ProjectSetting.Instance.androidSetting.urlLink.updateURL], game.Host.OpenedUrls);
        });
    }

    [Theory]
    [InlineData(true, null)]
    [InlineData(true, nameof(IStoreReview.RequestReview))]
    [InlineData(true, nameof(IStoreReview.LaunchReview))]
    [InlineData(false, null)]
    public void A_review_uses_the_card_or_else_the_store_page_and_in_QA_neither(bool isRelease, string? failing)
    {
        using var device = new Device { Flags = Android with { IsRelease = isRelease } };
        device.WrapServices = services =>
        {
            var review = new Faults<IStoreReview>(services.Review);
            review.Spoil(failing ?? "", Fault.Fail);
            return services with { Review = review.Service };
        };
        device.Play(game =>
        {
            game.LoadBareScene();
            AppReviewManager.Instance.ShowAppReview();
            game.Run(1);
            game.Log.ClaimErrors("Injected");

            Assert.Equal(!isRelease, game.HasText("[QA ONLY]"));
            Assert.Equal(failing is null ? [] : [ProjectSetting.Instance.androidSetting.urlLink.cheerURL], game.Host.OpenedUrls);
            Assert.Equal(isRelease && failing is null, game.Find<ReviewSheet>() is not null);
            // Only the case with a card has stars; the other three end here.
            if (game.Find<Button>("star4") is not { } star)
                return;

            game.Click(star);
            game.SaveScreen("sheet-review");
            game.ClickText("별점 남기기");
            game.Run(1);
            // Asking again after a rating shows a fresh card, and its button can be pressed again.
            AppReviewManager.Instance.ShowAppReview();
            game.Settled<ReviewSheet>();
            Assert.True(game.Find<Button>("별점 남기기")!.Interactable);
        });
    }
}
