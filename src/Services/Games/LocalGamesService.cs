/*
 * Runs the games service against the device's file. SignIn sets _signedIn, which the other calls
 * consult: reports go through Record, which refuses them without a player, while the screens
 * answer NotAuthorized. Disk work is handed to Background.Run, and PlayerRecords does the reading
 * and writing there. Activate only sets flags, and no other method here checks IsActive.
 */
using Services.Auth;
using Services.Providers;
using Services.Storage;
using Stage.Timing;

namespace Services.Games;

/// <summary>
/// Keeps achievements and scores on this device, for the account that was chosen for the Google sign-in.
/// The local accounts are each other's rivals on the boards.
/// </summary>
public sealed class LocalGamesService(DeviceFile device) : IGamesService
{
    private readonly LocalProvider _accounts = new(device, ProviderIds.Google, "게임 서비스 로그인");
    /// <summary>
    /// Loaded at first use, on whichever thread that happens. Lazy runs the load once and remembers
    /// a failure, so a missing catalogue fails each later use too.
    /// </summary>
    private readonly Lazy<GamesCatalogue> _catalogue = new(GamesCatalogue.Load);
    private PlayerRecords? _signedIn;
    private bool _revealsEmail;
    /// <summary>
    /// True from the start of a sign-in until it ends, so that a second call cannot open another
    /// chooser meanwhile.
    /// </summary>
    private bool _isSigningIn;

    public bool IsSupported => true;

    public bool IsActive { get; private set; }

    /// <summary>
    /// The account's name serves as both id and display name, and there is never an image.
    /// </summary>
    public GamesPlayer? Player =>
        _signedIn?.Account is { } account ? new(account.Name, account.Name, _revealsEmail ? account.Email : "", "") : null;

    private GamesCatalogue Catalogue => _catalogue.Value;

    public void Activate(bool requestEmail) => (IsActive, _revealsEmail) = (true, requestEmail);

    public async Task<SignInStatus> SignIn()
    {
        if (_isSigningIn)
            return await Later(SignInStatus.AlreadyInProgress);

        _isSigningIn = true;
        try
        {
            // The chooser appears only when no account is recalled. Backing out leaves _signedIn
            // as it was, so an earlier sign-in survives.
            if ((await _accounts.Recall() ?? await _accounts.Choose()) is not { } account)
                return SignInStatus.Canceled;
            _signedIn = new(device, account);
            return SignInStatus.Success;
        }
        finally
        {
            // Reset even when recalling or choosing throws; otherwise every later attempt would
            // answer AlreadyInProgress.
            _isSigningIn = false;
        }
    }

    public void SignOut() => _signedIn = null;

    public Task<IReadOnlyList<AchievementState>> LoadAchievements()
    {
        // Held in a local, so that signing out before the background work runs does not change
        // whose achievements are read.
        var player = _signedIn;
        return Background.Run<IReadOnlyList<AchievementState>>(() => player is null
            ? []
            : [.. Catalogue.Achievements.Select(entry => new AchievementState(entry, player.UnlockedAt(entry)))]);
    }

    public Task<bool> Unlock(string achievementId) =>
        Record(Catalogue.FindAchievement(achievementId), (player, entry) => player.Unlock(entry, Clock.Now));

    /// <summary>
    /// Zero or negative steps are refused before any lookup, so progress never goes down.
    /// </summary>
    public Task<bool> Increment(string achievementId, int steps) => steps > 0
        ? Record(Catalogue.FindAchievement(achievementId), (player, entry) => player.Increment(entry, steps, Clock.Now))
        : Later(false);

    /// <summary>
    /// A known board answers true even when the score is too low to be stored, because Report then
    /// just returns.
    /// </summary>
    public Task<bool> ReportScore(string leaderboardId, long score, string? tag) =>
        Record(Catalogue.FindLeaderboard(leaderboardId), (player, board) => player.Report(board, score, tag));

    /// <summary>
    /// Event ids are not looked up in the catalogue, so any id gets a counter.
    /// </summary>
    public void IncrementEvent(string eventId, uint steps) =>
        Record(eventId, (player, id) => player.CountEvent(id, steps)).Forget();

    public async Task<ScreenStatus> ShowAchievements() => _signedIn is { } player
        ? await new AchievementsSheet(player.Account, await LoadAchievements()).Show()
        : await Later(ScreenStatus.NotAuthorized);

    public async Task<ScreenStatus> ShowLeaderboard(string leaderboardId)
    {
        if (_signedIn is not { } player)
            return await Later(ScreenStatus.NotAuthorized);

        var rankings = await Background.Run(() => Catalogue.Leaderboards.Select(Rank).ToList());
        // An unknown id finds no board and matches no ranking. The check below then tells it from
        // the empty id, which opens the full list.
        var wanted = rankings.Find(ranking => ranking.Board == Catalogue.FindLeaderboard(leaderboardId));
        return wanted is null && leaderboardId != ""
            ? ScreenStatus.InternalError
            : await new LeaderboardsSheet(player.Account, rankings, wanted).Show();
    }

    /// <summary>
    /// Delays an answer that is known at once to the next frame, so that callers meet the same
    /// asynchronous behaviour as with real work.
    /// </summary>
    private static async Task<T> Later<T>(T answer)
    {
        await Wait.NextFrame();
        return answer;
    }

    /// <summary>
    /// Answers false when nobody is signed in or the id was not found. True means only that the
    /// write ran without throwing, not that it changed anything.
    /// </summary>
    private Task<bool> Record<T>(T? entry, Action<PlayerRecords, T> write)
        where T : class
    {
        if (_signedIn is not { } player || entry is null)
            return Later(false);

        return Background.Run(() =>
        {
            write(player, entry);
            return true;
        });
    }

    /// <summary>
    /// Reads every local account's best from the disk, so it belongs on the background. Accounts
    /// without a score are left out rather than ranked at zero.
    /// </summary>
    private Ranking Rank(LeaderboardEntry board) => new(board,
    [
        .. from account in LocalAccount.All
           let best = new PlayerRecords(device, account).Best(board)
           where best is not null
           orderby best descending
           select new Standing(account, best.Value),
    ]);
}
