using GostopApp.Data.Backend.Sync;
using Services.Database;

namespace GostopApp.Data.Backend;

// Reading the profile, and making the first one.
public sealed partial class FirebaseManager
{
    internal const string DefaultNickName = "나";

    /// <summary>The table takes the roster's bankroll for an opponent who has this much.</summary>
    private const long NoOpponentYet = -1;

    /// <summary>Loads the signed-in user's profile from the cache and the server, or creates it when neither has one.</summary>
    public async Task<FirebaseError> FetchUserInfo(string location)
    {
        var fetch = InTurn(() => _fetchUserInfo(overwriteRemote: false, location), whenUserIsGone: Failed);
        return await BackendCall.Succeeds(fetch) ? (await fetch).Item1 : FirebaseError.Unknown;
    }

    /// <param name="overwriteRemote">Whether an account without a profile receives the live one.</param>
    public async Task<(FirebaseError, ResolveConflict)> _fetchUserInfo(bool overwriteRemote, string location)
    {
        Debug.LogVerb($"#_fetchUserInfo #1 overwriteRemote: {overwriteRemote}");
        Debug.LogVerb($"#_fetchUserInfo #2 userRef: {userRef}");
        Debug.Assert(userRef is not null, "Debug.Assert");
        if (Profile.IsEmpty)
            LoadLocalCachedUserInfo();

        if (await ReadServerCopy() is not { } server)
            return Failed;
        if (server.IsEmpty)
        {
            if (Profile.IsEmpty)
                return (await CreateNewUser().Logged(), ResolveConflict.ByPass);
            if (!overwriteRemote && !ProfileCache.IsMergePending)
                return (FirebaseError.InvalidUserData, ResolveConflict.ByPass);
            if (!await CarryOver(server))
                return Failed;
        }

        var (error, resolve) = await ResolveConflictProcess(server, location);
        if (resolve == ResolveConflict.UseRemote)
            MakeReadyToPlay();
        return (error, resolve);
    }

    public Task<FirebaseError> CreateNewUser()
    {
        var now = estimatedServerTime;
        var welcome = new RemoteUserInfo
        {
            nickName = DefaultNickName,
            money = GameData.ServiceData.WelcomeMoney,
            point = GameData.ServiceData.WelcomePoint,
            otherMoney = NoOpponentYet,
            commitTimestamp = now,
            registerDate = ToRemoteTimeString(now),
            policyTerms = GameData.localPolicyTermsData.localPolicyTerms,
            pushNotificationEnabled = GameData.localPolicyTermsData.localPushNotificationEnabled,
        };
        Debug.LogDebug($"CreateNewUser policy : {welcome.policyTerms}, notification : {welcome.pushNotificationEnabled}");
        Debug.LogDebug($"{welcome.ToJson()}");
        return CommitForce(welcome, commitOnlyServer: false);
    }

    /// <summary>Whether a user is signed in and has a profile on the server. A failed read fails the task.</summary>
    public async Task<bool> CheckValidCurrentUserInfo()
    {
        if (user is null || userRef is null)
            return false;

        var snapshot = await userRef.Read().InTime();
        Debug.LogVerb($"{snapshot}");
        return snapshot.HasChildren;
    }

    /// <summary>One field of the server's copy; null when there is no such copy.</summary>
    public Task<DataSnapshot?> ReqUserInfo(string userInfoPath) => ReadField(userInfoPath).Logged();

    private async Task<DataSnapshot?> ReadField(string path) =>
        CheckFirebaseInstances() && await CheckValidCurrentUserInfo() && userRef is not null
            ? await userRef.Child(path).Read().InTime()
            : null;

    /// <summary>
    /// Null when nothing may be concluded: the read failed, the user left, or a legacy record may still be waiting.
    /// </summary>
    private async Task<RemoteUserInfo?> ReadServerCopy()
    {
        var node = userRef;
        var server = new RemoteUserInfo();
        if (node is null || !await BackendCall.Succeeds(ReadInto(server, node)) || userRef != node)
            return null;
        if (server.IsEmpty)
            return node == _unmigratedRef ? null : server;

        ProfileCache.IsMergePending = false;
        return server;

        static async Task ReadInto(RemoteUserInfo copy, DatabaseReference node) =>
            copy.FromSnapShot(await node.Read().InTime(), isAutoMigration: true);
    }

    // The server's copy may date from the moment a game ended, before the refill or the level-up that follows it.
    private void MakeReadyToPlay()
    {
        if (Profile.money <= 0)
        {
            Profile.money = GameData.ServiceData.ReviveNormalMoney;
            GameData.AppTrackingEventPublisher.PublishRefill(this, "bankrupt");
        }
        if (Profile.otherMoney == 0)
            GameData.LevelUp();
        Profile.recordUserInfo.CheckToday();
    }
}
