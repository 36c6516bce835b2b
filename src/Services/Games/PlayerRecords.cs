/*
 * Stores one account's game progress as text under keys that begin with its e-mail, so accounts
 * share the file without mixing. The public methods build on Number, Store and Add, which convert
 * between numbers and culture-independent text. Nothing is cached: each call reads the file
 * afresh.
 */
using System.Globalization;
using Services.Providers;
using Services.Storage;

namespace Services.Games;

/// <summary>One account's unlocks, best scores and event counts in the device's file. Every call blocks on the disk.</summary>
internal sealed class PlayerRecords(DeviceFile device, LocalAccount account)
{
    public LocalAccount Account => account;

    public DateTimeOffset? UnlockedAt(AchievementEntry achievement) =>
        Number($"unlocked/{achievement.Key}") is { } seconds ? DateTimeOffset.FromUnixTimeSeconds(seconds) : null;

    public void Unlock(AchievementEntry achievement, DateTimeOffset now)
    {
        // Only the first unlock is written, so repeating it keeps the original date.
        if (UnlockedAt(achievement) is null)
            Store($"unlocked/{achievement.Key}", now.ToUnixTimeSeconds());
    }

    public void Increment(AchievementEntry achievement, int steps, DateTimeOffset now)
    {
        // Steps may overshoot: 8 stored plus 5 makes 13, which unlocks an entry that needs 10.
        // Counting goes on after that.
        if (Add($"steps/{achievement.Key}", steps) >= achievement.Steps)
            Unlock(achievement, now);
    }

    public long? Best(LeaderboardEntry board) => Number($"scores/{board.Key}");

    public void Report(LeaderboardEntry board, long score, string? tag)
    {
        // With no best yet the comparison is false, so even a first score of 0 is stored. An equal
        // score keeps the earlier tag.
        if (Best(board) >= score)
            return;

        Store($"scores/{board.Key}", score);
        // An old tag must not remain beside a new score that came without one.
        if (tag is null)
            device.Remove(KeyOf($"tags/{board.Key}"));
        else
            device.Set(KeyOf($"tags/{board.Key}"), tag);
    }

    public void CountEvent(string eventId, uint steps) => Add($"events/{eventId}", steps);

    /// <summary>
    /// Reads, then writes, so two calls for one name must not overlap.
    /// </summary>
    private long Add(string name, long steps)
    {
        var total = (Number(name) ?? 0) + steps;
        Store(name, total);
        return total;
    }

    private long? Number(string name) =>
        device.Get(KeyOf(name)) is { } text ? long.Parse(text, CultureInfo.InvariantCulture) : null;

    private void Store(string name, long value) => device.Set(KeyOf(name), value.ToString(CultureInfo.InvariantCulture));

    private string KeyOf(string name) => $"games/{account.Email}/{name}";
}
