using GostopApp.DevTools.Controls;

namespace GostopApp.DevTools.SelfPlay;

/// <summary>The self-play simulator: the computer plays both seats of the real table, on the real profile.</summary>
public sealed class BotScene : Node
{
    public const string SceneName = "BotScene";

    private readonly Box _backdrop = new(DevLook.SoftInk) { Anchor = Anchor.Fill };
    private bool flagLoadScene;

    public BotScene() => Children = [_backdrop, pan, cheatController];

    public static BotScene Instance { get; private set; } = null!;

    public BotCheatController cheatController { get; } = new();

    public BotPan pan { get; } = new();

    /// <summary>Starts the next game of a run, or its first.</summary>
    public void UpdatePlay()
    {
        pan.Active = true;
        Debug.LogVerb($"<color=white>{BotInfo.BOT_LOG} Update Play !!</color>");
        cheatController.SetEnable(false);
        pan.TakeSeats();
        if (flagLoadScene)
        {
            pan.SetState(BotPan.eSTATE.RETRY);
            return;
        }

        flagLoadScene = true;
        pan.Initalize(cheatController);
    }

    /// <summary>The table was loaded after this scene, and would hide it.</summary>
    internal void CoverTable()
    {
        _backdrop.Active = false;
        BringToFront();
    }

    protected override void OnAwake()
    {
        Instance = this;
        pan.Active = false;
        cheatController.SetEnable(true);
    }
}
