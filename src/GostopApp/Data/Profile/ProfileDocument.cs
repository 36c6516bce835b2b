/*
 * Converts a RemoteUserInfo to and from one set of keys. Write builds the dictionary, TryRead
 * takes it back from JSON text and Read from a database node. Both readers wrap the getters of
 * their source in a Fields record and hand it to ReadCommon for the shared keys, then read
 * recordUserInfo, withGPGS and multipleFreeCount themselves, because the sources differ there.
 * They fill the given profile in place, so a new stored field needs an entry in Write and a
 * matching read.
 */
using Gostop;
using Services.Database;

namespace GostopApp.Data.Profile;

/// <summary>The stored form of a profile, the same in the database and in the device's cache.</summary>
internal static class ProfileDocument
{
    /// <summary>
    /// A key spelled differently here than in the readers would be written but not found again. The
    /// statistics come from ToJsonForFirebase and are read back by ParseJson or ParseSnapShot,
    /// depending on the source.
    /// </summary>
    public static JsonDictionary Write(RemoteUserInfo profile) => new()
    {
        ["nickName"] = profile.nickName,
        ["money"] = profile.money,
        ["otherMoney"] = profile.otherMoney,
        ["point"] = profile.point,
        ["level"] = profile.level,
        ["playCount"] = profile.playCount,
        ["policyTerms"] = profile.policyTerms,
        ["pushNotificationEnabled"] = profile.pushNotificationEnabled,
        ["commitTimestamp"] = profile.commitTimestamp,
        ["commitCounter"] = profile.commitCounter,
        ["dbVersion"] = profile.dbVersion,
        ["registerDate"] = profile.registerDate,
        ["appVersion"] = profile.GetPlatformAppVersion(),
        ["recordUserInfo"] = profile.recordUserInfo.ToJsonForFirebase(),
        ["withGPGS"] = profile.withGPGS,
        ["multipleFreeCount"] = profile.multipleFreeCount,
    };

    /// <summary>
    /// Reads a cached text. The three keys that older caches lack keep their values when they are missing.
    /// False, with the profile perhaps half filled, when the text is damaged.
    /// </summary>
    public static bool TryRead(RemoteUserInfo profile, string text, bool isAutoMigration)
    {
        try
        {
            // Text that yields no object becomes a FormatException, so it ends like a malformed
            // value, with a log entry and false. Exceptions other than the three types caught
            // below go on to the caller.
            var json = Json.Deserialize(text) ?? throw new FormatException("It is no JSON object.");
            ReadCommon(profile, new(json.GetString, json.GetLong, json.GetDouble, json.GetBool), isAutoMigration);
            if (json.HasKey("recordUserInfo"))
                profile.recordUserInfo.ParseJson(json.GetDictionary("recordUserInfo"));
            profile.withGPGS = json.GetBoolOrDefault("withGPGS", profile.withGPGS);
            // With multipleFreeCount at 3, a cache without the key leaves 3, whereas Read sets 0
            // for a node without it.
            profile.multipleFreeCount = (int)json.GetLongOrDefault("multipleFreeCount", profile.multipleFreeCount);
            return true;
        }
        catch (Exception error) when (error is FormatException or InvalidCastException or OverflowException)
        {
            Debug.LogError($"The stored profile is damaged and counts as absent. {error.Message}");
            return false;
        }
    }

    /// <summary>Reads the user's node. Whatever it lacks becomes zero, false or empty.</summary>
    public static void Read(RemoteUserInfo profile, DataSnapshot node, bool isAutoMigration)
    {
        // The getters run only when a key is asked for, each on that child of the node. A null
        // text turns into an empty one, so the text properties are not set to null from here.
        var fields = new Fields(
            key => node.Child(key).GetString() ?? "",
            key => node.Child(key).GetLong(),
            key => node.Child(key).GetDouble(),
            key => node.Child(key).GetBool());
        ReadCommon(profile, fields, isAutoMigration);
        profile.recordUserInfo.ParseSnapShot(node.Child("recordUserInfo"));
        profile.withGPGS = fields.Flag("withGPGS");
        profile.multipleFreeCount = (int)fields.Integer("multipleFreeCount");
    }

    private static void ReadCommon(RemoteUserInfo profile, Fields fields, bool isAutoMigration)
    {
        profile.nickName = fields.Text("nickName");
        profile.money = fields.Integer("money");
        profile.otherMoney = fields.Integer("otherMoney");
        profile.point = fields.Integer("point");
        profile.level = (int)fields.Integer("level");
        profile.playCount = (int)fields.Integer("playCount");
        profile.registerDate = fields.Text("registerDate");
        profile.commitTimestamp = fields.Number("commitTimestamp");
        profile.commitCounter = fields.Integer("commitCounter");
        profile.policyTerms = fields.Flag("policyTerms");
        profile.pushNotificationEnabled = fields.Flag("pushNotificationEnabled");
        // During an automatic migration the stored versions are not consulted. The profile takes
        // DB_VERSION instead, which the next Write then stores.
        profile.dbVersion = isAutoMigration ? RemoteUserInfo.DB_VERSION : fields.Integer("dbVersion");
        // The document has a single appVersion key, so both version properties receive the same
        // text.
        profile.appVersion = profile.appVersionIOS = isAutoMigration ? RemoteUserInfo.RunningVersion : fields.Text("appVersion");
    }

    /// <summary>
    /// One getter for each kind of value, looked up by key. This keeps ReadCommon independent of
    /// whether the values come from JSON or from a snapshot.
    /// </summary>
    private sealed record Fields(
        Func<string, string> Text, Func<string, long> Integer, Func<string, double> Number, Func<string, bool> Flag);
}
