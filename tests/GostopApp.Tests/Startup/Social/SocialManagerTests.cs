/*
 * Covers SocialManager from sign-in to sheets: the text of its exceptions, how long a session
 * lasts, which failures throw and which only answer false, and what the sheets show for each
 * account. Requests run against the device's games service, which one test wraps in Faults to make
 * single calls fail or give a chosen answer. Init has to come before any login, and the helpers at
 * the end switch accounts and check a failed request's code.
 */
using Services.Games;
using Services.Providers;
using static GostopApp.Tests.Startup.Social.SocialSteps;

namespace GostopApp.Tests.Startup.Social;

public sealed class SocialManagerTests
{
    [Theory]
    [InlineData(SocialError.Canceled, "", "SE005|Canceled|The sign in was canceled.|")]
    [InlineData(SocialError.NeedInit, "why", "SE011|[Custom] NeedInit|Need init first.|why|")]
    [InlineData(SocialError.Unknown, "why", "SE012|[Custom] Unknown|why|")]
    [InlineData((SocialError)77, "", "SE077|[Custom] Unknown|")]
    public void AMessageListsCodeNameDescriptionAndDetail(SocialError code, string detail, string lines) =>
        Assert.Equal($"[SOCIAL][EXCEPTION] {lines}", new SocialException(code, detail).Message.ReplaceLineEndings("|"));

    [Fact]
    public void TheGoogleAccountSignsInUnaskedButEveryProcessStartsSignedOut()
    {
        // One device is used for both plays, so accounts and unlocks carry over while the session
        // does not.
        using var device = new Device();
        device.Play(game =>
        {
            game.StartSignedIn();
            game.StartSocial();
            game.LinkAccount(1);
            Assert.True(game.Await(PlayGames.ReqUnlockAchievement("tessel/win_1")));
        });
        device.Play(game =>
        {
            game.StartSignedIn();
            game.StartSocial();
            Assert.Equal((false, ""), (PlayGames.IsAuthenticated, PlayGames.Email));
            // Refused and not kept for later: win_50 is still missing from the unlocks listed
            // after the login.
            Assert.False(game.Await(PlayGames.ReqUnlockAchievement("tessel/win_50")));

            game.Await(PlayGames.ReqLogin());
            // No account is chosen in this play, so the login must find the one linked earlier by
            // itself.
            Assert.Equal(LocalAccount.All[1].Email, PlayGames.Email);
            var firstUnlock = game.AchievementStates()[0].UnlockedAt;
            game.Run(5);
            // Unlocking again succeeds but must keep the first time. The five seconds in between
            // would make a rewritten time differ.
            Assert.True(game.Await(PlayGames.ReqUnlockAchievement("tessel/win_1")));
            Assert.False(game.Await(PlayGames.ReqUnlockAchievement("tessel/nonsense")));
            Assert.True(game.Await(PlayGames.ReqIncrementAchievement("tessel/play_100", 1)));
            Assert.Equal(firstUnlock, game.AchievementStates()[0].UnlockedAt);
            Assert.Equal(["win_1", "play_100"], game.Unlocked());

            // Signing out of Firebase must end the games session too.
            FirebaseManager.Instance.SignOut();
            Assert.False(PlayGames.IsAuthenticated);
        });
    }

