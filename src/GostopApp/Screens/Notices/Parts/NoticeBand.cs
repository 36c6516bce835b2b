using GostopApp.Screens.Missions;

namespace GostopApp.Screens.Notices.Parts;

/// <summary>A strip that unrolls across the floor to carry an announcement.</summary>
public sealed class NoticeBand : Node
{
    private const float LineWidth = 700;

    /// <summary>What the content keeps clear of at the band's faded ends.</summary>
    private const float EndClearance = 90;

    private const float MissionClearance = 30;

    private readonly Clip _entrance;
    private readonly Node _placement;
    private readonly Label[] _lines = [];
    private readonly float _besideLines;

    private NoticeBand(float height, Node content)
    {
        var ground = Panel.Behind(Theme.Band);
        this.At(TableLayout.Floor with { Size = new(Viewport.DesignWidth, height) });
        Children = [ground, _placement = new() { Children = [content] }];
        _entrance = new Clip()
            .ScaleY(ground, (0, 0.1f), (0.12f, 1, Ease.OutCubic))
            .Opacity(content, (0.04f, 0), (0.14f, 1))
            .X(content, (0.04f, 140), (0.26f, 0, Ease.OutBack));
    }

    private NoticeBand(float height, Node picture, float gap, Node[] lines)
        : this(height, new Row(gap) { Children = [picture, new Column(gap: 4) { Align = Alignment.Start, Children = lines }] })
    {
        _lines = [.. lines.OfType<Label>()];
        _besideLines = picture.Width + gap;
    }

    /// <summary>A picture with lines of text to its right.</summary>
    public static NoticeBand Beside(Node picture, float height, params Node[] lines) => new(height, picture, gap: 40, lines);

    public static NoticeBand Stacked(float height, params Node[] lines) => new(height, new Column(gap: 22) { Children = lines });

    /// <summary>A line of changing text, which shrinks to the room beside a picture.</summary>
    public static Label Line(TextStyle style) =>
        new(style with { Align = TextAlign.Left }) { Wrap = false, MaxWidth = LineWidth };

    protected override void OnEnable()
    {
        FitBesideTheMission();
        _entrance.Play(this);
    }

    protected override void OnDisable() => this.CancelTweens();

    // Lines beside a picture are centred in what the band's ends and a docked mission leave free, and shrink to fit it.
    private void FitBesideTheMission()
    {
        if (_lines.Length == 0)
            return;

        var dock = TableLayout.MissionDock;
        var right = MissionLayer.Instance?.IsDocked == true
            ? dock.Center.X - (dock.Size.X / 2) - MissionClearance
            : Viewport.DesignWidth - EndClearance;
        _placement.X = ((EndClearance + right) / 2) - TableLayout.Floor.Center.X;
        foreach (var line in _lines)
            line.MaxWidth = Math.Min(LineWidth, right - EndClearance - _besideLines);
    }
}
