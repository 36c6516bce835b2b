using Gostop;
using Services.Database;

namespace GostopApp.Data.Profile;

/// <summary>
/// The player's profile. Money, the opponent's money, points and level notify when they change; filling the whole
/// profile notifies once more at the end.
/// </summary>
public sealed class RemoteUserInfo(string version) : ValueChanged<RemoteUserInfo>
{
    public const long DB_VERSION = 1;

    public RemoteUserInfo()
        : this(RunningVersion)
    {
    }

    public long money { get; set => SetObserved(ref field, value); }

    /// <summary>What is left of the current opponent's bankroll; -1 until a new player meets the first one.</summary>
    public long otherMoney { get; set => SetObserved(ref field, value); }

    public long point { get; set => SetObserved(ref field, value); }

    public int level { get; set => SetObserved(ref field, value); } = 1;

    public string nickName { get; set; } = "";

    public int playCount { get; set; }

    /// <summary>The server time, in Unix milliseconds, of the commit that this copy rests on.</summary>
    public double commitTimestamp { get; set; }

    /// <summary>The number of the commit that this copy rests on.</summary>
    public long commitCounter { get; set; }

    public long dbVersion { get; set; } = DB_VERSION;

    public string registerDate { get; set; } = "";

    public string appVersion { get; set; } = version;

    public string appVersionIOS { get; set; } = version;

    public bool pushNotificationEnabled { get; set; }

    public bool policyTerms { get; set; }

    public RecordUserInfo recordUserInfo { get; private set; } = new();

    /// <summary>The counters of the game in progress. They are never stored, copied or compared.</summary>
    public HistroyRecordInfo historyRecordInfo { get; } = new();

    public bool withGPGS { get; set; }

    /// <summary>Free next-game multipliers already used.</summary>
    public int multipleFreeCount { get; set; }

    /// <summary>
    /// This copy rests on a later commit than <paramref name="other"/>. A device's counter moves only when the server
    /// confirms a commit, so a device that missed commits is behind.
    /// </summary>
    public bool IsLaterThan(RemoteUserInfo other) => commitCounter > other.commitCounter;

    /// <summary>
    /// Whether this copy can rest on a commit made after <paramref name="other"/>'s. Its counter is not below the other's,
    /// or was made later and started again since: at 0, as a new profile, or past the largest counter. Any other copy
    /// below the other, such as a backend file put back from an older copy, cannot.
    /// </summary>
    public bool CanFollow(RemoteUserInfo other) =>
        commitCounter >= other.commitCounter
        || (commitTimestamp > other.commitTimestamp && (commitCounter == 0 || other.commitCounter == long.MaxValue));

    /// <summary>No saved profile stands behind this one.</summary>
    public bool IsEmpty => string.IsNullOrEmpty(registerDate) && commitCounter == 0;

    internal static string RunningVersion => ORV_Environment.Version.VersionString;

    /// <summary>The key under which the service configuration names this platform's latest version.</summary>
    public static string GetServiceAppVersion() => ORV_Environment.isiOS ? "appVersion_iOS" : "appVersion";

    public string GetPlatformAppVersion() => ORV_Environment.isiOS ? appVersionIOS : appVersion;

    public void SetAsEmpty()
    {
        CopyOwnValues(new RemoteUserInfo());
        recordUserInfo.Clear();
    }

    public void CopyFrom(RemoteUserInfo other)
    {
        Debug.Assert(other is not null, "Debug.Assert");
        CopyOwnValues(other);
        recordUserInfo = new RecordUserInfo(other.recordUserInfo);
        Announce();
    }

    /// <summary>The document stored under the user's node.</summary>
    public JsonDictionary ToTransactionData() => ProfileDocument.Write(this);

    public string ToJson() => Json.Serialize(ToTransactionData());

    public string ToDebugString() => ToJson();

    /// <summary>
    /// Fills the profile from the text of <see cref="ToJson"/>; an empty or damaged text empties it. With
    /// <paramref name="isAutoMigration"/> the profile is stamped with the running versions in place of the stored ones.
    /// </summary>
    public void FromJson(string? text, bool isAutoMigration)
    {
        if (!string.IsNullOrEmpty(text) && ProfileDocument.TryRead(this, text, isAutoMigration))
            Announce();
        else
            SetAsEmpty();
    }

    /// <summary>As <see cref="FromJson"/>, from the user's node; a node that does not exist empties the profile.</summary>
    public void FromSnapShot(DataSnapshot? snapshot, bool isAutoMigration)
    {
        if (snapshot is not { Exists: true })
        {
            SetAsEmpty();
            return;
        }

        ProfileDocument.Read(this, snapshot, isAutoMigration);
        Announce();
    }

    /// <summary>Relates this copy, the earlier one, to the current one.</summary>
    public RemoteUserInfoCompare CompareTo(RemoteUserInfo other)
    {
        Debug.LogVerb($"RemoteUserInfoCompare 이전 :: {DescribeCompared()}");
        Debug.LogVerb($"RemoteUserInfoCompare 현재 :: {other.DescribeCompared()}");
        var sameCommit = commitCounter == other.commitCounter && commitTimestamp == other.commitTimestamp;
        return (HasSameContent(other), sameCommit) switch
        {
            (true, true) => RemoteUserInfoCompare.Identical,
            (true, false) => RemoteUserInfoCompare.Comparable,
            (false, true) => RemoteUserInfoCompare.Changed,
            (false, false) => RemoteUserInfoCompare.Conflict,
        };
    }

    internal void Announce() => Notify(this);

    private void SetObserved<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;

        stored = value;
        Announce();
    }

    private void CopyOwnValues(RemoteUserInfo other)
    {
        nickName = other.nickName;
        money = other.money;
        otherMoney = other.otherMoney;
        point = other.point;
        level = other.level;
        playCount = other.playCount;
        commitCounter = other.commitCounter;
        commitTimestamp = other.commitTimestamp;
        registerDate = other.registerDate;
        appVersion = other.appVersion;
        appVersionIOS = other.appVersionIOS;
        dbVersion = other.dbVersion;
        policyTerms = other.policyTerms;
        pushNotificationEnabled = other.pushNotificationEnabled;
        withGPGS = other.withGPGS;
        multipleFreeCount = other.multipleFreeCount;
    }

    private bool HasSameContent(RemoteUserInfo other) =>
        IsEmpty == other.IsEmpty && nickName == other.nickName
        && money == other.money && otherMoney == other.otherMoney && point == other.point
        && level == other.level && playCount == other.playCount
        && policyTerms == other.policyTerms && pushNotificationEnabled == other.pushNotificationEnabled
        && recordUserInfo.Equals(other.recordUserInfo)
        && withGPGS == other.withGPGS && multipleFreeCount == other.multipleFreeCount;

    private string DescribeCompared() =>
        $"\nIsEmpty : {IsEmpty}" + string.Concat(ToTransactionData().Select(entry => $"\n{entry.Key} : {entry.Value}"));
}
