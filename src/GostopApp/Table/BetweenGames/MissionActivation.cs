/*
 * Tests a player's record against configured conditions. Check looks up each entry that is
 * switched on by its name in a table of predicates, and tries the entry's values until one holds.
 * The record is only read, and one match among the entries is enough.
 */
using Gostop;

namespace GostopApp.Table.BetweenGames;

/// <summary>Decides from the player's recent games whether the next one may carry a mission.</summary>
public static class MissionActivation
{
    /// <summary>
    /// The keys are the names that entries must use; an entry with another name is skipped. With
    /// value 3, a streak of 4 meets "winning_streak_over" but not "winning_streak".
    /// </summary>
    private static readonly Dictionary<string, (Func<RecordUserInfo, int, bool> Holds, string Reason)> Conditions = new()
    {
        ["winning_streak"] = ((record, value) => record.WinningStreak == value, "연승 수 일치 / WinningStreak is Same"),
        ["winning_streak_over"] = ((record, value) => record.WinningStreak >= value, "연승 수 이상 / WinningStreak is Over"),
        ["losing_streak"] = ((record, value) => record.LosingStreak == value, "연패 수 일치 / LosingStreak is Same"),
        ["losing_streak_over"] = ((record, value) => record.LosingStreak >= value, "연패 수 이상 / LosingStreak is Over"),
        ["non_mission_over"] = ((record, value) => record.NonMission >= value, "미션이 연속으로 나오지 않음 / NonMission is Over"),
        ["score_under"] = (ScoredBelowLately, "최근 점수가 낮음 / LastScore is Under"),
    };

    /// <summary>True when any of the entries that are switched on holds for any of its values.</summary>
    public static bool Check(IEnumerable<MissionData.MissionActivate> entries, RecordUserInfo record)
    {
        var isActive = false;
        foreach (var entry in entries)
        {
            Debug.LogVerb($"activte {entry}");
            if (!entry.Check || !Conditions.TryGetValue(entry.Name, out var condition))
                continue;

            // An entry without values adds nothing, and a match found earlier is kept.
            isActive |= entry.Value.Any(value => condition.Holds(record, value));
            if (isActive)
                Debug.LogVerb(condition.Reason);
        }

        return isActive;
    }

    /// <summary>
    /// The best of the recorded scores must be under the value, so one good game prevents it: 3, 5
    /// and 12 fail for 10. With no scores the answer is false before Max runs.
    /// </summary>
    private static bool ScoredBelowLately(RecordUserInfo record, int value) =>
        record.LastScore.Count > 0 && record.LastScore.Max() < value;
}
