/*
 * Gets a table under the simulator's control, loading the scene additively if there is none so
 * that the simulator's own scene stays. Both ways end in Finish, which moves on to PLAY.
 */
namespace GostopApp.DevTools.SelfPlay.States;

/// <summary>Brings in the table and takes it over.</summary>
public sealed class BotStateInit : IBotStateBase
{
    private BotPan botPan = null!;

    public void OnEnter(BotPan pan)
    {
        botPan = pan;
        if (InGameScene.Instance is null)
            LoadTable().Forget();
        else
            Finish(isFresh: false);
    }

    public void OnExit() => Debug.LogVerb($"{BotInfo.BOT_LOG} BotStateInit Exit");

    private async Task LoadTable()
    {
        await SceneUtil.LoadScene(InGameScene.SceneName, LoadSceneMode.Additive);
        Finish(isFresh: true);
    }

    /// <summary>
    /// The order counts: TakeOver sets the Table that GoOn is called on, and PLAY comes last
    /// because its OnEnter uses that Table.
    /// </summary>
    private void Finish(bool isFresh)
    {
        ORV_Environment.Instance.BotTest = true;
        BotScene.Instance.CoverTable();
        botPan.TakeOver(new(isFresh));
        botPan.Table.GoOn();
        botPan.SetState(BotPan.eSTATE.PLAY);
    }
}
