/*
 * Takes accounts through sign-in, linking, sign-out and deletion in a running game, and checks the
 * view code of each refusal and the user that is left afterwards. Refusal and ViewCodeOf await a
 * task that must fail, claim the errors it logged and return its view code. The deletion tests
 * spoil single database calls through Database and heal it before the attempt that should succeed.
 * Where a test plays one device several times, the later games start from what the earlier ones
 * stored.
 */
using Services.Auth;
using Services.Database;
using Services.Providers;
using static GostopApp.Data.Backend.FirebaseError;
using static GostopApp.Tests.Harness.BackendSteps;
using static GostopApp.Tests.Harness.SpoiltDatabase;

namespace GostopApp.Tests.Data.Backend;

public sealed class AccountTests
{
    [Fact]
    public void Escape_cancels_the_chooser_and_a_chosen_account_is_remembered_until_sign_out()
    {
        // The three games share this device: the second finds the account chosen in the first, and
        // the third finds the sign-out of the second.
        using var device = new Device();
        device.Play(game =>
        {
            game.StartBackend();
            var signIn = GoogleAuth.Instance.SignIn();
            game.SettlePopups();
            game.SaveScreen("account-chooser");
            game.PressEscape();

            Assert.Equal("GE002", ViewCodeOf(game, signIn));
            Assert.False(PopupManager.hasPopup);
            game.Await(Manager.ReqSignInWithGoogle(game.GoogleToken(account: 2)));
        });
        device.Play(game =>
        {
            game.StartSignedIn();
            Assert.Equal(Manager.user!.Email, game.Await(GoogleAuth.Instance.SignInSilently())!.Email);

            Manager.SignOut();

            Assert.True(Profile.IsEmpty && Manager.user is null && Manager.userRef is null);
            Assert.Equal("GE004", ViewCodeOf(game, GoogleAuth.Instance.SignInSilently()));
            // Killed right after the sign-out, so the next game shows that it had already been
            // stored.
            game.Kill();
        });
        device.Play(game =>
        {
            game.StartBackend();
            Assert.False(Manager.CheckUserLogin());
        });
    }

    [Fact]
    public void An_Apple_token_is_good_only_with_its_own_nonce() => Device.PlayOnce(
        game =>
        {
            game.StartSignedIn();
            var guest = Manager.userRef;
            var oldNonce = AppleLoginManager.GenerateSHA256NonceFromRawNonce("old");
            // The token carries the hash of "old" while the sign-in below offers the raw nonce
            // "new", so the two cannot match. The same token is then refused as a Google one.
            var replayed = LocalAccount.All[0].IssueToken(ProviderIds.Apple, oldNonce);
            Assert.Equal("FE011002", Refusal(game, Manager.ReqSignInWithApple(replayed, "new", "code")));
            Assert.Equal("FE011002", Refusal(game, Manager.ReqSignInWithGoogle(replayed)));
            // A refused sign-in must leave the guest signed in.
            Assert.Equal(guest, Manager.userRef);

            AppleLoginManager.Instance.Initialize();
            var login = AppleLoginManager.Instance.LoginWithFirebaseAuth();
            game.ChooseAccount(0);
            var uid = game.Await(login)!.UserId;

            Assert.True(Manager.CheckProvider(FirebaseManager.APPLE_PROVIDER_ID));
            Assert.EndsWith($"/users/{uid}", Manager.userRef!.ToString());
            // No account is chosen this time, so the quick login has to find the earlier one by
            // itself.
            Assert.Equal(uid, game.Await(AppleLoginManager.Instance.QuickLoginWithFirebaseAuth())!.UserId);
        },
        new() { Platform = BuildPlatform.iOS });

    [Fact]
    public void A_link_that_fails_for_another_reason_than_a_used_credential_switches_nothing()
    {
        // Assigned when the device wraps its services, so it can be used only once a game is being
        // played.
        Faults<IAuthService> auth = null!;
        using var device = new Device { WrapServices = services => services with { Auth = (auth = new(services.Auth)).Service } };
        device.Play(game =>
        {
            game.StartSignedIn();
            var token = game.GoogleToken();
            (Fault, Exception?, string)[] cases =
            [
                (Fault.Cancel, null, "FE005"),
                (Fault.Fail, new IOException(), "FE001"),
                (Fault.Fail, new AccountLinkException(AuthError.Unavailable, ""), "FE011001"),
            ];
            foreach (var (fault, error, viewCode) in cases)
            {
                auth.Spoil(nameof(IAuthService.Link), fault, error);
                Assert.Equal(viewCode, Refusal(game, Manager.ReqLinkWithGoogle(token)));
                // Still anonymous after each failure: the guest was not exchanged for the token's
                // account, and the next case starts from the same state.
                Assert.True(Manager.user!.IsAnonymous);
            }
            auth = null!;
        });
    }

