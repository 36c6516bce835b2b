/*
 * Links a guest's profile to an Apple account: sign in, remember the provider, then merge the
 * profiles through Merge, which leaves its outcome in _mergeOutcome. TryLinkWithApple shows and
 * logs any failure instead of passing it on, so CompleteAccountLink runs either way and decides
 * from the current user whether the popup may close.
 */
namespace GostopApp.Screens.Settings.Account;

// Linking with Apple. No edition shows its button at present.
public sealed partial class AccountLinkPopup
{
    private const string AppleLog = "[AccountLinkPopup] AppleAccountLink";

    public void AppleAccountLink() => TryLinkWithApple().Forget();

    private async Task TryLinkWithApple()
    {
        // Read before the link, which turns the guest into a named user; completion needs to know
        // what the player was.
        var beforeAnonymous = IsGuest;
        Analytics.PublishAccountRegister(this);
        if (!beforeAnonymous)
        {
            Debug.LogDebug($"{AppleLog} #1");
            return;
        }

        using var overlay = new EasyNLP();
        try
        {
            await LinkWithApple();
        }
        catch (VeskFirebaseException refusal)
        {
            GlobalPopup.Temporary_Error(refusal.ViewMessage);
            Debug.LogFailureInOneLine(refusal);
        }
        catch (Exception failure)
        {
            GlobalPopup.Temporary_Error();
            Debug.LogException(failure);
        }

        CompleteAccountLink(beforeAnonymous);
    }

    private async Task LinkWithApple()
    {
        var apple = AppleLoginManager.Instance;
        apple.Initialize();
        // Both values must be taken before the login, which can change the user. Merge writes the
        // streak back unless the account's own profile is taken up.
        var (guestId, winningStreak) = (Backend.user?.UserId, Record.WinningStreak);
        Debug.LogDebug($"{AppleLog} #2 Before uID: {guestId} ");
        Analytics.PublishAppleLoginImp(this, Location, guestId);

        // A login without a user becomes an exception, so the caller's handler reports it like any
        // other refusal.
        var linked = await apple.LoginWithFirebaseAuth() ?? throw new VeskFirebaseException(FirebaseError.Unknown);
        Analytics.PublishAppleLoginSuccess(this, Location, linked.UserId);
        Analytics.PublishIntroRegister(this);
        Debug.LogDebug($"{AppleLog} #3: {linked.UserId}");
        LoginProvider.Remember(FirebaseManager.APPLE_PROVIDER_ID);

        var resolution = await Merge(linked, winningStreak);
        Debug.LogDebug($"{AppleLog} #4 : {resolution}");
        Debug.LogDebug($"{AppleLog} WinningStreak Check End : {Record.WinningStreak}");
        ReportSuccess(nameof(AppleAccountLink));
    }
}
