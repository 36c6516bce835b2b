/*
 * Runs one game log from BeginGameLog to EndGameLog and reads the line it leaves in the analytics
 * file, to check that scores and event money are told from the player's side and that nothing
 * leaks between logs.
 */
using Gostop;

namespace GostopApp.Tests.Data;

public sealed class GameLogTests
{
    [Theory]
    [InlineData(GAME_RESULT_TYPE.OTHER_WIN_THREE_BBUCK, 3, 28)]
    [InlineData(GAME_RESULT_TYPE.DRAW, 28, 3)]
    public void A_game_is_sent_from_my_side(GAME_RESULT_TYPE type, int myScore, int otherScore) => Device.PlayOnce(game =>
    {
        AppTrackingFirebaseAnalytics.Instance.Initialize();
        GameData.BeginGameLog(isMission: false);
        // This log is never ended: the next BeginGameLog has to drop the 999, and no second line
        // may appear.
        GameData.GameLog.myEventMoney.SetBuuckCount(1, 999);

        var (room, result) = (GameData.RoomData, GameData.Result);
        (room.MoneyPerPoint, room.DrawGameCount, room.NextGameCount) = (60, 2, 1);
        GameData.BeginGameLog(isMission: true);
        GameData.GameLog.otherEventMoney.SetBuuckCount(2, 840);
        (result.gameResultType, result.winnerScore.TotalScore, result.loseScore.TotalScore) = (type, 28, 3);
        GameData.EndGameLog();
        game.Await(Background.Run(() => true));

        var line = Assert.Single(File.ReadLines(Path.Combine(game.Host.DataFolder, "analytics.jsonl")), IsGameLog);
        // In a draw the winner's score, 28, is reported as mine. The open quote after each score
        // limits the check to the first value of its list.
        string[] expected =
        [
            "\"game_info\":\"60,True,False,4,2\"", $"\"my_score\":\"{myScore},", $"\"other_score\":\"{otherScore},",
            "\"my_event_money\":\"0,0,0,0\"", "\"other_event_money\":\"0,0,840,0\"",
        ];
        Assert.All(expected, part => Assert.Contains(part, line));
        Assert.True(GameData.GameLog is { isEmpty: true, drawGameMulti: 1, myScores: [] });

        static bool IsGameLog(string line) => line.Contains("vantor_log_game");
    });
}