    [Fact]
    public void FailuresAreWrappedExactlyOnceAndReportsOnlyAnswerFalse()
    {
        // Filled in when the device wraps its services, so it can be used only inside Play.
        Faults<IGamesService> service = null!;
        using var device = new Device { WrapServices = all => all with { Games = (service = new(all.Games)).Service } };
        device.Play(game =>
        {
            game.StartSignedIn();
            AssertFails(game, PlayGames.ReqLogin(), "SE011");
            game.Log.ClaimErrors("[SocialManager] Need init");
            PlayGames.Init();
            AssertFails(game, PlayGames.ShowAchievementsUI(), "SE008");

            // Left pending on purpose: a second login during the first fails with SE006, and
            // cancelling must then end the first one with SE005.
            var cancelled = PlayGames.ReqLogin();
            AssertFails(game, PlayGames.ReqLogin(), "SE006");
            game.ClickText("취소");
            AssertFails(game, cancelled, "SE005");

            service.Spoil(nameof(IGamesService.SignIn), Fault.Fail);
            AssertFails(game, PlayGames.ReqLogin(), "SE012");
            // The fault has to be lifted before LinkAccount, which signs in through the same call.
            service.Heal();
            game.LinkAccount();

            service.Spoil(nameof(IGamesService.ReportScore), Fault.Fail);
            // A failed report and an unknown board answer false, whereas a sheet that the service
            // refuses as unauthorised throws.
            Assert.False(game.Await(PlayGames.ReqReportScore("tessel/best_wins", 1)));
            Assert.False(game.Await(PlayGames.ShowLeaderboardUI("tessel/nonsense")));
            service.Answer(nameof(IGamesService.ShowLeaderboard), ScreenStatus.NotAuthorized);
            AssertFails(game, PlayGames.ShowLeaderboardUI(""), "SE008");
            game.Log.ClaimErrors("Injected failure");
        });
    }

    [Fact]
    public void TheSheetsShowUnlocksAndEachAccountsBestScore() => Device.PlayOnce(game =>
    {
        const string money = "tessel/best_possession_money";
        game.StartSignedIn();
        PlayGames.Init();
        SignInAs(game, 1);
        game.Await(PlayGames.ReqReportScore(money, 9_000_000_000_000_000_000));
        game.Await(PlayGames.ReqUnlockAchievement("tessel/win_50"));
        SignInAs(game, 0);
        // The best score is neither first nor last, so the sheet's 1,234,567 shows that the
        // maximum is kept. It ranks second, behind the other account's score.
        foreach (var score in (long[])[500, 1_234_567, 900])
            game.Await(PlayGames.ReqReportScore(money, score, "tag"));
        game.Await(PlayGames.ReqReportScore("tessel/highest_level", 12));
        game.Await(PlayGames.ReqUnlockAchievement("tessel/win_1"));
        game.Await(PlayGames.ReqUnlockAchievement("tessel/score_200"));

        var achievements = PlayGames.ShowAchievementsUI();
        // Counts the signed-in account's two unlocks only; win_50 belongs to the other account.
        Look("achievements", "40개 중 2개 달성", "2026.03.14");
        game.PressEscape();
        Assert.True(game.Await(achievements));

        var boards = PlayGames.ShowLeaderboardUI("");
        Look("leaderboards", "1,234,567냥", "2위");
        game.ClickText("최고 보유 금액");
        Look("leaderboard", "9,000,000,000,000,000,000냥");
        game.ClickText("닫기");
        Assert.True(game.Await(boards));

        void Look(string screen, params string[] texts)
        {
            game.Run(0.3);
            game.SaveScreen($"games-{screen}");
            Assert.All(texts, text => Assert.True(game.HasText(text), text));
        }
    });

    /// <summary>
    /// Both the games session and the Google account are signed out first. With a Google account
    /// still signed in, the login would go through unasked and there would be no chooser to click.
    /// </summary>
    private static void SignInAs(Game game, int account)
    {
        PlayGames.ReqSignOut();
        GoogleAuth.Instance.SignOut();
        var login = PlayGames.ReqLogin();
        game.ChooseAccount(account);
        game.Await(login);
    }

    private static void AssertFails(Game game, Task request, string code)
    {
        // Await delivers the failure inside an AggregateException. IsType demands exactly
        // SocialException directly beneath it, so an unwrapped error or another layer in between
        // fails here.
        var failure = Assert.Throws<AggregateException>(() => game.Await(request));
        Assert.Equal(code, Assert.IsType<SocialException>(failure.InnerException).ViewMessage);
        game.Log.ClaimErrors(code);
    }
}
