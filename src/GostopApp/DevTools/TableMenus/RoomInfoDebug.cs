/*
 * Lays debug texts for both seats over their captures on the table. Each seat has a strip of
 * labels, and the deal's type and name stand last in the other seat's strip. Callers push the
 * scores and race data in through the write-only properties, while UpdateDebugTanInfoText fetches
 * its own text from BotPanDefine. Show and Close only switch Active, so the labels can be written
 * at any time.
 */
using GostopApp.DevTools.Controls;

namespace GostopApp.DevTools.TableMenus;

/// <summary>Both seats' score parts and the deal in play, over the table. The texts stay current while it is hidden.</summary>
public sealed class RoomInfoDebug : Node
{
    private readonly Label debugTanInfoText = Line();
    private readonly Label debugMyScore = Line();
    private readonly Label debugMyUserRaceData = Line();
    private readonly Label debugOtherScore = Line();
    private readonly Label debugOtherUserRaceData = Line();

    public RoomInfoDebug()
    {
        (Anchor, Active) = (Anchor.Fill, false);
        Children =
        [
            Strip(TableLayout.Other.Captures, debugOtherScore, debugOtherUserRaceData, debugTanInfoText),
            Strip(TableLayout.My.Captures, debugMyScore, debugMyUserRaceData),
        ];
    }

    public string DebugMyScore { set => debugMyScore.Text = value; }

    public string DebugMyUserRaceData { set => debugMyUserRaceData.Text = value; }

    public string DebugOtherScore { set => debugOtherScore.Text = value; }

    public string DebugOtherUserRaceData { set => debugOtherUserRaceData.Text = value; }

    public void Show() => Active = true;

    public void Close() => Active = false;

    /// <summary>
    /// The label holds a copy, so this has to be called again after tanType or tanName has changed;
    /// showing the overlay does not do it.
    /// </summary>
    public void UpdateDebugTanInfoText() =>
        debugTanInfoText.Text = $"TanType:{BotPanDefine.Instance.tanType}\nName: {BotPanDefine.Instance.tanName}";

    private static Label Line() => new(DevLook.Small) { MaxWidth = 1020 };

    /// <summary>Hangs from the lower right corner of a seat's captures, which fill last.</summary>
    private static Node Strip(Place captures, params Label[] lines) => new Node
    {
        Children =
        [
            new Column
            {
                Dock = Anchor.BottomRight,
                Padding = new(16, 8),
                Align = Alignment.Start,
                Children = [DevLook.Backing(DevLook.Surface), .. lines],
            },
        ],
    }.At(captures);
}
