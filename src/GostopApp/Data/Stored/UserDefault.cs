using System.Globalization;
using Services.Preferences;
using Services.Storage;

namespace GostopApp.Data.Stored;

/// <summary>
/// Typed access to the stored preferences. Most keys belong to whoever is signed in at the moment of the call.
/// Nothing reaches the disk before <see cref="Save"/> or the end of the app.
/// </summary>
public static partial class UserDefault
{
    private static IPreferences Store => App.Services.Preferences;

    private static string? UserId => FirebaseManager.Instance.user?.UserId;

    public static string GetUniqueKey(Enum member) => GetUniqueKey(member, UserId);

    public static bool HasKey(eKEY_BOOL key) => Store.HasKey(GetUniqueKey(key));

    public static bool GetBool(eKEY_BOOL key) => Store.GetInt(GetUniqueKey(key), IsOnByDefault(key) ? 1 : 0) == 1;

    public static void SetBool(eKEY_BOOL key, bool value) => Store.SetInt(GetUniqueKey(key), value ? 1 : 0);

    public static int GetInt(eKEY_INT key) => Store.GetInt(GetUniqueKey(key));

    public static void SetInt(eKEY_INT key, int value) => Store.SetInt(GetUniqueKey(key), value);

    public static long GetLong(eKEY_LONG key)
    {
        var text = Store.GetString(GetUniqueKey(key), "0");
        try
        {
            return long.Parse(text, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Debug.LogError($"Convert long failed ({error.Message}) : key={key} string={text}");
            return 0;
        }
    }

    public static void SetLong(eKEY_LONG key, long value) =>
        Store.SetString(GetUniqueKey(key), value.ToString(CultureInfo.InvariantCulture));

    public static long IncreaseLongAndSave(eKEY_LONG key)
    {
        var value = GetLong(key);
        if (value < long.MaxValue)
            value++;
        SetLong(key, value);
        Save();
        return value;
    }

    public static int GetDate(eKEY_DATE key) => Store.GetInt(GetUniqueKey(key));

    public static void SetDate(eKEY_DATE key, int day) => Store.SetInt(GetUniqueKey(key), day);

    /// <summary>0 when the stored day is today; otherwise today's number, ready for <see cref="SetDate"/>.</summary>
    public static int CheckToday(eKEY_DATE key)
    {
        var today = CommonUtill.GetToday();
        return GetDate(key) == today ? 0 : today;
    }

    public static string GetString(eKEY_STRING key) => Store.GetString(GetUniqueKey(key));

    public static void SetString(eKEY_STRING key, string text) => Store.SetString(GetUniqueKey(key), text);

    /// <summary>Empty when nothing is stored, and when what is stored is damaged.</summary>
    public static string GetString(eKEY_ENCRYPTED_STRING key) =>
        Store.GetString(GetUniqueKey(key)) is { Length: > 0 } stored ? UserCipher.Decrypt(stored, UserId) : "";

    /// <summary>What is stored for the key, as it is stored.</summary>
    public static string GetStoredText(eKEY_ENCRYPTED_STRING key) => Store.GetString(GetUniqueKey(key));

    public static void SetString(eKEY_ENCRYPTED_STRING key, string text) =>
        Store.SetString(GetUniqueKey(key), UserCipher.Encrypt(text, UserId));

    /// <summary>Puts every change on the disk. A failure is logged and gives false; the changes wait for the next save.</summary>
    public static bool Save()
    {
        try
        {
            Store.Save();
            return true;
        }
        catch (StorageException error)
        {
            Debug.LogFailure(error);
            App.Services.Disk.Notice(error);
            return false;
        }
    }

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Deletes that user's values, signed in or not, and withdraws the consents given on this device.</summary>
    public static void DeletePersonalData(string userId)
    {
        string[] keys =
        [
            .. GetEnumTypeUniqueKey<eKEY_INT>(userId), .. GetEnumTypeUniqueKey<eKEY_BOOL>(userId),
            .. GetEnumTypeUniqueKey<eKEY_STRING>(userId), .. GetEnumTypeUniqueKey<eKEY_LONG>(userId),
            .. GetEnumTypeUniqueKey<eKEY_DATE>(userId), .. GetEnumTypeUniqueKey<eKEY_ENCRYPTED_STRING>(userId),
        ];
        foreach (var key in keys.Where(Store.HasKey))
        {
            Debug.LogVerb(key);
            Store.DeleteKey(key);
        }

        SetBool(eKEY_BOOL.HAVE_ALREADY_RUN, false);
        SetBool(eKEY_BOOL.SIGNED_IN_BEFORE, false);
        SetBool(eKEY_BOOL.LOCAL_TERMS, false);
        SetBool(eKEY_BOOL.LOCAL_PUSH_NOTIFICATION, false);
    }

    private static IEnumerable<string> GetEnumTypeUniqueKey<TKey>(string userId)
        where TKey : struct, Enum =>
        Enum.GetValues<TKey>().Where(member => !IsDeviceWide(member)).Select(member => GetUniqueKey(member, userId));

    private static string GetUniqueKey(Enum member, string? userId)
    {
        var key = $"{member}_{(ORV_Environment.isRelease ? "LIVE" : "QA")}";
        if (IsDeviceWide(member))
            return key;

        key += $"_{userId ?? "EMPTY"}";
        return ORV_Environment.isEditor ? $"{key}_{ORV_Environment.Instance.ProjectType}" : key;
    }
}
