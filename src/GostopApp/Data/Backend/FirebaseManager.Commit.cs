using GostopApp.Data.Backend.Sync;

namespace GostopApp.Data.Backend;

// Writing the profile. The operations that the game calls wait their turn; the steps they are made of never wait.
public sealed partial class FirebaseManager
{
    private static readonly (FirebaseError, ResolveConflict) Failed = (FirebaseError.ServiceError, ResolveConflict.ByPass);

    private readonly TurnQueue _turns = new();

    public UserInfoCommitter userInfoCommitChecker { get; } = new();

    private static RemoteUserInfo Profile => GameData.UserInfo;

    public static void DebugLocalCachedUserInfo()
    {
        if (!ORV_Environment.isRelease)
            ProfileCache.Save(Profile);
    }

    public void SaveLocalCahcedUserInfo() => ProfileCache.Save(Profile);

    public void LoadLocalCachedUserInfo() => ProfileCache.LoadInto(Profile);

    /// <summary>
    /// Saves the live profile: on the device before it returns, then on the server if it differs. When the choice is
    /// <see cref="ResolveConflict.UseRemote"/> the live profile was replaced.
    /// </summary>
    public async Task<(FirebaseError error, ResolveConflict resolve)> CommitIfUserInfo(string location)
    {
        Debug.Assert(userRef is not null, "Debug.Assert");
        Debug.LogDebug($"<color=white> #CommitIfUserInfo {location} : {userRef}</color>");
        var isSaved = ProfileCache.Save(Profile);

        var (error, resolve) = await InTurn(() => CompareAndCommit(location), whenUserIsGone: Failed);

        // The server may have the progress now, but a device that cannot keep it has not committed it.
        if (error == FirebaseError.NoError && (!isSaved || ProfileCache.HasFailed))
            error = FirebaseError.ServiceError;
        Debug.LogVerb($"#CommitIfUserInfo {location} : {error}, {resolve}");
        return (error, resolve);
    }

    /// <summary>
    /// Writes the live profile as the next commit. What changes while the write is under way stays for the one after.
    /// </summary>
    public async Task<FirebaseError> CommitUserInfoToRemote()
    {
        // Should the app die between the write and its echo, the cache then agrees with the server.
        SaveLocalCahcedUserInfo();

        var record = new RemoteUserInfo();
        record.CopyFrom(Profile);
        record.commitTimestamp = estimatedServerTime;
        record.commitCounter = Profile.commitCounter is < 0 or long.MaxValue ? 0 : Profile.commitCounter + 1;
        var error = await CommitForce(record, commitOnlyServer: true);
        if (error == FirebaseError.NoError)
        {
            Profile.commitCounter = record.commitCounter;
            Profile.commitTimestamp = record.commitTimestamp;
            ProfileCache.Save(Profile, isConfirmed: Profile.CompareTo(record) == RemoteUserInfoCompare.Identical);
        }
        return error;
    }

    /// <summary>
    /// Replaces the server's copy without looking at it. Unless server-only, the live profile then becomes the record.
    /// </summary>
    /// <exception cref="InvalidOperationException">Another write is under way.</exception>
    public async Task<FirebaseError> CommitForce(RemoteUserInfo userInfoToBe, bool commitOnlyServer)
    {
        if (userInfoCommitChecker.isActive)
            throw new InvalidOperationException("Under commiting userinfo");
        if (userRef is not { } node)
            return FirebaseError.ServiceError;

        var error = await userInfoCommitChecker.Run(userInfoToBe, node).InTime().Or(FirebaseError.ServiceError);
        userInfoCommitChecker.Clear(node);
        if (userRef != node)
            return FirebaseError.ServiceError;

        if (error == FirebaseError.NoError && !commitOnlyServer)
        {
            Profile.CopyFrom(userInfoToBe);
            ProfileCache.Save(Profile, isConfirmed: true);
        }
        return error;
    }

    /// <summary>Copies the consents given on this device into the profile, and applies the push topic.</summary>
    public async Task GetSyncPolicyTerms()
    {
        await InTurn(CommitConsents, whenUserIsGone: FirebaseError.ServiceError);
        NotifySetPushNotification();
    }

    private async Task<FirebaseError> CommitConsents()
    {
        var terms = GameData.localPolicyTermsData.localPolicyTerms;
        var push = GameData.localPolicyTermsData.localPushNotificationEnabled;
        var stored = (Terms: Profile.policyTerms, Push: Profile.pushNotificationEnabled);
        Debug.LogDebug($"GetSyncPolicyTerms policyTerms={stored.Terms} // localPolicyTerms={terms} // "
            + $"pushNotificationEnabled={stored.Push} // localPushNotificationEnabled={push}");

        // This write is blind, so a profile that was never loaded must not go out.
        if (stored == (terms, push) || Profile.IsEmpty)
            return FirebaseError.NoError;

        Profile.policyTerms = terms;
        Profile.pushNotificationEnabled = push;
        return await CommitForce(Profile, commitOnlyServer: false);
    }

    private async Task<(FirebaseError, ResolveConflict)> CompareAndCommit(string location)
    {
        if (await ReadServerCopy() is not { } server)
            return Failed;

        // A start-up that failed before its fetch leaves the live profile empty, while the cache may be ahead of the server.
        var isRestored = Profile.IsEmpty && ProfileCache.LoadInto(Profile);
        var (error, resolve) = server.IsEmpty && !Profile.IsEmpty && ProfileCache.IsMergePending && !await CarryOver(server)
            ? Failed
            : await ResolveConflictProcess(server, location);
        return (error, isRestored ? ResolveConflict.UseRemote : resolve);
    }

    private Task<T> InTurn<T>(Func<Task<T>> operation, T whenUserIsGone)
    {
        var node = userRef;
        return _turns.Run(() => userRef == node ? operation() : Task.FromResult(whenUserIsGone));
    }
}
