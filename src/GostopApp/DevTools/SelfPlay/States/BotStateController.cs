namespace GostopApp.DevTools.SelfPlay.States;

/// <summary>One state of the simulator. Each transition gets a new one.</summary>
public interface IBotStateBase
{
    void OnEnter(BotPan pan);

    void OnUpdate()
    {
    }

    void OnExit()
    {
    }
}

/// <summary>Holds the simulator's present state.</summary>
public sealed class BotStateController : Singleton<BotStateController>
{
    private IBotStateBase? currentState;

    public void SetStateChange(BotPan pan, IBotStateBase state)
    {
        currentState?.OnExit();
        currentState = state;
        state.OnEnter(pan);
    }

    public void Update() => currentState?.OnUpdate();
}
