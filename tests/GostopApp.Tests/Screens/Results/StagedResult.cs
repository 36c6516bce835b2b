using Gostop;

namespace GostopApp.Tests.Screens.Results;

/// <summary>A result that is put on the screen without being played, for what only depends on its figures.</summary>
public sealed record StagedResult(GAME_RESULT_TYPE Type, int Points = 7)
{
    public long Money { get; init; } = 350;

    public bool IsAllIn { get; init; }

    /// <summary>Fills in the winner's sheet beyond its total.</summary>
    public Action<Score>? Sheet { get; init; }

    /// <summary>Sets the statistics that the result is compared with. They start out as nothing to boast of.</summary>
    public Action<RecordUserInfo>? Before { get; init; }

    /// <summary>Replaces whatever result is shown, and lets its decorations come to rest.</summary>
    public void Show(Game game, double seconds = 5.5)
    {
        ResultLayer.Instance.Clear();
        var result = GameData.Result;
        result.Clear();
        (result.gameResultType, result.deltaMoney, result.isAllin) = (Type, Money, IsAllIn);
        result.winnerScore.TotalScore = result.winnerScore.BasicScore = result.winnerScore.PeeScore = Points;
        Sheet?.Invoke(result.winnerScore);

        var record = GameData.UserInfo.recordUserInfo;
        (record.TotalWinScore, record.TodayBestScore, record.TotalWinningStreak) = (9999, 9999, 99);
        (record.TotalLoseMoney, record.TodayBestLost) = (long.MaxValue, int.MaxValue);
        (record.WinningStreak, record.LosingStreak) = (0, 0);
        Before?.Invoke(record);

        ResultLayer.Instance.SnapshotForUI();
        ResultLayer.Instance.OpenResultPopup();
        game.Run(seconds);
    }
}
