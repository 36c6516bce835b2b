/*
 * Builds a button that folds and unfolds a column of controls for the debug layer. The auto-play
 * checkbox works both ways: a click asks the layer to toggle, and the player node's events set the
 * tick.
 */
using GostopApp.DevTools.Controls;

namespace GostopApp.DevTools.TableMenus;

/// <summary>A tab at the edge of the floor that unfolds the controls for which the console has no command.</summary>
internal sealed class DebugDrawer : Row
{
    private const float ButtonWidth = 280;

    public DebugDrawer(InGameDebugLayer layer, Node autoPlayer) : base(DevLook.Gap)
    {
        // The new value is ignored, since AutoPlay flips the present state by itself.
        var autoPlay = DevControls.Checkbox("자동 플레이", _ => layer.AutoPlay());
        // If the handler above ran here, it would toggle the player straight back.
        autoPlayer.Enabled += () => autoPlay.SetSilently(true);
        autoPlayer.Disabled += () => autoPlay.SetSilently(false);
        var controls = new Column(DevLook.Gap)
        {
            Active = false,
            TakesPointer = true,
            Padding = new(20),
            Align = Alignment.Start,
            Children =
            [
                DevLook.Backing(DevLook.Surface),
                autoPlay,
                DevControls.Button("업적 진행도", layer.OpenGPGSDebugMenu, ButtonWidth),
                DevControls.Button("통계 닫기", layer.CloseDebugUserStaticMenu, ButtonWidth),
            ],
        };

        (Anchor, Pivot, Position, Align) = (Anchor.Left, Vector2.Zero, new(6, -270), Alignment.End);
        Children = [DevControls.Button("QA", () => controls.Active = !controls.Active, width: 76), controls];
    }
}
