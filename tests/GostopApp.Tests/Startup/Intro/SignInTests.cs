/*
 * Takes the Apple, Google and guest sign-ins from the login buttons to the table, and also covers
 * cancelled, failing and userless sign-ins, the link to the games service and a record brought
 * along from an old device. Platform flags and service wrappers are set on the device before Play,
 * because the launch inside it uses them. A second Play on the same device shows what a later
 * start keeps, links again or drops. Google and Apple need an account chosen after the button, so
 * a test has to answer the chooser before it waits for the table.
 */
using Services.Auth;
using Services.Providers;
using Services.Storage;
using static GostopApp.Data.Stored.UserDefault;
using static GostopApp.Tests.Harness.IntroSteps;

namespace GostopApp.Tests.Startup.Intro;

public sealed class SignInTests
{
    [Theory]
    [InlineData(ProjectType.Tessel)]
    [InlineData(ProjectType.Vimbo)]
    [InlineData(ProjectType.Ardue)]
    [InlineData(ProjectType.Colmo)]
    [InlineData(ProjectType.Zerrin)]
    public void Apple_signs_in_under_the_iOS_flags(ProjectType edition) => Device.PlayOnce(game =>
    {
        App.Launch();
        game.AcceptTerms();
        game.Run(6);
        game.SaveScreen($"intro-login-{edition}");
        game.ChooseLogin("Apple로 로그인");
        game.ChooseAccount(0);
        game.RunUntilTable();
        // The provider is stored on the device, and an Apple sign-in must leave the games service
        // unlinked.
        Assert.Equal("apple.com", GetString(eKEY_ENCRYPTED_STRING.LOGIN_PROVIDER));
        Assert.False(GameData.UserInfo.withGPGS);
    }, new() { Edition = edition, Platform = BuildPlatform.iOS });

