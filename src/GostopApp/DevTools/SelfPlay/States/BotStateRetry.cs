namespace GostopApp.DevTools.SelfPlay.States;

/// <summary>Leaves the finished game. The last game of a run is only left when the next run begins.</summary>
public sealed class BotStateRetry : IBotStateBase
{
    public void OnEnter(BotPan pan)
    {
        pan.Table.Clear(NotiLayer.Instance, ResultLayer.Instance);
        pan.Table.GoOn();
        pan.SetState(BotPan.eSTATE.PLAY);
    }
}
