namespace GostopApp.Data.Backend.Sync;

/// <summary>The signed-in user's profile as the device keeps it, encrypted, between runs.</summary>
internal static class ProfileCache
{
    private const UserDefault.eKEY_ENCRYPTED_STRING Key = UserDefault.eKEY_ENCRYPTED_STRING.USER_LOCAL_CACHE;

    /// <summary>The notice of the last save that failed.</summary>
    private static Popup? _failureNotice;

    private static bool IsFailureShown => _failureNotice is { IsLive: true, IsClosing: false };

    public static bool Exists => LoadInto(new RemoteUserInfo());

    /// <summary>
    /// Whether the cached profile came along with an account link and has yet to reach the server. It tells an account that
    /// is still empty from one whose profile was deleted on another device.
    /// </summary>
    public static bool IsMergePending
    {
        get => UserDefault.GetBool(UserDefault.eKEY_BOOL.MERGE_PENDING);
        set
        {
            if (value != IsMergePending)
                UserDefault.SetBool(UserDefault.eKEY_BOOL.MERGE_PENDING, value);
        }
    }

    /// <summary>Whether the last save of the cache failed to reach the disk.</summary>
    public static bool HasFailed { get; private set; }

    /// <summary>
    /// Stores the profile for good before it returns, and answers whether it could. An empty profile never replaces a stored
    /// one. A confirmed profile is one that the server has just acknowledged as it stands.
    /// </summary>
    public static bool Save(RemoteUserInfo profile, bool isConfirmed = false)
    {
        if (profile.IsEmpty)
            return true;

        var json = profile.ToJson();
        Debug.LogVerb($"Save LocalCache : \n{json}");

        // The same text again keeps its mark: nothing has changed since the server acknowledged it.
        if (isConfirmed || json != UserDefault.GetString(Key))
        {
            KeepIfDamaged();
            UserDefault.SetString(Key, json);
            UserDefault.SetBool(UserDefault.eKEY_BOOL.USER_LOCAL_CACHE_CONFIRMED, isConfirmed);
        }

        HasFailed = !UserDefault.Save();
        if (HasFailed)
            TellFailure();
        else
            WithdrawFailure();
        return !HasFailed;
    }

    /// <summary>Fills the profile from the cache; false, with the profile emptied, when the cache is absent or damaged.</summary>
    public static bool LoadInto(RemoteUserInfo profile)
    {
        var json = UserDefault.GetString(Key);
        Debug.LogVerb($"Load LocalCache : \n{json}");
        profile.FromJson(json, isAutoMigration: true);
        return !profile.IsEmpty;
    }

    /// <summary>
    /// Whether the profile is just what the server last acknowledged to this device: any other copy that the server holds
    /// was written after it.
    /// </summary>
    public static bool IsConfirmed(RemoteUserInfo profile)
    {
        var cached = new RemoteUserInfo();
        return UserDefault.GetBool(UserDefault.eKEY_BOOL.USER_LOCAL_CACHE_CONFIRMED)
            && LoadInto(cached)
            && cached.CompareTo(profile) == RemoteUserInfoCompare.Identical;
    }

    /// <summary>A cache that cannot be read is put aside as it stands before a new one takes its place.</summary>
    private static void KeepIfDamaged()
    {
        var stored = UserDefault.GetStoredText(Key);
        if (stored == "" || LoadInto(new RemoteUserInfo()))
            return;

        Debug.LogError("The cached profile cannot be read, and is kept aside as it is.");
        UserDefault.SetString(UserDefault.eKEY_STRING.USER_LOCAL_CACHE_DAMAGED, stored);
    }

    /// <summary>Each save that fails is told, unless the notice of one before it still stands.</summary>
    private static void TellFailure()
    {
        if (IsFailureShown)
            return;
        _failureNotice = StorageNotice.Show("이 기기에 플레이 기록을 저장하지 못했습니다.\n저장 공간이 부족하거나\n저장 파일에 쓸 수 없습니다.");
    }

    /// <summary>A save that went through makes the notice of an earlier failure untrue.</summary>
    private static void WithdrawFailure()
    {
        if (IsFailureShown)
            _failureNotice!.ClosePopup();
        _failureNotice = null;
    }
}
