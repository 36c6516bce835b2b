using SkiaSharp;

namespace GostopApp.Screens.Results.Popups;

/// <summary>
/// The lacquered board of an outcome, as tall as its rows, under a banner with the title and a crest behind that.
/// </summary>
public sealed class ResultSheet : Column
{
    public const float InnerWidth = 824;

    /// <summary>How long the board takes to drop in at the start of its entrance.</summary>
    public const float DropSeconds = 0.3f;

    private readonly Node _crest;
    private readonly Node _banner;

    public ResultSheet(Hue hue, Node crest, params Node[] rows) : base(gap: 20)
    {
        (Width, Y, Padding) = (960, -90, new(0, 112, 0, 64));
        Title = new(Theme.Lettering(hue, 116)) { Y = 21, Wrap = false, MaxWidth = 670 };
        var silk = hue == Hue.Gold ? SKColors.White : new SKColor(150, 150, 170);
        _banner = new() { Children = [new Panel(Theme.Ribbon) { Width = 690, Zoom = 1.52f, Tint = silk }, Title] };
        var board = new Panel(Theme.DarkSheet) { Anchor = Anchor.Fill, TakesPointer = true };
        Children = [OnTopEdge(_crest = crest), board, OnTopEdge(_banner), .. rows];
    }

    public Label Title { get; }

    /// <summary>
    /// The board drops in and the title is stamped on it. The choices come last, so that a stray click buys nothing.
    /// </summary>
    public Clip Entrance(Node choices) => new Clip()
        .Opacity(this, (0, 0), (0.15f, 1))
        .Zoom(this, (0, 0.8f), (DropSeconds, 1, Ease.OutBack))
        .Opacity(_banner, (0.1f, 0), (0.22f, 1))
        .Zoom(_banner, (0.1f, 1.9f), (0.32f, 0.95f, Ease.InQuad), (0.44f, 1, Ease.OutQuad))
        .Zoom(_crest, (0.2f, 0), (0.6f, 1, Ease.OutBack))
        .Zoom(choices, (0.44f, 0), (0.45f, 0.85f, Ease.Step), (0.65f, 1, Ease.OutBack))
        .Opacity(choices, (0.45f, 0), (0.6f, 1));

    // What fills the column takes no place among its rows.
    private static Node OnTopEdge(Node piece)
    {
        piece.Anchor = Anchor.Top;
        return new() { Anchor = Anchor.Fill, Children = [piece] };
    }
}
