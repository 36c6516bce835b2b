using GostopApp.Data.Backend.Sync;
using Services.Auth;

namespace GostopApp.Data.Backend;

// Taking the live profile along to a newly linked account.
public sealed partial class FirebaseManager
{
    private static readonly (FirebaseError, ResolveConflict) Aborted = (FirebaseError.Unknown, ResolveConflict.ByPass);

    /// <summary>
    /// An account without a profile receives the live one; against an account that has one, the player chooses. After an
    /// error the profile is safe in the new user's cache, and the next commit or start finishes the merge.
    /// </summary>
    public Task<(FirebaseError error, ResolveConflict resolve)> MergeUserInfo(AuthUser changeAuth, string location)
    {
        CheckUserInfo();
        user = changeAuth;
        return Merge(async () => await BackendCall.Succeeds(MigrateIfEmpty("menu", commitOnlyServer: true))
            ? await FetchForMerge(location)
            : Failed);
    }

    public Task<(FirebaseError error, ResolveConflict resolve)> MergeUserInfo(RemoteUserInfo mergeFrom, string location)
    {
        Profile.CopyFrom(mergeFrom);
        return Merge(() => FetchForMerge(location));
    }

    private async Task<(FirebaseError, ResolveConflict)> Merge(Func<Task<(FirebaseError, ResolveConflict)>> steps)
    {
        ProfileCache.IsMergePending = true;
        SaveLocalCahcedUserInfo();

        var (error, resolve) = await InTurn(steps, whenUserIsGone: Failed);
        Debug.LogVerb($"MergeUserInfo {error}, {resolve}");
        return (error, resolve);
    }

    private Task<(FirebaseError, ResolveConflict)> FetchForMerge(string location)
    {
        Debug.LogVerb("#MergeUserInfo : 그냥 바로 _fetchUserInfo 처리");
        return _fetchUserInfo(overwriteRemote: true, location).Or(Aborted);
    }

    /// <summary>Fills an account that the last run's merge left empty, so that its owner is not taken for a stranger.</summary>
    private async Task ResumeMerge()
    {
        if (ProfileCache.IsMergePending)
            await InTurn(CarryOverFromCache, whenUserIsGone: false);

        async Task<bool> CarryOverFromCache() =>
            await ReadServerCopy() is { IsEmpty: true } server && ProfileCache.LoadInto(Profile) && await CarryOver(server);
    }

    /// <summary>
    /// Writes the live profile, stamps and all, to an empty node. <paramref name="server"/> becomes what was written.
    /// </summary>
    private async Task<bool> CarryOver(RemoteUserInfo server)
    {
        server.FromJson(Profile.ToJson(), isAutoMigration: false);
        if (await CommitForce(server, commitOnlyServer: true) != FirebaseError.NoError)
            return false;

        ProfileCache.IsMergePending = false;
        SaveLocalCahcedUserInfo();
        return true;
    }
}
