/*
 * Plays whole games through simulated clicks and times each frame. Run installs the services,
 * steps frames until SitDown has logged in and loaded the table, then plays one game for the
 * first-time figure and two more for the median and the budgeted percentile. PlayGame is a lazy
 * iterator: the game advances only as its frame times are drawn from it.
 */
using Gostop;
using GostopApp;
using GostopApp.Data;
using GostopApp.Data.Backend;
using GostopApp.Data.Balance;
using GostopApp.Data.Stored;
using GostopApp.Foundation.Configuration;
using GostopApp.Foundation.Navigation;
using GostopApp.Screens.Notices;
using GostopApp.Table;
using GostopApp.Table.Client;
using GostopApp.Table.Decks;
using SDL;
using Services;
using Stage.Timing;
using Stage.Tree;
using Stage.Widgets;

namespace Bench;

/// <summary>Every frame of real games at the table, from the shuffle to the last call, played by clicking.</summary>
internal sealed class TableFrames : IMeasurement
{
    private const int Games = 2;
    private const int FramesBetweenClicks = 10;

    /// <summary>
    /// Looked up anew at each use, so it follows the current scene instance.
    /// </summary>
    private static FromLogic Messages => InGameScene.Instance.gostopLogic.fromLogic;

    public IEnumerable<Figure> Run()
    {
        using var stage = new WindowedStage();
        App.Install(App.Flags, LocalServices.Open(stage.Director, App.Flags.ServiceConfigPath));
        SDL3.SDL_GL_SetSwapInterval(0);
        var seating = SitDown();
        // SitDown waits for frames, which only this loop supplies; blocking on the task instead
        // would hang.
        while (!seating.IsCompleted)
            stage.TimeFrame();
        // Rethrows whatever made the seating fail, before a game is tried.
        seating.GetAwaiter().GetResult();

        // The spread plays this game to its end before the later ones begin, which keeps
        // first-time costs out of their figures.
        double[] first = [.. PlayGame(stage).Order()];
        double[] later = [.. Enumerable.Range(0, Games).SelectMany(_ => PlayGame(stage)).Order()];
        return
        [
            new("Games at the table, median frame", later[later.Length / 2], "ms"),
            new("  99th percentile", later[later.Length * 99 / 100], "ms") { AtMost = stage.Window.UsesOpenGl ? 8 : null },
            new("  99th percentile in the first game", first[first.Length * 99 / 100], "ms"),
        ];
    }

    private static async Task SitDown()
    {
        GameData.Init();
        BalanceTanManager.Instance.LoadLocalTanData();
        var backend = FirebaseManager.Instance;
        await backend.CheckDependencies();
        await backend.Init(BackendApp.OptionsFor(new(ProjectSetting.Instance.firebaseSetting.DBURL)));
        await backend.ReqLoginWithAnonymous();
        await backend.FetchUserInfo("login");

        // Nobody goes broke, so one game follows another without a popup in between.
        GameData.UserInfo.money = GameData.UserInfo.otherMoney = 1_000_000_000;
        UserDefault.SetBool(UserDefault.eKEY_BOOL.SHOW_TUTORIAL, true);
        GostopRandom.Seed(1);
        await SceneUtil.LoadInGameScene();
        await Wait.NextFrame();
    }

    private static IEnumerable<double> PlayGame(WindowedStage stage)
    {
        ReqLogic.ReqNewGame();
        // The result message of the previous game may still be current, so frame 0 runs
        // regardless; otherwise a following game could end before it began.
        for (var frame = 0; frame == 0 || Messages.currentHouseMsg.Msg != LOGIC_MSG.ASK_GAME_RESULT; frame++)
        {
            // Clicks fall on frames 0, 10, 20 and so on, outside the timed span; the next
            // TimeFrame covers the game's response. Without a target the frame simply passes.
            if (frame % FramesBetweenClicks == 0 && NextTarget() is { } target)
            {
                // The target's centre goes from node to world to window pixels, because the input
                // takes pixels as a real pointer would give them.
                stage.Director.Input.MovePointer(stage.Director.Viewport.ToPixels(target.ToWorld(target.Center)));
                stage.Director.Input.PressPointer();
                stage.Director.Input.ReleasePointer();
            }

            yield return stage.TimeFrame();
        }
    }

    /// <summary>
    /// A live button in the notice layer comes before a card, and is picked at random among
    /// several. Failing that, the first enabled card slot is taken, or null when there is nothing
    /// to click.
    /// </summary>
    private static Node? NextTarget() =>
        (Node?)NotiLayer.Instance.Descendants().OfType<Button>().Where(button => button.IsLive).Shuffle().FirstOrDefault()
        ?? InGameScene.Instance.Descendants().OfType<CardEvent>().FirstOrDefault(slot => slot.Enable);
}
