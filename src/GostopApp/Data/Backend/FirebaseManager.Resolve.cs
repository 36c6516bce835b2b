/*
 * Settles which copy of the profile wins and then carries the choice out. ResolveConflictProcess
 * gets a choice from DetermineResolveConflict, then either commits the live profile to the server
 * or copies the server's over it and caches the result. DetermineResolveConflict decides by
 * comparison where it can and otherwise leaves it to AskPlayer, whose popups repeat until the
 * player confirms. Since that can take long, the user's node is noted beforehand and compared
 * afterwards.
 */
using System.Globalization;
using GostopApp.Data.Backend.Sync;

namespace GostopApp.Data.Backend;

// Choosing between the device's copy of the profile and the server's.
public sealed partial class FirebaseManager
{
    public static async Task<ResolveConflict> DetermineResolveConflict(RemoteUserInfo userInfoAtRemote, string location)
    {
        if (Profile.IsEmpty)
        {
            Debug.LogVerb("Resolve as Remote for empty local");
            return ResolveConflict.UseRemote;
        }

        var comparison = Profile.CompareTo(userInfoAtRemote);
        Debug.LogVerb($"Compare between Local & Remote => {comparison}.");
        // The arms are tried in order. The guarded one spares the player the popup; its
        // IsConfirmed test keeps progress the server has not acknowledged from being replaced
        // there without asking.
        return comparison switch
        {
            RemoteUserInfoCompare.Identical => ResolveConflict.ByPass,
            RemoteUserInfoCompare.Comparable => ResolveConflict.UseRemote,
            RemoteUserInfoCompare.Changed => ResolveConflict.UseLocal,
            _ when !userInfoAtRemote.IsEmpty && ProfileCache.IsConfirmed(Profile) && userInfoAtRemote.CanFollow(Profile) =>
                TakeLaterCommit(),
            _ => await AskPlayer(userInfoAtRemote, location),
        };
    }

    /// <summary>
    /// The earlier of two register dates. A text that is no date loses to a date, and an empty text to any other.
    /// </summary>
    public static string GetEarlyDate(string lhs, string rhs)
    {
        // With 2021-05-01 and 2020-03-01 the second wins. Equal instants, or two non-empty texts
        // that are no dates, keep lhs, because the comparison is strict and both unreadable texts
        // count as MaxValue.
        return string.IsNullOrEmpty(lhs) || InstantOf(rhs) < InstantOf(lhs) ? rhs : lhs;

        static DateTimeOffset InstantOf(string text) =>
            DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, out var instant) ? instant : DateTimeOffset.MaxValue;
    }

    public async Task<(FirebaseError, ResolveConflict)> ResolveConflictProcess(RemoteUserInfo userInfoAtRemote, string location)
    {
        var node = userRef;
        // Taken before the choice is carried out, because copying the server's profile replaces
        // the live one that supplies one of the two dates.
        var firstRegistered = GetEarlyDate(Profile.registerDate, userInfoAtRemote.registerDate);
        var choice = await DetermineResolveConflict(userInfoAtRemote, location);
        // The user may have changed while a popup was open. The choice then concerns another
        // account's record, so neither copy is touched.
        if (userRef != node)
            return Failed;

        switch (choice)
        {
            case ResolveConflict.UseLocal:
                // Set before the commit, so that the server receives the earlier date as well.
                Profile.registerDate = firstRegistered;
                return (await CommitUserInfoToRemote(), choice);

            // An empty copy cannot be played, and taking it would restart the match at every commit.
            case ResolveConflict.UseRemote when userInfoAtRemote.IsEmpty:
                var error = await CreateNewUser();
                // Reporting ByPass after a failure keeps _fetchUserInfo from preparing a profile
                // for play that was not created.
                return (error, error == FirebaseError.NoError ? choice : ResolveConflict.ByPass);

            case ResolveConflict.UseRemote:
                Profile.CopyFrom(userInfoAtRemote);
                Profile.registerDate = firstRegistered;
                // Marked as confirmed because the content came from the server. A later comparison
                // may then accept a newer server copy without asking.
                ProfileCache.Save(Profile, isConfirmed: true);
                return (FirebaseError.NoError, choice);

            default:
                return (FirebaseError.NoError, choice);
        }
    }

    // A device that could not store its later commits still holds the last one it kept, which the server's copy came after.
    private static ResolveConflict TakeLaterCommit()
    {
        Debug.LogVerb("Resolve as Remote: the device's copy is an acknowledged commit that the server has moved past");
        return ResolveConflict.UseRemote;
    }

    private static async Task<ResolveConflict> AskPlayer(RemoteUserInfo server, string location)
    {
        Debug.LogVerb($"Local : {Profile.commitCounter} / {ToRemoteTimeString(Profile.commitTimestamp)}");
        Debug.LogVerb($"Remote : {server.commitCounter} / {ToRemoteTimeString(server.commitTimestamp)}");
        while (true)
        {
            Debug.LogDebug($"User ID : {Instance.user?.UserId}");
            // Saved in every round before the popup opens, so the cache holds the live profile
            // while the player decides.
            ProfileCache.Save(Profile);

            var choice = await GlobalPopup.ResolveConflictPopup(Profile, server);
            var chosen = choice == ResolveConflict.UseLocal ? Profile : server;
            // True when the chosen copy is the later one. If the server's is later, UseRemote
            // gives true and UseLocal false; if it is not, including a tie, the two are reversed.
            var isCurrent = (choice == ResolveConflict.UseRemote) == server.IsLaterThan(Profile);
            // ByPass is no decision, so it skips the confirmation and asks again. Declining the
            // confirmation also returns to the first popup.
            if (choice == ResolveConflict.ByPass || await GlobalPopup.ResolveCheckPopup(isCurrent, chosen) != POPUP_BUTTON_TYPE.OK)
                continue;

            await GlobalPopup.ResolveCompletePopup(isCurrent, chosen);
            AppTrackingFirebaseAnalytics.Instance.SendResolveConflictLog(choice, Profile, server, location);
            Debug.LogDebug($"Resolve as {choice} by user");
            return choice;
        }
    }
}
