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
using Services;
using Stage.Timing;
using Stage.Tree;
using Stage.Widgets;

namespace Bench;

/// <summary>The real game in its window, with a guest at the table who plays by clicking. A process can hold only one.</summary>
internal sealed class PlayedTable
{
    private const float SecondsBetweenClicks = 1f / 6;
    private const float SecondsAtResult = 3;
    private const float LongFrameSeconds = 0.4f;

    private readonly WindowedStage _stage;
    private readonly Random _whim = new(1);

    public PlayedTable(WindowedStage stage)
    {
        _stage = stage;
        App.Install(App.Flags, LocalServices.Open(stage.Director, App.Flags.ServiceConfigPath));
        var seating = SitDown();
        while (!seating.IsCompleted)
            HurryThroughFrame();
        seating.GetAwaiter().GetResult();
    }

    public static bool IsPlayersTurn => PlayableCard is not null;

    public static bool IsAtResult => InGameScene.Instance.gostopLogic.fromLogic.currentHouseMsg.Msg == LOGIC_MSG.ASK_GAME_RESULT;

    public static bool HasCardInFlight =>
        DealerAnimationController.Current!.CardList.Exists(card => card.Parent == card.Animation.CardMovingArea);

    private static CardEvent? PlayableCard =>
        InGameScene.Instance.Descendants().OfType<CardEvent>().FirstOrDefault(slot => slot.Enable);

    /// <summary>
    /// Plays a game from its shuffle to the end of its result's entrance. The caller runs a frame for each item.
    /// </summary>
    public IEnumerable<float> PlayGame(float frameSeconds)
    {
        // Nobody goes broke, so one game follows another without a popup in between.
        GameData.UserInfo.money = GameData.UserInfo.otherMoney = 1_000_000_000;
        ReqLogic.ReqNewGame();
        while (IsAtResult)
            yield return frameSeconds;

        var framesBetweenClicks = (int)MathF.Ceiling(SecondsBetweenClicks / frameSeconds);
        for (var frame = 1; !IsAtResult; frame++)
        {
            if (frame % framesBetweenClicks == 0 && (AnyAnswer() ?? PlayableCard) is { } target)
                Click(target);
            yield return frameSeconds;
        }

        for (var seconds = 0f; seconds < SecondsAtResult; seconds += frameSeconds)
            yield return frameSeconds;
    }

    /// <summary>Plays a game in few, long frames, each of which is drawn.</summary>
    public void HurryThroughGame()
    {
        foreach (var _ in PlayGame(LongFrameSeconds))
            HurryThroughFrame();
    }

    /// <summary>The game's time races here, so the disk is waited for: otherwise the backend would seem to time out.</summary>
    public void HurryThroughFrame()
    {
        var caughtUp = new TaskCompletionSource();
        Background.Run(caughtUp.SetResult);
        caughtUp.Task.Wait();
        _stage.TimeFrame(LongFrameSeconds);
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
        GameData.localPolicyTermsData.localPolicyTerms = true;
        await backend.GetSyncPolicyTerms();

        UserDefault.SetBool(UserDefault.eKEY_BOOL.SHOW_TUTORIAL, true);
        GostopRandom.Seed(1);
        await SceneUtil.LoadInGameScene();
        await Wait.NextFrame();
    }

    private Node? AnyAnswer() =>
        NotiLayer.Instance.Descendants().OfType<Button>().Where(button => button.IsLive).MinBy(_ => _whim.Next());

    private void Click(Node target)
    {
        var director = _stage.Director;
        director.Input.MovePointer(director.Viewport.ToPixels(target.ToWorld(target.Center)));
        director.Input.PressPointer();
        director.Input.ReleasePointer();
    }
}
