using GostopApp.Data.Backend.Sync;
using Services.Database;

namespace GostopApp.Data.Backend;

// Bringing a player's progress over from the previous generation of the game.
public sealed partial class FirebaseManager
{
    /// <summary>
    /// The node whose migration failed in this run. Any profile written to it would bar the migration for good, so it stays
    /// empty until an attempt succeeds or finds that there is no legacy record.
    /// </summary>
    private DatabaseReference? _unmigratedRef;

    /// <summary>
    /// Migrates the legacy record of an account that has no profile yet; true when it did. A failed read of the profile
    /// fails the task.
    /// </summary>
    public Task<bool> TryMigrationUserInfo(string location, bool commitOnlyServer) =>
        InTurn(() => MigrateIfEmpty(location, commitOnlyServer), whenUserIsGone: false);

    public async Task<bool> MigrationUserInfo(string location, bool commitOnlyServer)
    {
        Debug.LogDebug("MigrationUserInfo");
        if (auth?.CurrentUser?.UserId is not { Length: > 0 } uid)
        {
            Debug.LogDebug("Migration Fail");
            return false;
        }

        var node = _unmigratedRef = userRef;
        var legacy = await FindOldUserInfoAsync(uid);
        Debug.LogDebug(
            $"oldUserDataSnapshot : null={legacy is null} Exists={legacy?.Exists} // ChildrenCount={legacy?.ChildrenCount}");
        if (legacy is not { HasChildren: true } || userRef != node)
        {
            if (legacy is not null)
                _unmigratedRef = null;
            Debug.LogDebug("Not Migration UserInfo");
            return false;
        }

        var profile = LegacyRecord.ToProfile(legacy, estimatedServerTime);
        profile.policyTerms = GameData.localPolicyTermsData.localPolicyTerms;
        GameData.localPolicyTermsData.localPushNotificationEnabled = profile.pushNotificationEnabled;
        Debug.LogDebug($"MigrationUserInfo : {profile.ToDebugString()}");

        // A cached profile is progress too. It stays, and the fetch lets the player choose between the two.
        if (await CommitForce(profile, commitOnlyServer || ProfileCache.Exists) != FirebaseError.NoError)
            return false;

        _unmigratedRef = null;
        Debug.LogDebug("Migration Complete");
        AppTrackingFirebaseAnalytics.Instance.SendMigrationLog(location, profile);
        return true;
    }

    /// <summary>The user's legacy record, which may not exist; null when it could not be read.</summary>
    public async Task<DataSnapshot?> FindOldUserInfoAsync(string uid)
    {
        Debug.LogDebug($"FindOldUserInfoAsync {uid}");
        var oldDatabase = app?.GetDatabase(LegacyRecord.DatabaseUrl)
            ?? throw new InvalidOperationException("Firebase Old Database is not created");

        var node = oldDatabase.Child(LegacyRecord.PathOf(uid));
        Debug.LogDebug($"oldUserInfo URL : {node}");
        var read = node.Read().InTime();
        if (!await BackendCall.Succeeds(read))
        {
            Debug.LogDebug("Old User Info Load Fail");
            return null;
        }

        var record = await read;
        Debug.LogDebug($"Old User Info {record}");
        return record;
    }

    /// <summary>
    /// Whether the previous app left a user signed in on this device. If so, <see cref="CheckUserInfo"/> binds them.
    /// </summary>
    public bool FindOldUserInfo()
    {
        var oldAuth = new BackendApp(BackendApp.OptionsFor(LegacyRecord.DatabaseUrl)).Auth;
        if (oldAuth.CurrentUser is { UserId.Length: > 0 })
        {
            auth = oldAuth;
            Debug.LogDebug("Find Old User Info Success");
            return true;
        }

        Debug.LogDebug(oldAuth.CurrentUser is null ? "FindOldUserInfo Current User Null" : "FindOldUserInfo Current UserID Null");
        Debug.LogDebug("Find Old User Info Fail");
        return false;
    }

    private async Task<bool> MigrateIfEmpty(string location, bool commitOnlyServer)
    {
        if (userRef is not { } node)
        {
            Log(" - userRef is NULL (userRef가 생성되지 않음)");
            return false;
        }

        _unmigratedRef = node;
        if (await CheckValidCurrentUserInfo() || userRef != node)
        {
            _unmigratedRef = null;
            return false;
        }

        var isMigrated = await MigrationUserInfo(location, commitOnlyServer);
        Log(isMigrated ? " - Migration Complete" : " - Migration Fail");
        return isMigrated;

        void Log(string outcome) =>
            Debug.LogDebug($"[TryMigrationUserInfo] location={location} commitOnlyServer={commitOnlyServer}{outcome}");
    }
}
