/*
 * Turns a score text into rows of slips that fit a fixed area. Setting Text cuts each line into
 * terms with a regular expression, builds one node per term, tries the zooms from large to small
 * and replaces the old rows with the new ones. Wrap only groups the finished nodes, so it can run
 * once per zoom before any row is built.
 */
using System.Text.RegularExpressions;

namespace GostopApp.Screens.Results.Popups;

/// <summary>Shows the breakdown of a score with each term on a slip of its own: paper for points, red for multipliers.</summary>
public sealed partial class ScoreBreakdown : Column
{
    public static readonly Vector2 Room = new(ResultSheet.InnerWidth, 236);

    private const float TermGap = 8;
    private const float RowHeight = 72;

    /// <summary>Tried in turn until the terms fit; a smaller slip lets more of them into a row.</summary>
    private static readonly float[] Zooms = [1, 0.85f, 0.72f, 0.6f];

    public ScoreBreakdown() : base(gap: 6)
    {
    }

    /// <summary>A text of <see cref="ScoreText.GetDetailScoreText"/>.</summary>
    public string Text
    {
        get;
        set
        {
            field = value;
            var lines = value.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)
                .Select(line => Term().Matches(line).Select(Slip).ToArray())
                .ToArray();
            // A row takes 72 plus the gap of 6. Three rows need 234 of the 236 at full size and
            // fit; four need 312, still 265 at 0.85, and fit at 0.72 with about 225. If nothing
            // fits, the smallest zoom is used anyway.
            var zoom = Zooms.FirstOrDefault(zoom => Wrap(lines, zoom).Count * (RowHeight + Gap) * zoom <= Room.Y, Zooms[^1]);
            DestroyChildren();
            Children = [.. Wrap(lines, zoom).Select(terms => new Row(TermGap) { Children = terms })];
            Zoom = zoom;
        }
    } = "";

    private static List<List<Node>> Wrap(Node[][] lines, float zoom)
    {
        List<List<Node>> rows = [];
        foreach (var line in lines)
        {
            var left = 0f;
            foreach (var term in line)
            {
                // Starting with no space left makes the first term of each line open a row, so
                // lines never share one and rows[^1] exists. A term wider than a whole row still
                // gets a row to itself.
                if (term.Width > left)
                {
                    rows.Add([]);
                    // Widths are measured before zooming, so the room is scaled up instead: 824 at
                    // a zoom of 0.72 holds about 1144.
                    left = Room.X / zoom;
                }

                rows[^1].Add(term);
                left -= term.Width + TermGap;
            }
        }

        return rows;
    }

    private static Node Slip(Match term)
    {
        var (sign, name, amount) = (term.Groups["sign"].Value, term.Groups["name"].Value, term.Groups["amount"].Value);
        var multiplies = amount.EndsWith('배');
        var style = (multiplies ? Theme.LightStrong : Theme.Strong) with { Size = 38 };
        Node[] words = [new Label(style, name), new Label(style with { Color = multiplies ? Hue.Gold.Top : Theme.Loss }, amount)];
        var face = new Box(multiplies ? Theme.Loss : Theme.Paper, cornerRadius: 16) { Anchor = Anchor.Fill };
        var slip = new Row(gap: 6) { Height = RowHeight - 4, Padding = new(16, 0, 16, 0), Children = [face, .. words] };
        // The first term of a text has no sign, so its joint is switched off.
        var joint = new Label(Theme.LightStrong, sign) { Active = sign != "" };
        return new Row(TermGap) { Height = RowHeight, Children = [joint, slip] };
    }

    /// <summary>
    /// From "삼광3점+피2점" come the terms 삼광 with 3점, and + 피 with 2점. The name takes everything up to
    /// the digits, so a name must not contain a digit itself.
    /// </summary>
    [GeneratedRegex(@"(?<sign>[+x]?)(?<name>\D+)(?<amount>\d+[점배])")]
    private static partial Regex Term();
}