    [Fact]
    public void An_email_account_is_checked_before_it_is_made_and_needs_its_password() => Device.PlayOnce(game =>
    {
        game.StartBackend();
        // An address with a display name and an empty password are each refused with a code of
        // their own, before an account exists.
        Assert.Equal("FE007", Refusal(game, Manager.ReqSignInWithEmailAndPassword("Kim <kim@example.com>", "secret")));
        Assert.Equal("FE008", Refusal(game, Manager.ReqSignInWithEmailAndPassword("kim@example.com", "")));
        var uid = game.Await(Manager.ReqSignInWithEmailAndPassword("kim@example.com", "secret"))!.UserId;
        Manager.SignOut();

        // The same call gave FE008 before the account was made; now that the address is taken,
        // FE010 is reported instead.
        Assert.Equal("FE010", Refusal(game, Manager.ReqSignInWithEmailAndPassword("kim@example.com", "")));
        // The password differs only in its capital letter.
        Assert.Equal("FE011002", Refusal(game, Manager.ReqLoginWithEmailAndPassword("kim@example.com", "Secret")));
        Assert.Equal(uid, game.Await(Manager.ReqLoginWithEmailAndPassword("kim@example.com", "secret"))!.UserId);
    });

    [Fact]
    public void Deletion_keeps_the_user_until_the_profile_is_gone_and_no_queued_commit_brings_it_back()
    {
        using var device = NewDevice();
        device.Play(game =>
        {
            game.StartBackend();
            var uid = game.SwitchToEmptyAccount().UserId;
            game.Await(Manager.FetchUserInfo("login"));
            // Each fault makes the removal fail in its own way. The user must stay, one error must
            // be logged, and the commit that follows shows that the account still works.
            foreach (var fault in new[] { Fault.Fail, Fault.Cancel, Fault.Stall })
            {
                Database.Spoil(nameof(IRealtimeDatabase.Remove), fault);
                Assert.False(game.Await(Manager.RealTimeDatabaseDeleteUser()));
                Assert.Equal((uid, 1), (Manager.user?.UserId, game.Log.ClaimErrors()));
                game.CommitMoney(Profile.money + 1);
            }

            Database.Heal();
            // Not awaited yet, so the commit below is made with the deletion already begun. It
            // must be refused, or it would write the profile back after the removal.
            var deletion = Manager.RealTimeDatabaseDeleteUser();
            Profile.money++;
            Assert.Equal(ServiceError, game.Commit().Item1);

            Assert.True(game.Await(deletion) && Profile.IsEmpty && !Manager.CheckUserLogin());
            // Signing in again gives the same user id, so the missing server copy belongs to the
            // deleted account and not to another one.
            Assert.Equal(uid, game.SwitchToEmptyAccount().UserId);
            Assert.False(game.ServerCopy().Exists);
        });
    }

    [Fact]
    public void A_deletion_whose_answer_is_lost_is_read_back_before_it_is_reported()
    {
        using var device = NewDevice();
        device.Play(game =>
        {
            game.StartSignedIn();
            var node = Manager.userRef!;
            // The removal gets no answer and the read that should settle the matter fails as well.
            // Success cannot be shown, so the deletion reports false, keeps the user and logs both
            // errors.
            Database.Spoil(nameof(IRealtimeDatabase.Remove), Fault.LoseAnswer);
            Database.Spoil(nameof(IRealtimeDatabase.Read), Fault.Fail);
            Assert.False(game.Await(Manager.RealTimeDatabaseDeleteUser()));
            Assert.Equal((node, 2), (Manager.userRef, game.Log.ClaimErrors()));

            Database.Heal();
            // The answer is lost again but the read now works, so the deletion can be confirmed;
            // only the lost answer is logged.
            Database.Spoil(nameof(IRealtimeDatabase.Remove), Fault.LoseAnswer);
            Assert.True(game.Await(Manager.RealTimeDatabaseDeleteUser()));
            Assert.Equal(1, game.Log.ClaimErrors());
            Assert.True(Profile.IsEmpty && !Manager.CheckUserLogin());
        });
    }

    private static string Refusal(Game game, Task signIn)
    {
        // Await throws the VeskFirebaseException itself here, whereas ViewCodeOf has to unwrap an
        // AggregateException. The number of logged errors is not checked.
        var viewCode = Assert.Throws<VeskFirebaseException>(() => game.Await(signIn)).ViewMessage;
        game.Log.ClaimErrors();
        return viewCode;
    }

    private static string ViewCodeOf(Game game, Task signIn)
    {
        var failure = Assert.Throws<AggregateException>(() => game.Await(signIn));
        Assert.Equal(1, game.Log.ClaimErrors());
        return Assert.IsType<GoogleAuthException>(failure.InnerException).ViewMessage;
    }
}
