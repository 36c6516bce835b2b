using GostopApp.DevTools.Controls;

namespace GostopApp.DevTools.SelfPlay;

/// <summary>The self-play simulator: the computer plays both seats of the real table, on the real profile.</summary>
public sealed class BotScene : Node
{
    public const string SceneName = "BotScene";

    private readonly Box _backdrop = new(DevLook.SoftInk) { Anchor = Anchor.Fill };
    private readonly PopupHost _popupHost = new() { Anchor = Anchor.Fill, Children = [new PopupManager()] };
    private bool flagLoadScene;

    public BotScene() => Children = [_backdrop, pan, cheatController, _popupHost];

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

    /// <summary>The table was loaded after this scene, and would hide it. Its popups stay in front of both.</summary>
    internal void CoverTable()
    {
        _backdrop.Active = _popupHost.Active = false;
        PopupManager.Instance?.SetParent(this);
        BringToFront();
    }

    protected override void OnAwake()
    {
        Instance = this;
        pan.Active = false;
        cheatController.SetEnable(true);
    }

    /// <summary>Sees to popups and the back key until there is a table to do so.</summary>
    private sealed class PopupHost : BaseScene;
}
