/*
 * Checks that a RemoteUserInfo keeps its content through JSON, database snapshots and copies, and
 * how two profiles are compared. Load fills a profile from Stored without migration, and
 * LoadChanging does the same after altering the named keys. The isAutoMigration flag matters
 * throughout: when false, the stored versions survive, and when true they are replaced by the
 * current ones.
 */
using Gostop;
using Services.Database;
using static GostopApp.Data.Profile.RemoteUserInfoCompare;

namespace GostopApp.Tests.Data;

public sealed class ProfileTests
{
    /// <summary>
    /// Compared as text with ToJson, so the order of keys and the lack of line breaks count. The
    /// money exceeds 2^53 and would lose digits as a double. LoadChanging relies on these values
    /// too: a new key needs true for a bool, an integer other than 1 and a string other than
    /// "other", or its change goes unnoticed.
    /// </summary>
    private static readonly string Stored = """
        {"nickName":"타짜 \"나\"","money":9009999999999999999,"otherMoney":-1,"point":3,"level":4,"playCount":5,
        "policyTerms":true,"pushNotificationEnabled":true,"commitTimestamp":1773457200000.5,"commitCounter":6,"dbVersion":7,
        "registerDate":"then","appVersion":"1.02",
        "recordUserInfo":{"lastUpdateDate":20260314,"todayWin":2,"todayLose":3,"todayDeltaMoney":-40000000000,
        "totalWinScore":5,"totalLoseMoney":60000000000,"totalWinningStreak":7,"totalWin":8,"totalLose":9,"totalDraw":10,
        "winJjock":11,"winDdadak":12,"winBbuck":13,"winKwang5":14,"winGodori":15,"winHongdan":16,"winChungdan":17,"winChodan":18,
        "winKwangScore":19,"winGo":20,"totalPeeSteal":21,"totalWin_2x":22,"totalLose_invalid":23},"withGPGS":true,
        "multipleFreeCount":8}
        """.ReplaceLineEndings("");

    [Fact]
    public void The_document_survives_the_cache_the_database_and_a_copy() => Device.PlayOnce(_ =>
    {
        RemoteUserInfo cached = Load(), fetched = new(), copied = new();
        fetched.FromSnapShot(DataSnapshot.Parse(Stored), isAutoMigration: false);
        copied.CopyFrom(cached);

        Assert.All([cached, fetched, copied], profile => Assert.Equal(Stored, profile.ToJson()));
        // The record must be copied too; a shared one would let changes in one profile reach the
        // other.
        Assert.NotSame(cached.recordUserInfo, copied.recordUserInfo);

        cached.FromJson(Stored, isAutoMigration: true);
        Assert.Equal((1, "6.21", "6.21"), (cached.dbVersion, cached.appVersion, cached.appVersionIOS));
    });

    [Fact]
    public void Keys_that_a_cache_lacks_are_kept_but_those_a_node_lacks_are_zeroed() => Device.PlayOnce(_ =>
    {
        const string Sparse = """{"money":1}""";
        RemoteUserInfo cached = Load(), fetched = Load();
        cached.FromJson(Sparse, isAutoMigration: true);
        fetched.FromSnapShot(DataSnapshot.Parse(Sparse), isAutoMigration: true);

        // The cache keeps the record, withGPGS and multipleFreeCount from the earlier load, but
        // level falls from 4 to 0 even here.
        Assert.Equal((0, 8, true, 8), Optional(cached));
        Assert.Equal((0, 0, false, 0), Optional(fetched));

        static (int, int, bool, int) Optional(RemoteUserInfo profile) =>
            (profile.level, profile.recordUserInfo.TotalWin, profile.withGPGS, profile.multipleFreeCount);
    });

    /// <summary>
    /// An empty text is a normal absence and logs nothing. One value of the wrong kind discards the
    /// whole document, even the readable name and money.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("{\"nickName\":\"나\",\"mon", 1)]
    [InlineData("""{"nickName":"나","money":5,"level":"high"}""", 1)]
    public void An_absent_or_damaged_cache_gives_an_empty_profile(string text, int errors) => Device.PlayOnce(game =>
    {
        // Starts from a filled profile, so that an empty result proves FromJson cleared it.
        var profile = Load();
        profile.FromJson(text, isAutoMigration: true);

        Assert.Equal(new RemoteUserInfo().ToJson(), profile.ToJson());
        Assert.Equal(errors, game.Log.ClaimErrors("damaged"));
    });

    [Fact]
    public void Comparing_tells_content_from_commit() => Device.PlayOnce(_ =>
    {
        string[] stamps = ["commitCounter", "commitTimestamp"], ignored = ["dbVersion", "registerDate", "appVersion"];
        var document = Json.Deserialize(Stored)!;
        foreach (var key in document.Keys.Concat(document.GetDictionary("recordUserInfo")!.Keys).Except(["recordUserInfo"]))
        {
            var expected = stamps.Contains(key) ? Comparable : ignored.Contains(key) ? Identical : Changed;
            // The key is part of both tuples only to name the culprit when the comparison fails.
            Assert.Equal((key, expected), (key, Load().CompareTo(LoadChanging(key))));
        }

        // A change of content together with a different commit stamp makes a conflict; either one
        // alone does not.
        Assert.Equal(Conflict, Load().CompareTo(LoadChanging("money", "commitTimestamp")));
        // The registerDate is ignored between two filled profiles but counts when the other side
        // is new.
        Assert.Equal(Changed, new RemoteUserInfo().CompareTo(new() { registerDate = "today" }));
    });

    [Fact]
    public void Only_a_real_change_notifies_but_a_whole_copy_always_does() => Device.PlayOnce(_ =>
    {
        var profile = GameData.UserInfo;
        var notified = 0;
        profile.OnValueChanged = _ => notified++;

        (profile.money, profile.level, profile.nickName) = (0, 1, "quiet");
        // Money 0 and level 1 are what a fresh profile already holds, and a new nickname does not
        // notify at all.
        Assert.Equal(0, notified);

        (profile.money, profile.otherMoney, profile.point, profile.level, profile.recordUserInfo.TotalWin) = (1, 1, 1, 2, 1);
        // The win is set on the nested record, yet it reaches the profile's listener as the fifth
        // notification.
        Assert.Equal(5, notified);

        profile.SetAsEmpty();
        notified = 0;
        profile.CopyFrom(new());
        Assert.Equal(1, notified);
    });

    private static RemoteUserInfo Load(string? text = null)
    {
        var profile = new RemoteUserInfo();
        profile.FromJson(text ?? Stored, isAutoMigration: false);
        return profile;
    }

    private static RemoteUserInfo LoadChanging(params string[] keys)
    {
        var document = Json.Deserialize(Stored)!;
        foreach (var key in keys)
        {
            // Keys not found at the top level are sought in the nested record, so a name must not
            // occur in both.
            var holder = document.HasKey(key) ? document : document.GetDictionary("recordUserInfo")!;
            holder[key] = holder[key] switch { bool => false, string => "other", double time => time + 1, _ => 1L };
        }

        return Load(document.ToString());
    }
}
