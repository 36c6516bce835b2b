/*
 * Gives the console its in-game commands, which ask ReqLogic for a new game or show and hide debug
 * overlays. The room info overlay is fetched from its layer on each call, while the profiler
 * overlay is created here on first use and remembered.
 */
using VeskDebug.Commands;

namespace GostopApp.DevTools.Menus;

/// <summary>Commands that restart the game and show the table's overlays.</summary>
public sealed class ConsoleMenuInGame : ConsoleMenuBase
{
    /// <summary>
    /// Null until the first toggle; once the overlay is destroyed the stale reference is replaced
    /// by a new one.
    /// </summary>
    private ProfilingDebugMenu? profilerDebugMenu;

    public ConsoleMenuInGame() => Initialize("InGame");

    [ConsoleMenu("게임시작")]
    public void OnInGameStart()
    {
        Debug.LogVerb("[DebugAttribute] : OnGameStart");
        ReqLogic.ReqNewGame();
    }

    [ConsoleMenu("탄 선택")]
    public void OnInGameTanSelect() => DebugTan.Show();

    /// <summary>
    /// Sends the same request as the start command; only the logged line differs.
    /// </summary>
    [ConsoleMenu("패 초기화")]
    public void OnInGameReset()
    {
        Debug.LogVerb("패 초기화 클릭");
        ReqLogic.ReqNewGame();
    }

    [ConsoleMenu("유저 통계정보")]
    public void OnUserStaticMenu() => InGameDebugLayer.Instance.OpenDebugUserStaticMenu();

    [ConsoleMenu("인게임정보OnOff")]
    public void OnInGameActive()
    {
        var roomInfo = InGameDebugLayer.Instance.GetRoomInfoDebug();
        if (roomInfo.Active)
            roomInfo.Close();
        else
            roomInfo.Show();
    }

    [ConsoleMenu("프로파일러")]
    public void OnProfiler()
    {
        // The overlay goes with its scene, while this menu lives on.
        if (profilerDebugMenu is { IsDestroyed: false })
            profilerDebugMenu.Active = !profilerDebugMenu.Active;
        else
            profilerDebugMenu = SceneUtil.AddToScene(new ProfilingDebugMenu { Name = "ProfilingDebugMenu" });
    }
}
