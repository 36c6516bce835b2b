/*
 * Checks which app events reach the Firebase analytics and AppsFlyer attribution trackers, and in
 * what form. Tests publish through the shared Bus or call a tracker's own log methods, then Sent
 * reads the records back from the host's data folder and flattens each to one line of text. The
 * expected lists are complete and ordered, so a missing, extra, repeated or misplaced record
 * fails.
 */
using System.Text.Json;
using Driver;
using Gostop;

namespace GostopApp.Tests.Foundation;

public sealed class AnalyticsTests
{
    private static AppTrackingEventPublisher Bus => GameData.AppTrackingEventPublisher;

    [Fact]
    public void Records_go_out_with_seven_parameters_and_the_profile_once_there_is_one() => Device.PlayOnce(game =>
    {
        using var german = new CultureScope("de-DE");
        // Published before the tracker is initialized, so it must leave no record.
        Bus.PublishIntroFirstAction(null);
        AppTrackingFirebaseAnalytics.Instance.Initialize();
        // A second Initialize must not subscribe again, or each record below would appear twice.
        AppTrackingFirebaseAnalytics.Instance.Initialize();
        // The quarter second gives the time a fraction, which must be written as .25 although
        // German uses a comma.
        game.Host.Now += TimeSpan.FromMilliseconds(250);
        Bus.Publish(AppTrackingEventType.force_migration_fail);

        (GameData.UserInfo.commitCounter, GameData.UserInfo.level, GameData.UserInfo.money) = (1, 7, 1_234_567);
        // From here the user id precedes each record, and the profile values set just above
        // replace the nulls in level and c_money.
        Bus.PublishSetUserId(null, "u1");
        // The level-up and the NONE result leave no record. The opponent's win is sent as "lose",
        // and a point change of -30 as which=use with what=30, the sign having moved into the
        // word.
        Bus.PublishIngameLevelUp(null);
        Bus.PublishIngameResult(null, GAME_RESULT_TYPE.NONE);
        Bus.PublishIngameResult(null, GAME_RESULT_TYPE.OTHER_WIN_THREE_BBUCK);
        Bus.PublishPoint(null, -30, "ingame_result", "win_2x");
        Bus.PublishSetPushNotification();

        Assert.Equal(
            [
                "force_migration_fail which=null what=null how=null location=null time=1773457200.25 level=null c_money=null",
                "u1:ingame which=result what=lose how=null location=null time=1773457200.25 level=7 c_money=1234567",
                "u1:point which=use what=30 how=win_2x location=ingame_result time=1773457200.25 level=7 c_money=1234567",
                "u1:push_notification value=false",
            ],
            Sent(game, "analytics"));
    });

    [Fact]
    public void Attribution_hears_only_of_conversions_and_milestones() => Device.PlayOnce(game =>
    {
        AppTrackingAppsflyer.Instance.Initialize();
        Bus.PublishIntroFirstAction(null);
        // Thirty-one rounds pass the milestones at 1, 10 and 30, and each must be reported once;
        // so must the lobby, although it is entered in every round.
        for (var played = 1; played <= 31; played++)
        {
            Bus.Publish(AppTrackingEventType.ingame__enter);
            GameData.UserInfo.playCount = played;
            Bus.PublishIngameResult(null, GAME_RESULT_TYPE.DRAW);
        }

        UserDefault.SetLong(UserDefault.eKEY_LONG.MISSION_COUNT, 10);
        // A failed and a successful mission are both published at a count of 10, but together they
        // give a single mission10.
        foreach (var outcome in new[] { "fail", "success" })
            Bus.Publish(null, new() { type = AppTrackingEventType.ingame__mission, what = outcome });
        GameData.UserInfo.level = 5;
        Bus.PublishIngameLevelUp(null);
        // Of the two point events and the three ad events that follow, only one of each group is
        // passed on.
        Bus.PublishPoint(null, 30, "", "");
        Bus.PublishPoint(null, 0, "", "");
        Bus.PublishAdImpVideoError(null, "LOAD_FAIL", "menu_ad");
        Bus.PublishAdImpRewardedInterstitialSuccess(null, "result");
        Bus.PublishAdImpVideoSuccess(null, "menu_ad");

        Assert.Equal(
            [
                "welcome", "lobby", "play1", "play10", "play30", "mission10", "level5",
                "effect_point value=0", "effect_video_ad value=0",
            ],
            Sent(game, "attribution"));
    });

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void Custom_logs_pack_their_values_alike_in_any_culture(string culture) => Device.PlayOnce(game =>
    {
        using var scope = new CultureScope(culture);
        var sink = AppTrackingFirebaseAnalytics.Instance;
        // The values all differ, so the packed text 2,3,4,5,6 also proves the order of the fields.
        var local = new RemoteUserInfo { level = 2, otherMoney = 3, money = 4, point = 5, playCount = 6 };
        local.recordUserInfo.TotalWin = 9;
        sink.Initialize();
        // Times go in as milliseconds and come out as seconds, 1773500000500 as 1773500000.5. The
        // last two numbers of game_result are the end points and their change, 4 and 4 - 10 = -6.
        sink.SendGameLog(new()
        {
            startTimeStamp = 1773500000500,
            endTimeStamp = 1773500400250,
            moneyPerPoint = 1000,
            firstUserPhase = USER_PHASE.MY,
            gameResultType = GAME_RESULT_TYPE.MY_WIN,
            deltaMoney = 7000,
            startPoint = 10,
            endPoint = 4,
            myScores = { 7, 1 },
            otherEventMoney = { BBuckSecondMoney = 50 },
        });
        // The bypassed conflict must not be sent, so "unsent" is missing from the expected lines;
        // UseRemote appears as popup_result=server.
        sink.SendResolveConflictLog(ResolveConflict.ByPass, local, local, "unsent");
        // The untouched remote profile shows the defaults: level 1 and zeros elsewhere.
        sink.SendResolveConflictLog(ResolveConflict.UseRemote, local, new(), "login");
        sink.SendMigrationLog("login", local);

        Assert.Equal(
            [
                "vantor_log_game uid= nickname= end_date=20260315 time_span=1773500000.5,1773500400.25 "
                    + "game_info=1000,False,True,1,1 "
                    + "game_result=MY_WIN,7000,0,0,False,0,0,4,-6 my_score=7,1 my_multi= other_score= other_multi= "
                    + "my_event_money=0,0,0,0 other_event_money=0,0,50,0 network=1",
                "vantor_log_resolve_conflict location=login popup_result=server local__basic=2,3,4,5,6 local__record_1=0,0,0 "
                    + "local__record_2=0,9,0,0 server__basic=1,0,0,0,0 server__record_1=0,0,0 server__record_2=0,0,0,0",
                "vantor_migration location=login cocos__basic=,2,3,4,5 cocos__record1=6,9,0,0,0",
            ],
            Sent(game, "analytics"));
    });

    /// <summary>
    /// A record without a user gets no prefix. A JSON null would print as nothing, so a "null" in
    /// the expected lines is that word stored as text.
    /// </summary>
    private static IEnumerable<string> Sent(Game game, string file) =>
        from text in File.ReadLines(Path.Combine(game.Host.DataFolder, file + ".jsonl"))
        let line = JsonElement.Parse(text)
        let user = line.GetProperty("user").GetString() is { } id ? id + ":" : ""
        let parameters = line.GetProperty("parameters").EnumerateObject().Select(pair => $" {pair.Name}={pair.Value}")
        select user + line.GetProperty("name") + string.Concat(parameters);
}
