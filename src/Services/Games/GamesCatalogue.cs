using System.Text.Json;
using Stage.Hosting;

namespace Services.Games;

/// <summary>The local service's achievements and boards. An id is a game's name, a slash and an entry's key.</summary>
public sealed record GamesCatalogue(IReadOnlyList<AchievementEntry> Achievements, IReadOnlyList<LeaderboardEntry> Leaderboards)
{
    private const string ResourcePath = "Games/Catalogue";

    public static GamesCatalogue Load() => JsonSerializer.Deserialize(
        Resources.Text(ResourcePath) ?? throw new FileNotFoundException(ResourcePath), ServicesJson.Default.GamesCatalogue)!;

    public AchievementEntry? FindAchievement(string id) => Achievements.FirstOrDefault(entry => entry.Key == KeyOf(id));

    public LeaderboardEntry? FindLeaderboard(string id) => Leaderboards.FirstOrDefault(entry => entry.Key == KeyOf(id));

    private static string KeyOf(string id) => id[(id.IndexOf('/') + 1)..];
}

/// <param name="Steps">How far it has to be incremented to unlock.</param>
public sealed record AchievementEntry(string Key, string Title, string Description, int Steps = 1);

/// <param name="Unit">Written after a score.</param>
public sealed record LeaderboardEntry(string Key, string Title, string Unit);
