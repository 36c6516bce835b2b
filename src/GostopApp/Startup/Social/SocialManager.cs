/*
 * Wraps the platform's games service and reads the session state from it on demand. Init activates
 * the client and has to come before ReqLogin. Logins, achievement loads and screens run through
 * Request, which logs a failure and throws it on wrapped. Unlocks, increments and scores go
 * through Report, which sits on top of Request and turns the wrapped failure into false.
 * ReqSignOut and ReqIncrementEvent call the client directly and return nothing.
 */
using Services.Games;

namespace GostopApp.Startup.Social;

/// <summary>
/// The Play Games client. A request that fails is logged, and throws an <see cref="AggregateException"/> directly around its
/// cause, usually a <see cref="SocialException"/>. Unlocks, increments and scores never fail: they answer false.
/// </summary>
public sealed class SocialManager : SingletonMono<SocialManager>, IPlayGamesSession
{
    public bool IsSupported
    {
        get
        {
            var isSupported = !ORV_Environment.isiOS && Client.IsSupported;
            Debug.Log($"[SocialManager] IsSupported : {isSupported}");
            return isSupported;
        }
    }

    public bool IsInitialized => Client.IsActive;

    /// <summary>
    /// The activity test comes first, so the player is not read from a client that is not active.
    /// </summary>
    public bool IsAuthenticated => IsInitialized && Client.Player is not null;

    public string Email => IsInitialized ? Client.Player?.Email ?? "" : "";

    private static IGamesService Client => App.Services.Games;

    /// <summary>
    /// Answers true in both cases: a call on an active client logs an error and leaves the client
    /// and the registration as they are.
    /// </summary>
    public bool Init()
    {
        if (IsInitialized)
        {
            Debug.LogError("[SocialManager] Already inited!");
            return true;
        }

        Client.Activate(requestEmail: true);
        FirebaseManager.Instance.PlayGames = this;
        Debug.Log("[SocialManager]init complete!");
        return true;
    }

    /// <summary>Answers only <see cref="SocialError.Success"/>; every other outcome is a failure.</summary>
    public Task<SocialError> ReqLogin() => Request(async () =>
    {
        Debug.Log($"[SocialManager] ReqLogin :: {IsAuthenticated}");
        if (!IsInitialized)
        {
            Debug.LogError("[SocialManager] Need init");
            // Thrown inside Request, so the caller gets an AggregateException with this as its
            // InnerException.
            throw new SocialException(SocialError.NeedInit);
        }

        if (!IsAuthenticated)
            await SignIn();
        return SocialError.Success;
    });

    public void ReqSignOut()
    {
        Debug.Log("[SocialManager] ReqSignOut");
        if (IsAuthenticated)
            Client.SignOut();
        else
            Debug.LogDebug("Need login first");
    }

    /// <summary>
    /// False is not a possible answer: loading either completes or throws.
    /// </summary>
    public Task<bool> ReqLoadAchievements() => Request(async () =>
    {
        Debug.Log("[SocialManager] ReqLoadAchievements");
        await Client.LoadAchievements();
        return true;
    });

    /// <summary>
    /// A false may be the client's own answer or a failure that Report has caught; the log tells
    /// them apart, as Request writes the exception there.
    /// </summary>
    public Task<bool> ReqUnlockAchievement(string achievementID)
    {
        Debug.Log($"[SocialManager] ReqUnlockAchievement: {achievementID}");
        return Report(() => Client.Unlock(achievementID));
    }

    public Task<bool> ReqIncrementAchievement(string achievementID, int steps)
    {
        Debug.Log($"[SocialManager] ReqIncrementAchievement: {achievementID}, {steps}");
        return Report(() => Client.Increment(achievementID, steps));
    }

    public Task<bool> ReqReportScore(string board, long score)
    {
        Debug.Log($"[SocialManager] ReqReportScore: {board}, {score}");
        return Report(() => Client.ReportScore(board, score, tag: null));
    }

    public Task<bool> ReqReportScore(string board, long score, string metadata)
    {
        Debug.Log($"[SocialManager] ReqReportScore: {board}, {score}, {metadata}");
        return Report(() => Client.ReportScore(board, score, metadata));
    }

    public Task<bool> ShowAchievementsUI()
    {
        Debug.Log("[SocialManager] ShowAchievementsUI");
        return ShowScreen(Client.ShowAchievements);
    }

    public Task<bool> ShowLeaderboardUI(string leaderboardId)
    {
        Debug.Log($"[SocialManager] ShowLeaderboardUI: {leaderboardId}");
        return ShowScreen(() => Client.ShowLeaderboard(leaderboardId));
    }

    public void ReqIncrementEvent(string eventId, uint stepsToIncrement)
    {
        Debug.Log($"[SocialManager] ReqIncrementEvent: {eventId}, {stepsToIncrement}");
        Client.IncrementEvent(eventId, stepsToIncrement);
    }

    /// <summary>
    /// A sign-in can fail in two ways. An exception becomes a SocialException with code Unknown and
    /// the cause inside; a status other than Success becomes one with the status's own number.
    /// </summary>
    private static async Task SignIn()
    {
        SignInStatus status;
        try
        {
            status = await Client.SignIn();
        }
        catch (Exception error)
        {
            Debug.LogFailureInOneLine(error);
            throw new SocialException(error);
        }

        // This check stands outside the try block, so its SocialException is not caught and
        // wrapped again as Unknown.
        if (status != SignInStatus.Success)
            throw new SocialException(status);
        Debug.LogDebug($"[SocialManager] UserDisplayName: {Client.Player?.DisplayName}");
        Debug.LogDebug($"[SocialManager] UserId: {Client.Player?.Id}");
        Debug.LogDebug($"[SocialManager] UserEmail: {Client.Player?.Email}");
        Debug.LogDebug($"[SocialManager] UserImageUrl: {Client.Player?.ImageUrl}");
    }

    private static async Task<T> Request<T>(Func<Task<T>> request)
    {
        try
        {
            // The await has to stay inside the try: returning the task itself would let a later
            // failure pass the catch without being logged or wrapped.
            return await request();
        }
        catch (Exception error)
        {
            Debug.LogException(error);
            throw new AggregateException(error);
        }
    }

    private static async Task<bool> Report(Func<Task<bool>> report)
    {
        try
        {
            // Request lets failures out as AggregateException alone, so the catch below covers
            // them all.
            return await Request(report);
        }
        catch (AggregateException)
        {
            return false;
        }
    }

    private Task<bool> ShowScreen(Func<Task<ScreenStatus>> show) => Request(async () =>
    {
        var status = await show();
        Debug.LogDebug($"[SocialManager] Screen status : {status}, IsAuthenticated : {IsAuthenticated}");
        // IsAuthenticated is read after the screen has answered, so a Valid status still ends as
        // NotAuthenticated when no player is left. Other statuses, with a player present, answer
        // false.
        return status == ScreenStatus.NotAuthorized || !IsAuthenticated
            ? throw new SocialException(SocialError.NotAuthenticated)
            : status is ScreenStatus.Valid or ScreenStatus.ClosedByUser;
    });
}
