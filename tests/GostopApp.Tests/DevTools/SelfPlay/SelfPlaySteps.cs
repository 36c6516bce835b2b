using Gostop;
using Gostop.Tests;
using GostopApp.DevTools.SelfPlay;

namespace GostopApp.Tests.DevTools.SelfPlay;

/// <summary>Running the simulator and reading what it wrote.</summary>
public static class SelfPlaySteps
{
    private const double SecondsPerGame = 120;

    extension(Game game)
    {
        public void OpenSimulator()
        {
            game.StartSignedIn();
            game.Await(SceneUtil.LoadScene(BotScene.SceneName));
        }

        /// <summary>Returns before the run's first game has started.</summary>
        public void StartRun(object games)
        {
            game.Fill(("loopCount", games));
            game.ClickText("자동 대전 시작");
            game.RunUntil(() => InGameScene.Instance is not null);
        }

        /// <summary>Waits for the start panel to come back, and reads the newest result file.</summary>
        public JsonDictionary FinishRun()
        {
            var games = Math.Max(1, BotPanDefine.Instance.playInitCount);
            game.RunUntil(BotScene.Instance.cheatController.GetEnable, SecondsPerGame * games);
            var file = Directory.GetFiles(Path.Combine(game.Host.DataFolder, "tanLog")).Max()!;
            Assert.Matches(@"simulator_result_\d{12}\.txt$", file);
            return Json.Deserialize(File.ReadAllText(file))!;
        }

        /// <summary>Presets each coming game for which <paramref name="next"/> answers with cards.</summary>
        public void PresetDeals(Func<JsonList?> next) => game.Messages.Dispatched += (message, _) =>
        {
            if (message.Msg == LOGIC_MSG.RES_GAME_INIT && next() is { } cards)
                ReqLogic.ReqCardTan(cards);
        };
    }

    extension(JsonDictionary result)
    {
        /// <summary>The record of every game since the app started.</summary>
        public List<JsonDictionary> Games() =>
            [.. result.GetDictionary("Tan")!.GetList("Play Tan : ")!.Select(one => ((JsonList)one!)[0]!)];

        public string Summary(string seat, string key) => result.GetDictionary(seat)!.GetString(key);

        /// <summary>One number of a summary's entry, added up over both seats.</summary>
        public int Total(string key, int part = 0) =>
            new[] { "My", "Other" }.Sum(seat => int.Parse(result.Summary(seat, key).Split('/', '(')[part]));
    }

    public static JsonList AsCardList(this Deal deal) => new(deal.Order().Select(index => new Card(index).ToJsonIndex()));
}
