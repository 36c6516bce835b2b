using Services.Auth;
using Services.Database;
using Services.Providers;
using Services.Storage;

namespace GostopApp.Tests.Harness;

/// <summary>The backend's share of start-up and of the account screens, without their scenes.</summary>
public static class BackendSteps
{
    public static FirebaseManager Manager => FirebaseManager.Instance;

    public static RemoteUserInfo Profile => GameData.UserInfo;

    extension(Game game)
    {
        /// <summary>Starts the backend client over an empty scene. Devices that name the same file share a backend.</summary>
        public Task<FirebaseError> BeginBackend(string? backendFile = null)
        {
            game.LoadBareScene();
            GameData.Init();
            AppTrackingFirebaseAnalytics.Instance.Initialize();
            Assert.Equal(FirebaseError.NoError, game.Await(Manager.CheckDependencies()));
            return Manager.Init(BackendApp.OptionsFor(new(backendFile ?? ProjectSetting.Instance.firebaseSetting.DBURL)));
        }

        public void StartBackend(string? backendFile = null) =>
            Assert.Equal(FirebaseError.NoError, game.Await(game.BeginBackend(backendFile)));

        /// <summary>Starts the backend and loads the profile of whoever is signed in, or else of a new guest.</summary>
        public void StartSignedIn(string? backendFile = null)
        {
            game.StartBackend(backendFile);
            game.Await(Manager.ReqLoginWithAnonymous());
            Assert.Equal(FirebaseError.NoError, game.Await(Manager.FetchUserInfo("login")));
        }

        public (FirebaseError, ResolveConflict) Commit() => game.Await(Manager.CommitIfUserInfo("debug"));

        public void CommitMoney(long money)
        {
            Profile.money = money;
            Assert.Equal((FirebaseError.NoError, ResolveConflict.UseLocal), game.Commit());
        }

        public DataSnapshot ServerCopy() => game.Await(Manager.userRef!.Read());

        /// <summary>Picks one of <see cref="LocalAccount.All"/> on the account chooser.</summary>
        public void ChooseAccount(int index) => game.Click(game.WaitFor<Button>(LocalAccount.All[index].Email));

        public string GoogleToken(int account = 0)
        {
            var signIn = GoogleAuth.Instance.SignIn();
            game.ChooseAccount(account);
            return game.Await(signIn)!.IdToken;
        }

        /// <summary>Answers the conflict popup, and confirms on the two that follow.</summary>
        public void Choose(ResolveConflict copy)
        {
            game.Pick(copy);
            game.Press<ResolveCheckPopup>(POPUP_BUTTON_TYPE.OK);
            game.Press<ResolveCompletePopup>(POPUP_BUTTON_TYPE.OK);
        }

        /// <summary>Presses the conflict popup's button for one copy, whichever of the two it is.</summary>
        public void Pick(ResolveConflict copy) =>
            game.Press<ResolveConflictPopup>(game.WaitFor<ResolveConflictPopup>().ButtonTypeOf(copy));

        public void Press<TPopup>(POPUP_BUTTON_TYPE type) where TPopup : Popup
        {
            var popup = game.WaitFor<TPopup>();
            game.Click(popup.Descendants().OfType<PopupButton>().Single(button => button.ButtonType == type));
            game.RunUntil(() => popup.IsDestroyed);
        }

        /// <summary>Puts a record where the previous generation of the game kept it.</summary>
        public void PlantLegacyRecord(string path, string json)
        {
            var files = new BackendFiles(Path.Combine(game.Host.DataFolder, "backend"));
            using var legacy = SqliteFile.Open(
                files.PathOf(new(ORV_Environment.DatabaseOldUrlLive)),
                "CREATE TABLE IF NOT EXISTS documents (path TEXT PRIMARY KEY, json TEXT NOT NULL)");
            legacy.Execute("INSERT INTO documents (path, json) VALUES ($1, $2)", path, json);
        }

        /// <summary>
        /// Moves to a new account that has no profile, as a link with Apple does, and leaves the merge to the caller.
        /// </summary>
        public AuthUser SwitchToEmptyAccount() =>
            game.Await(Manager.ReqSignInWithGoogle(LocalAccount.All[1].IssueToken(ProviderIds.Google)))!;
    }
}
