namespace Services.Games;

/// <summary>
/// The service that keeps a player's achievements and best scores. Every process starts signed out. A report answers
/// whether it was taken, which it never is while nobody is signed in.
/// </summary>
public interface IGamesService
{
    bool IsSupported { get; }

    bool IsActive { get; }

    GamesPlayer? Player { get; }

    void Activate(bool requestEmail);

    /// <summary>Asks the player to choose an account whenever none is known.</summary>
    Task<SignInStatus> SignIn();

    void SignOut();

    Task<IReadOnlyList<AchievementState>> LoadAchievements();

    /// <summary>Unlocking again changes nothing, and succeeds.</summary>
    Task<bool> Unlock(string achievementId);

    Task<bool> Increment(string achievementId, int steps);

    /// <summary>A board keeps each player's highest score, with the tag that came with it.</summary>
    Task<bool> ReportScore(string leaderboardId, long score, string? tag);

    /// <summary>Ends when the screen has closed.</summary>
    Task<ScreenStatus> ShowAchievements();

    /// <summary>Ends when the screen has closed. The empty id shows every board.</summary>
    Task<ScreenStatus> ShowLeaderboard(string leaderboardId);

    void IncrementEvent(string eventId, uint steps);
}

/// <summary>The signed-in player. The e-mail is empty unless it was requested.</summary>
public sealed record GamesPlayer(string Id, string DisplayName, string Email, string ImageUrl);

/// <summary>Where a player stands with one achievement.</summary>
public sealed record AchievementState(AchievementEntry Entry, DateTimeOffset? UnlockedAt);

public enum SignInStatus
{
    Success = 0,
    UiSignInRequired = 1,
    DeveloperError = 2,
    NetworkError = 3,
    InternalError = 4,
    Canceled = 5,
    AlreadyInProgress = 6,
    Failed = 7,
    NotAuthenticated = 8,
}

public enum ScreenStatus
{
    Valid = 1,
    InternalError = -2,
    NotAuthorized = -3,
    ClosedByUser = -6,
}