    [Theory]
    [InlineData(BuildPlatform.PC)]
    [InlineData(BuildPlatform.Android)]
    public void Google_signs_in_after_a_cancellation_and_links_the_games_service_at_every_start(BuildPlatform platform)
    {
        using var device = NewDevice(flags: new() { Platform = platform });
        device.Play(game =>
        {
            App.Launch();
            game.AcceptTerms();
            game.ChooseLogin("Google로 로그인");
            // The chooser has to be settled before Escape, so that the key cancels the chooser and
            // not what lies under it.
            game.Settled<AccountChooserSheet>();
            game.PressEscape();
            game.RunUntilText("GE002");
            game.Log.ClaimErrors();
            // The notice of the cancellation is closed first; only then can the login buttons be
            // used for the second try.
            game.ClickText("확인");

            game.SignInWithGoogle();
            game.RunUntilTable();
            Assert.True(game.ServerCopy().Child("withGPGS").GetBool());
        });
        device.Play(game =>
        {
            App.Launch();
            game.RunUntilTable();
            Assert.Equal(LocalAccount.All[0].Email, SocialManager.Instance.Email);
            // The link is on the server for both platforms, but only on Android does a later start
            // sign in to the games service itself.
            Assert.Equal(platform == BuildPlatform.Android, GoogleAuth.Instance.IsAuthenticated);
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_games_service_that_is_cancelled_or_on_another_account_is_unlinked(bool isCancelled)
    {
        using var device = new Device();
        device.Play(game =>
        {
            App.Launch();
            game.AcceptTerms();
            game.SignInWithGoogle();
            game.RunUntilTable();
            // Signing out of the games service alone leaves the game's own sign-in in place.
            // Taking a token for account 1 then puts the service on another account than the
            // player's.
            GoogleAuth.Instance.SignOut();
            if (!isCancelled)
                game.GoogleToken(account: 1);
        });
        device.Play(game =>
        {
            App.Launch();
            // With no account left in the service, the start brings up the chooser, and closing it
            // with null answers that none was chosen.
            if (isCancelled)
                game.Settled<AccountChooserSheet>().Close(null);
            game.RunUntilTable();

            Assert.False(SocialManager.Instance.IsAuthenticated);
            Assert.False(game.ServerCopy().Child("withGPGS").GetBool(true));
            // Only the mismatch is told to the player. A cancellation unlinks without this notice,
            // and the two differ in the log as SE005 and SE009.
            Assert.Equal(!isCancelled, game.HasText("Play게임서비스 연결을 해제합니다."));
            game.Log.ClaimErrors(isCancelled ? "SE005" : "SE009");
        });
    }

    [Theory]
    [InlineData("게스트로 시작", null)]
    [InlineData("Google로 로그인", "FE001")]
    public void A_sign_in_that_brings_no_user_leaves_the_buttons(string button, string? code)
    {
        using var device = new Device();
        // Declared out here so that the play can reach the wrapper. It is assigned when the
        // services are wrapped, which has to happen before the first use in the play.
        Faults<IAuthService> auth = null!;
        device.WrapServices = services => services with { Auth = (auth = new(services.Auth)).Service };
        device.Play(game =>
        {
            // Named after the property's getter. The sign-in call itself still works, but no user
            // is there afterwards.
            auth.Answer("get_CurrentUser", null);
            App.Launch();
            game.AcceptTerms();
            game.ChooseLogin(button);
            if (code is not null)
            {
                game.ChooseAccount(0);
                game.RunUntilText(code);
                Assert.False(GoogleAuth.Instance.IsAuthenticated);
                Assert.Equal(1, game.Log.ClaimErrors(code));
                game.ClickText("확인");
            }

            // Nothing may move on by itself in these seconds. After Heal the same buttons must
            // still take a guest to the table.
            game.Run(5);
            auth.Heal();
            game.ChooseLogin("게스트로 시작");
            game.RunUntilTable();
            auth = null!;
        });
    }

    /// <summary>A passing failure leaves the buttons for another try; a full disk ends start-up on the screen that says so.</summary>
    [Theory]
    [InlineData(false, "FE001")]
    [InlineData(true, "저장 공간을 확보한 뒤")]
    public void A_guest_sign_in_that_fails_says_so(bool isDiskFull, string said)
    {
        using var device = new Device();
        device.WrapServices = services =>
        {
            var auth = new Faults<IAuthService>(services.Auth);
            var full = new StorageException("device.sqlite", "SQLite Error 13: 'database or disk is full'.", isFull: true);
            // The full disk arrives as the inner exception of an AuthException, so start-up has to
            // look inside it to tell it from a passing failure. The null leaves the fault its own
            // error.
            auth.Spoil(nameof(IAuthService.SignInAnonymously), Fault.Fail,
                isDiskFull ? new AuthException(AuthError.Unavailable, full.Message, full) : null);
            return services with { Auth = auth.Service };
        };
        device.Play(game =>
        {
            App.Launch();
            game.AcceptTerms();
            game.ChooseLogin("게스트로 시작");
            game.RunUntilText(said);
            game.Run(0.5);
            game.SaveScreen($"guest-sign-in-failed{(isDiskFull ? "-disk-full" : "")}");
            Assert.Equal(!isDiskFull, game.HasText("일시적인 오류가 발생했습니다."));
            Assert.Equal(isDiskFull, game.Find<UnreadableDataScene>() is not null);
            Assert.Null(game.Find<NetworkLoadingPopup>());
            game.Log.ClaimErrors();
        });
    }

    [Fact]
    public void An_old_device_skips_the_terms_and_brings_its_record_along()
    {
        using var device = NewDevice(flags: Android);
        device.Play(game =>
        {
            // Only the backend is started here, without App.Launch, so the record can be planted
            // under the id of an anonymous sign-in that the next start takes up.
            game.StartBackend();
            game.PlantLegacyRecord($"users/{game.Await(FirebaseManager.Instance.ReqLoginWithAnonymous())!.UserId}", """
                { "PlayerMoney": 123456, "AIMoney": 5000, "Level": 7 }
                """);
            var marker = new FileInfo(IntroScene.GetCocosLocalDataPath());
            // Checked before anything is created, so the test cannot write outside the device's
            // own folder. The marker stays empty, as its presence is enough.
            Assert.StartsWith(game.Host.DataFolder, marker.FullName);
            marker.Directory!.Create();
            marker.Create().Dispose();
        });
        device.Play(game =>
        {
            App.Launch();
            game.RunUntilTable();
            Assert.Equal((123456, 7), (GameData.UserInfo.money, GameData.UserInfo.level));
            Assert.True(game.ServerCopy().Child("policyTerms").GetBool());
            Assert.True(GetBool(eKEY_BOOL.MIGRATION_COCOS));
            // The terms count as accepted on the server, yet no terms_agree event was sent,
            // because the player was not asked.
            Assert.Equal(0, game.CountEvents("terms_agree"));
        });
    }
}
