using Services.Games;

namespace GostopApp.Tests.Startup.Social;

/// <summary>The games service's share of start-up and of linking an account.</summary>
public static class SocialSteps
{
    public static SocialManager PlayGames => SocialManager.Instance;

    public static GooglePlayGameService Achievements => GooglePlayGameService.Instance;

    extension(Game game)
    {
        public void StartSocial()
        {
            PlayGames.Init();
            Achievements.LoadGooglePlayGameService();
        }

        public void LinkAccount(int account = 0)
        {
            game.Await(BackendSteps.Manager.ReqLinkWithGoogle(game.GoogleToken(account)));
            Assert.Equal(SocialError.Success, game.Await(PlayGames.ReqLogin()));
        }

        /// <summary>The keys of the signed-in player's unlocked achievements, in the catalogue's order.</summary>
        public string[] Unlocked() =>
            [.. game.AchievementStates().Where(state => state.UnlockedAt is not null).Select(state => state.Entry.Key)];

        public IReadOnlyList<AchievementState> AchievementStates() => game.Await(App.Services.Games.LoadAchievements());
    }
}
