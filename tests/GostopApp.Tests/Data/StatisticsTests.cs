/*
 * Feeds finished games into the player's statistics and checks the figures kept for the day and
 * those kept in total. Finish stands for the end of a game: it fills the shared GameData result
 * and race data, then has the record take them in, first for today and then in total. The tests
 * read the record straight afterwards, and move the host's clock forward to cross midnight.
 */
using Gostop;
using static Gostop.GAME_RESULT_TYPE;

namespace GostopApp.Tests.Data;

public sealed class StatisticsTests
{
    private static RecordUserInfo Record => GameData.UserInfo.recordUserInfo;

    [Fact]
    public void An_evening_of_games_adds_up() => Device.PlayOnce(_ =>
    {
        Finish(MY_WIN, score: 7, money: 700);
        Assert.Equal((true, 700), (Record.TodayFirstWin, Record.TodayDeltaMoney));
        Finish(MY_WIN_FOURCARD, score: 40, money: 4000);
        Assert.False(Record.TodayFirstWin);
        Finish(MY_WIN_THREE_BBUCK, score: 9, money: 900);
        Finish(DRAW, score: 3, money: 0);
        Assert.Equal(0, Record.WinningStreak);
        Finish(OTHER_WIN, score: 2, money: 5_000_000_000);
        Finish(OTHER_WIN_FOURCARD, score: 0, money: 600);

        Assert.Equal((3, 2, 1, 6), (Record.TotalWin, Record.TotalLose, Record.TotalDraw, Record.GamePlayCount));
        // The balance is 700 + 4,000 + 900 - 5,000,000,000 - 600, which an int could not hold.
        Assert.Equal((3, 2, 5000 - 5_000_000_000), (Record.TodayWin, Record.TodayLose, Record.TodayDeltaMoney));
        Assert.Equal((3, 2), (Record.TotalWinningStreak, Record.LosingStreak));
        Assert.Equal((40, 40), (Record.TotalWinScore, Record.TodayBestScore));
        // Both figures keep the largest single loss, so the later 600 is not added. The day's
        // figure stops at int.MaxValue, where the total holds the amount in full.
        Assert.Equal((5_000_000_000, int.MaxValue), (Record.TotalLoseMoney, Record.TodayBestLost));
        // Only five scores are kept, newest last, so the first game's 7 has dropped out.
        Assert.Equal([40, 9, 3, 2, 0], Record.LastScore);
    });

    [Fact]
    public void Special_hands_count_only_in_games_that_were_won() => Device.PlayOnce(_ =>
    {
        var game = GameData.UserInfo.historyRecordInfo;
        (game.MyJjockCount, game.MyKwangBi3Count, game.MyGodoriCount, game.MyStealPeeCount) = (2, 1, 1, 3);
        Finish(OTHER_WIN);
        Finish(MY_WIN);
        GameData.RoomData.RaceData.UserRaceData[USER_PHASE.MY].GoCount = 3;
        game.Clear();
        Finish(MY_WIN);

        Assert.Equal((2, 1, 0, 1), (Record.WinJjock, Record.WinKwangScore, Record.WinKwang5, Record.WinGodori));
        // Stolen cards count in lost games too: 3 from the loss and 3 from the first win. Three
        // goes in one game count as one game won with a go.
        Assert.Equal((1, 6), (Record.WinGo, Record.TotalPeeSteal));
    });

    [Fact]
    public void A_new_day_starts_from_nothing() => Device.PlayOnce(game =>
    {
        Finish(MY_WIN, score: 30);
        Finish(MY_WIN);
        Finish(OTHER_WIN, money: 900);
        game.Host.Now = game.Host.Now.AddDays(1);
        // The day's figures must already read as new before any game of that day is recorded.
        Assert.Equal((true, 0, 0), (Record.TodayFirstWin, Record.TodayBestScore, Record.TodayBestLost));

        Finish(OTHER_WIN, money: 200);

        Assert.Equal((0, 1, -200, 200), (Record.TodayWin, Record.TodayLose, Record.TodayDeltaMoney, Record.TodayBestLost));
        Assert.Equal((2, 2, 20260315), (Record.TotalWin, Record.TotalLose, Record.LastUpdateDate));
    });

    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 0)]
    public void A_voided_loss_is_taken_back_also_after_midnight(int daysLater, long todaysBalance) => Device.PlayOnce(game =>
    {
        Finish(MY_WIN, money: 100);
        Finish(OTHER_WIN, score: 0, money: 700);
        game.Host.Now = game.Host.Now.AddDays(daysLater);

        GameData.Result.moneyBefore = (1_700, 5);
        Record.NextGameNone(700);

        // The day stood at 100 - 700 = -600, and giving back 700 makes it 100. After midnight the
        // loss belongs to yesterday, so today's balance stays 0 and does not become 700.
        Assert.Equal((1_700, 5, todaysBalance), (GameData.UserInfo.money, GameData.UserInfo.otherMoney, Record.TodayDeltaMoney));
        Assert.Equal((0, 0, 1, 1), (Record.TodayLose, Record.TotalLose, Record.WinningStreak, Record.LosingStreak));
    });

    private static void Finish(GAME_RESULT_TYPE type, int score = 7, long money = 100)
    {
        // The winner's score is 99 when the player did not win, so a record that took it for the
        // player's own score would show up.
        var result = GameData.Result;
        (result.gameResultType, result.deltaMoney, result.winnerScore.TotalScore) = (type, money, type.IsWin ? score : 99);
        GameData.RoomData.RaceData.UserRaceData[USER_PHASE.MY].Score.TotalScore = score;
        Record.UpdateTodayRecord();
        Record.UpdateTotalRecord();
    }
}
