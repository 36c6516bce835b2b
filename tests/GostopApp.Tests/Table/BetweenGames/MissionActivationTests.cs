/*
 * Checks which mission entries MissionActivation.Check accepts for a player's record. Each
 * condition name is tried with a value that holds and one that fails, alone and in lists.
 */
using Gostop;

namespace GostopApp.Tests.Table.BetweenGames;

public sealed class MissionActivationTests
{
    [Fact]
    public void AnEntryActivatesWhenItIsOnAndHoldsForOneOfItsValues() => Device.PlayOnce(_ =>
    {
        // The "over" conditions include equality: 4 games without a mission satisfy 4 but not 5.
        // With last scores of 2 and 5, score_under holds for 6 and fails for 5.
        var record = new RecordUserInfo { WinningStreak = 3, LosingStreak = 2, NonMission = 4 };
        record.LastScore.Enqueue(2);
        record.LastScore.Enqueue(5);
        (string Name, int Holds, int Fails)[] cases =
        [
            ("winning_streak", 3, 2), ("winning_streak_over", 2, 4), ("losing_streak", 2, 1),
            ("losing_streak_over", 2, 3), ("non_mission_over", 4, 5), ("score_under", 6, 5),
        ];

        foreach (var (name, holds, fails) in cases)
        {
            MissionData.MissionActivate failing = new() { Name = name, Value = { fails } };
            // An unknown name never activates, even with a value that would hold.
            Assert.False(MissionActivation.Check([failing, new() { Name = "unknown", Value = { holds } }], record), name);
            Assert.False(MissionActivation.Check([new() { Name = name, Value = { holds }, Check = false }], record), name);
            // One matching value in one entry is enough, whatever stands beside it.
            Assert.True(MissionActivation.Check([new() { Name = name, Value = { fails, holds } }, failing], record), name);
        }
    });
}
