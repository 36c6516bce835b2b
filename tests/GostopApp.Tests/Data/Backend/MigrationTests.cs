/*
 * Checks how a record in the legacy layout becomes a current profile, once, and what happens when
 * that step fails midway. The tests plant the record under an account that has no profile, then
 * start the backend again on the same device, which performs the migration. Results are read from
 * Profile, from the server copy and from the analytics files in the device folder.
 */
using static GostopApp.Data.Backend.FirebaseError;
using static GostopApp.Data.Backend.ResolveConflict;
using static GostopApp.Tests.Harness.BackendSteps;
using static GostopApp.Tests.Harness.SpoiltDatabase;

namespace GostopApp.Tests.Data.Backend;

public sealed class MigrationTests
{
    /// <summary>
    /// The values are chosen to expose mistakes. The counts run from 1 to 15, so two swapped fields
    /// break the sequence, and PlayerMoney is 2^53 + 1, which a double would round to
    /// 9007199254740992.
    /// </summary>
    private const string Record = """
        {
          "PlayerMoney": 9007199254740993, "Point": 20, "AIMoney": 30, "Level": 40, "PlayCount": 50,
          "PushNotificationEnabled": true,
          "RegisterDate": "Mon Jul 01 2019 20:30:00 GMT-0400 (Eastern Daylight Time)",
          "LastActivityDate": "Tue Dec 31 2024 18:00:00 GMT+0000",
          "Win": 1, "Lose": 2, "Draw": 3, "TotalMilgiCount": 4, "BacksiesCount": 5,
          "AchievementData": {
            "ChodanCount": 6, "HongdanCount": 7, "ChungdanCount": 8, "GodoriCount": 9, "FiveGwangCount": 10,
            "BbuckCount": 11, "JjockCount": 12, "DdadakCount": 13, "GoCount": 14, "FeeStealCount": 15
          }
        }
        """;

    [Theory]
    [InlineData(ProjectType.Tessel, "users")]
    [InlineData(ProjectType.Colmo, "app/colmo/users")]
    public void A_legacy_record_migrates_once(ProjectType edition, string folder)
    {
        using var device = new Device { Flags = new() { Edition = edition } };
        device.Play(game =>
        {
            game.StartBackend();
            // The answer has to change from false to true through the planted record alone, which
            // shows that the search looks in the folder of this edition.
            Assert.False(Manager.FindOldUserInfo());
            game.PlantLegacyRecord($"{folder}/{game.SwitchToEmptyAccount().UserId}", Record);
            Assert.True(Manager.FindOldUserInfo());
        });
        // No migration is called here: starting the backend finds the planted record and fills
        // Profile.
        device.Play(game =>
        {
            game.StartBackend();
            var record = Profile.recordUserInfo;
            Assert.Equal((9007199254740993, 20, 30, 40, 50),
                (Profile.money, Profile.point, Profile.otherMoney, Profile.level, Profile.playCount));
            // Dates are converted to +09:00. 20:30 at GMT-0400 on July 1 is 00:30 UTC on July 2,
            // hence 09:30; 18:00 UTC on December 31 is 03:00 on January 1, hence 20250101.
            Assert.Equal(("나", "07/02/2019 09:30:00 +09:00", 20250101),
                (Profile.nickName, Profile.registerDate, record.LastUpdateDate));
            Assert.True(Profile.pushNotificationEnabled && GameData.localPolicyTermsData.localPushNotificationEnabled);
            Assert.Equal(Enumerable.Range(1, 15),
            [
                record.TotalWin, record.TotalLose, record.TotalDraw, record.TotalWin_2x, record.TotalLoseInvalid,
                record.WinChodan, record.WinHongdan, record.WinChungdan, record.WinGodori, record.WinKwang5,
                record.WinBbuck, record.WinJjock, record.WinDdadak, record.WinGo, record.TotalPeeSteal,
            ]);

            game.CommitMoney(1);
            // Once the node holds a current profile a further attempt must decline, or the old
            // amount would replace the 1 just committed.
            Assert.False(game.Await(Manager.TryMigrationUserInfo("sync", commitOnlyServer: false)));
            Assert.Equal((1, 1), (Profile.money, game.ServerCopy().Child("money").GetLong()));
        });
    }

    [Fact]
    public void A_failed_migration_keeps_the_node_empty_and_the_retry_spares_the_cached_profile()
    {
        using var device = NewDevice();
        device.Play(game =>
        {
            game.StartSignedIn();
            game.CommitMoney(555);
            var linked = game.SwitchToEmptyAccount();
            game.PlantLegacyRecord($"users/{linked.UserId}", Record);
            // The log ends up with a single injected failure, yet the merge, the fetch and the
            // commit after it must all report an error. If one of them went through, it could
            // write a profile to the node before the legacy record had been carried over.
            Database.SpoilNth(2, Fault.Fail);

            Assert.Equal((ServiceError, ByPass), game.Await(Manager.MergeUserInfo(linked, "menu_link")));
            Assert.Equal(ServiceError, game.Await(Manager.FetchUserInfo("login")));
            Assert.Equal((ServiceError, ByPass), game.Commit());
            Assert.False(game.ServerCopy().Exists);
            Assert.Equal(1, game.Log.ClaimErrors("Injected"));
        });
        Assert.Equal(0, MigrationEvents(device));

        device.Play(game =>
        {
            game.StartBackend();
            var fetch = Manager.FetchUserInfo("login");
            // The retry finds two candidates: the cached 555 and the migrated 9007199254740993,
            // which the popup shows only down to units of 억.
            game.WaitFor<ResolveConflictPopup>();
            Assert.True(game.HasText("555냥") && game.HasText("9007조1992억냥"));
            game.Choose(UseLocal);
            Assert.Equal(NoError, game.Await(fetch));
            // Choosing the local copy keeps its money but still takes the registration date from
            // the legacy record.
            Assert.Equal((555, "07/02/2019 09:30:00 +09:00"), (Profile.money, Profile.registerDate));
        });
        Assert.Equal(1, MigrationEvents(device));
    }

    /// <summary>
    /// Adds up the matching lines in the analytics files under the device folder. They accumulate
    /// across Play calls, so 1 after the second start means that the failed first attempt logged
    /// nothing.
    /// </summary>
    private static int MigrationEvents(Device device) =>
        Directory.GetFiles(device.Folder, "analytics.jsonl", SearchOption.AllDirectories)
            .SelectMany(File.ReadLines).Count(line => line.Contains("vantor_migration"));
}
