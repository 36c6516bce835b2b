using Services.Auth;
using Services.Database;

namespace GostopApp.Data.Backend;

// The signed-in account: binding its profile node, its providers, and leaving it.
public sealed partial class FirebaseManager
{
    /// <summary>The Play Games client, once start-up has one.</summary>
    public IPlayGamesSession? PlayGames { get; set; }

    /// <summary>Takes up the service's current user and binds their profile node.</summary>
    public void CheckUserInfo()
    {
        if (auth?.CurrentUser is not { } current)
            return;

        var isBound = current.UserId == user?.UserId && userRef is not null;
        user = current;
        if (isBound)
            return;

        Unbind();
        if (string.IsNullOrEmpty(current.UserId))
        {
            Debug.LogError("uid is empty");
            return;
        }

        App.Services.CrashReporter.SetUserId(current.UserId);
        GameData.AppTrackingEventPublisher.PublishSetUserId(this, current.UserId);
        userRef = database?.Child("users/" + current.UserId);
        if (userRef is null)
            Debug.LogError("userRef is null");
        else
            Watch(userRef, OnUserRefChanged).KeepSynced();
    }

    public ProviderEntry? GetProviderData(string providerId) =>
        user?.ProviderData.FirstOrDefault(entry => entry.ProviderId == providerId);

    public bool CheckProvider(string providerId) => GetProviderData(providerId) is not null;

    public string GetProviderEmail(string providerId) => GetProviderData(providerId)?.Email ?? "";

    public void DebugProviderData()
    {
        const string rule = "-------------------------------------";
        foreach (var entry in auth?.CurrentUser?.ProviderData ?? [])
        {
            Debug.LogDebug($"""
                {rule}
                ProviderId: {entry.ProviderId}
                #UserId: {entry.UserId}
                #DisplayName: {entry.DisplayName}
                #Eamil: {entry.Email}
                #PhotoUrl: {entry.PhotoUrl}
                {rule}
                """);
        }
    }

    public void LogAuthInfo()
    {
        if (auth?.CurrentUser is not { } current)
        {
            Debug.LogDebug(auth is null ? "Auth is Null" : "CurrentUser is Null");
            return;
        }

        Debug.LogDebug($"Email : {current.Email}");
        Debug.LogDebug($"UserId : {current.UserId}");
        Debug.LogDebug($"IsAnonymous : {current.IsAnonymous}");
        Debug.LogDebug($"IsEmailVerified : {current.IsEmailVerified}");
        Debug.LogDebug($"ProviderId : {current.ProviderId}");
    }

    /// <summary>Leaves the account and every provider. The stored preferences and the cached profile stay.</summary>
    public void SignOut()
    {
        Debug.LogDebug($"[Firebase] SignOut Start -0 : {user?.IsAnonymous ?? false}");
        ForgetUser();
        Debug.LogDebug("[Firebase] SignOut  -1");
        if (!ORV_Environment.isEditor)
            SignOutOfProviders();
        Debug.LogDebug("[Firebase] SignOut  -3");
        auth?.SignOut();
    }

    /// <summary>Removes the profile from the server and signs out. False, with nothing changed here, unless it is gone.</summary>
    public Task<bool> RealTimeDatabaseDeleteUser() => InTurn(RemoveProfile, whenUserIsGone: false);

    // Marked before the removal, so that the next start can settle one whose outcome stayed unknown.
    private async Task<bool> RemoveProfile()
    {
        var isRemoved = userRef is { } node ? await Remove(node) : false;
        if (isRemoved is not true)
        {
            if (ORV_Environment.isEditor)
                GlobalPopup.MessageBox("[Firebase ]SignOut User Delete Faulted !!");
            if (isRemoved is false)
                MarkDeletion(false);
            return false;
        }

        ForgetUser();
        auth?.SignOut();
        return true;
    }

    /// <summary>
    /// A removal whose answer is lost may still have landed, so the record is read back before it counts as not. Null when
    /// even that cannot be learnt.
    /// </summary>
    private static async Task<bool?> Remove(DatabaseReference node)
    {
        MarkDeletion(true);
        if (await BackendCall.Succeeds(node.Remove().InTime()))
            return true;

        var readBack = node.Read().InTime();
        return await BackendCall.Succeeds(readBack) ? !(await readBack).Exists : null;
    }

    private static void MarkDeletion(bool isPending)
    {
        UserDefault.SetBool(UserDefault.eKEY_BOOL.DELETION_PENDING, isPending);
        UserDefault.Save();
    }

    private void SignOutOfProviders()
    {
        var google = GoogleAuth.Instance;
        Debug.LogDebug($"[Firebase] SignOut  -2 : {google.IsAuthenticated} / {PlayGames?.IsAuthenticated ?? false}");
        if (google.IsAuthenticated)
            google.SignOut();
        if (PlayGames is { IsAuthenticated: true })
            PlayGames.ReqSignOut();
    }

    private void ForgetUser()
    {
        user = null;
        Unbind();
        Profile.SetAsEmpty();
        GameData.localPolicyTermsData.SetAsEmpty();
    }

    private void Unbind()
    {
        userRef?.ValueChanged -= OnUserRefChanged;
        userRef = null;
    }
}
