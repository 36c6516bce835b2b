using GostopApp.DevTools.MotionEditor;

namespace GostopApp.DevTools.TableMenus;

/// <summary>Hosts the table's debug screens, all closed at first. The table of a release build has no such layer.</summary>
public sealed class InGameDebugLayer : InGameLayer<InGameDebugLayer>
{
    private readonly BotDebugMenu botDebugMenu = new();
    private readonly DebugUserStaticsMenu debugUserStaticsMenu = new();
    private readonly DebugGPGSMenu debugGPGSMenu = new();
    private readonly CardAnimationDebugMenu cardAnimationMenu = new();
    private readonly DebugGameAutoPlay debugGameAutoPlay = new();
    private readonly EffectDebugMenu effectDebugMenu = new();
    private readonly RoomInfoDebug roomInfoDebug = new();
    private readonly CardConstMenu cardConstMenu = new();

    public InGameDebugLayer() => Children =
    [
        debugGameAutoPlay,
        roomInfoDebug,
        new DebugDrawer(this, debugGameAutoPlay),
        botDebugMenu,
        debugUserStaticsMenu,
        debugGPGSMenu,
        cardAnimationMenu,
        effectDebugMenu,
        cardConstMenu,
    ];

    public override void Clear()
    {
        cardAnimationMenu.Clear();
        cardConstMenu.Clear();
    }

    public void OpenBotDebugMenu() => botDebugMenu.Open();

    public void OpenCardAnimationMenu() => cardAnimationMenu.Open();

    public void OpenCardConstMenu() => cardConstMenu.Open();

    public void OpenGPGSDebugMenu() => debugGPGSMenu.Open();

    public void OpenDebugUserStaticMenu() => debugUserStaticsMenu.Open();

    public void CloseDebugUserStaticMenu() => debugUserStaticsMenu.Close();

    public void OpenEffectDebugMenu() => effectDebugMenu.Show();

    /// <summary>Switches the auto-player on if it is off, and off if it is on.</summary>
    public void AutoPlay() => debugGameAutoPlay.Open(!debugGameAutoPlay.IsActive);

    public BotDebugMenu GetBotDebugMenu() => botDebugMenu;

    public DebugGPGSMenu GetGPGSDebugMenu() => debugGPGSMenu;

    public CardAnimationDebugMenu GetCardAnimationMenu() => cardAnimationMenu;

    public RoomInfoDebug GetRoomInfoDebug() => roomInfoDebug;

    protected override void OnAwake()
    {
        // Both follow the game while they are off too, so that they are up to date the moment they come on.
        var messages = InGameScene.Instance.gostopLogic.fromLogic;
        messages.Dispatched += botDebugMenu.OnMessage;
        messages.Dispatched += debugGameAutoPlay.OnMessage;
    }
}
