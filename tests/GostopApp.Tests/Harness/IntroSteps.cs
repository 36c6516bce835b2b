using Services.Database;
using Services.Handset;
using Services.Storage;

namespace GostopApp.Tests.Harness;

/// <summary>Going through the title screen as a player does, and changing what the service announces.</summary>
public static class IntroSteps
{
    public static BuildFlags Android => new() { Platform = BuildPlatform.Android };

    /// <summary>A device that has the notification permission and, for a returning player, a signed-in guest.</summary>
    public static Device NewDevice(bool isReturning = false, BuildFlags? flags = null)
    {
        var device = new Device { Flags = flags ?? new() };
        device.WrapServices = services =>
        {
            var permissions = new Faults<IPermissions>(services.Permissions);
            permissions.Answer(nameof(IPermissions.IsGranted), true);
            return services with { Permissions = permissions.Service };
        };
        if (isReturning)
            device.Play(game => game.FirstStart());
        return device;
    }

    extension(Game game)
    {
        public bool IsAtTable => game.Director.Scenes.Active is InGameScene;

        public void RunUntilTable() => game.RunUntil(() => game.IsAtTable);

        /// <summary>Launches, accepts the terms and starts as a guest.</summary>
        public void FirstStart()
        {
            App.Launch();
            game.AcceptTerms();
            game.ChooseLogin("게스트로 시작");
            game.RunUntilTable();
        }

        /// <summary>Launched, goes through the terms and the sign-in if they come; false when start-up stops instead.</summary>
        public bool ReachTableOrStop()
        {
            var player = new NewPlayer();
            for (var seconds = 0.0; seconds < 60; seconds += 0.2)
            {
                if (game.IsAtTable)
                    return true;
                if (game.Find<UnreadableDataScene>() is not null)
                    return false;
                player.Answer(game);
                game.Run(0.2);
            }

            throw new TimeoutException("Start-up neither reached the table nor stopped.");
        }

        public void AcceptTerms()
        {
            game.Settled<PolicyTermsPopup>();
            game.ClickText("모두 동의합니다");
            game.ClickText("동의하고 시작");
        }

        public void ChooseLogin(string caption)
        {
            game.RunUntil(() => game.HasText(caption));
            game.ClickText(caption);
        }

        /// <summary>Waits for a popup or a sheet, and for the end of its entrance.</summary>
        public T Settled<T>() where T : Node
        {
            var node = game.WaitFor<T>();
            game.Run(0.3);
            return node;
        }

        public void RunUntilText(string text)
        {
            game.RunUntil(() => game.HasText(text), what: $"showing \"{text}\"");
            game.Run(0.3);
        }

        /// <summary>Merges JSON into the server's service configuration, for later starts too; null removes a key.</summary>
        public void Announce(string patch) => game.EditServices("json_patch(json, $1)", patch);

        /// <summary>Puts an operator's text in place of the service configuration, whatever it is.</summary>
        public void ReplaceServices(string text) => game.EditServices("$1", text);

        private void EditServices(string change, string text)
        {
            var url = new Uri(ProjectSetting.Instance.firebaseSetting.DBURL);
            game.Await(App.Services.Database.Read(new(url, "services")));
            var files = new BackendFiles(Path.Combine(game.Host.DataFolder, "backend"));
            using var file = SqliteFile.Open(files.PathOf(url), "SELECT 1");
            file.Execute($"UPDATE documents SET json = {change} WHERE path = 'services'", text);
        }

        /// <summary>How many lines of the analytics file hold a text.</summary>
        public int CountEvents(string text) =>
            File.ReadLines(Path.Combine(game.Host.DataFolder, "analytics.jsonl")).Count(line => line.Contains(text));

        public void SignInWithGoogle(int account = 0)
        {
            game.ChooseLogin("Google로 로그인");
            game.ChooseAccount(account);
        }
    }
}
