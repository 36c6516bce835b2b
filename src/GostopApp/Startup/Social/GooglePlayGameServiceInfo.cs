using static GostopApp.Startup.Social.GooglePlayGameService;

namespace GostopApp.Startup.Social;

/// <summary>What an edition's id file lists, in the file's order.</summary>
public sealed class GooglePlayGameServiceInfo
{
    public List<GooglePlayGameServiceAcievment> Achievment { get; } = [];

    /// <summary>Each entry's name with its leaderboard id.</summary>
    public List<KeyValuePair<string, string>> Leadboard { get; } = [];

    /// <summary>The achievements of a kind whose thresholds the value has reached.</summary>
    public List<GooglePlayGameServiceAcievment> GetAchivementCondition(AchievementTypes type, long value) =>
        Achievment.FindAll(achievement => achievement.type == (int)type && achievement.condition <= value);
}

/// <summary>One achievement of the id file.</summary>
/// <param name="key">The entry's name.</param>
/// <param name="idx">The id that the service knows it by.</param>
/// <param name="type">Its kind, or -1 for an entry beyond the table.</param>
/// <param name="condition">The threshold.</param>
public sealed record GooglePlayGameServiceAcievment(string key, string idx, int type, long condition);

/// <summary>The thresholds of one kind of achievement, ascending.</summary>
public sealed class AchievementInfo
{
    public int type { get; init; } = -1;

    public List<long> condition { get; init; } = [];
}

/// <summary>An achievement as the debug menu lists it.</summary>
public sealed class DebugGPGSInfo
{
    public AchievementTypes type { get; init; }

    public string key { get; init; } = "";

    public long conditionValue { get; init; }

    public string achivementKey { get; init; } = "";
}
