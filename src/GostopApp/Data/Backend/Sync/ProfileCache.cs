namespace GostopApp.Data.Backend.Sync;

/// <summary>The signed-in user's profile as the device keeps it, encrypted, between runs.</summary>
internal static class ProfileCache
{
    private const UserDefault.eKEY_ENCRYPTED_STRING Key = UserDefault.eKEY_ENCRYPTED_STRING.USER_LOCAL_CACHE;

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

    /// <summary>Stores the profile for good before it returns. An empty profile never replaces a stored one.</summary>
    public static void Save(RemoteUserInfo profile)
    {
        if (profile.IsEmpty)
            return;

        var json = profile.ToJson();
        Debug.LogVerb($"Save LocalCache : \n{json}");
        UserDefault.SetString(Key, json);
        UserDefault.Save();
    }

    /// <summary>Fills the profile from the cache; false, with the profile emptied, when the cache is absent or damaged.</summary>
    public static bool LoadInto(RemoteUserInfo profile)
    {
        var json = UserDefault.GetString(Key);
        Debug.LogVerb($"Load LocalCache : \n{json}");
        profile.FromJson(json, isAutoMigration: true);
        return !profile.IsEmpty;
    }
}
