/*
 * Builds a small text block for one seat and places it over that seat's captured cards. The
 * constructor lays out the labels once; ShowPlayer and ShowScore afterwards replace only their
 * text, so they can be called in either order and as often as needed.
 */
using Gostop;
using GostopApp.DevTools.Controls;
using static System.FormattableString;

namespace GostopApp.DevTools.SelfPlay;

/// <summary>One seat's level, score and strategies, in the corner of its captures that fills last.</summary>
public sealed class BotDebugInfo : Node
{
    private readonly Label debuInfo = new(DevLook.Small);
    private readonly Label debugStrategy = new(DevLook.Small) { MaxWidth = 600 };
    private readonly Label debugScore = new(DevLook.Small);

    public BotDebugInfo(USER_PHASE type, string color)
    {
        (this.type, this.color) = (type, color);
        Add(new Column
        {
            Dock = Anchor.BottomRight,
            Padding = new(14, 6),
            Align = Alignment.Start,
            Children =
            [
                DevLook.Backing(DevLook.Surface),
                new Row(gap: 20) { Children = [debuInfo, debugScore] },
                debugStrategy,
            ],
        });
        this.At(TableLayout.Of(type).Captures);
    }

    public USER_PHASE type { get; }

    /// <summary>The seat's colour, as a tag names it.</summary>
    public string color { get; }

    public void ShowPlayer(BotInfo bot)
    {
        debuInfo.Text = Headed($"Lv:{bot.botLevel}");
        // The invariant format keeps a decimal point whatever the system's culture: 12.5 shows as
        // 12.500%.
        debugStrategy.Text = Invariant($"<전략 확률>{bot.strategyPercent:F3}%\n<color={color}>{bot.StrategiesInLine()}</color>");
    }

    public void ShowScore(int goCount, int score) => debugScore.Text = Headed($"{goCount}고 ({score})점");

    /// <summary>
    /// Only the seat's name takes its colour: for MY in blue, "Lv:3" becomes a blue "[MY]:"
    /// followed by a black "Lv:3".
    /// </summary>
    private string Headed(string text) => $"<color={color}>[{type}]:</color> <color=black> {text}</color>";
}
