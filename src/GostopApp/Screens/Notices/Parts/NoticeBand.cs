namespace GostopApp.Screens.Notices.Parts;

/// <summary>A strip that unrolls across the floor to carry an announcement.</summary>
public sealed class NoticeBand : Node
{
    private const float LineWidth = 700;

    private readonly Clip _entrance;

    private NoticeBand(float height, Node content)
    {
        var ground = Panel.Behind(Theme.Band);
        this.At(TableLayout.Floor with { Size = new(Viewport.DesignWidth, height) });
        Children = [ground, content];
        _entrance = new Clip()
            .ScaleY(ground, (0, 0.1f), (0.12f, 1, Ease.OutCubic))
            .Opacity(content, (0.04f, 0), (0.14f, 1))
            .X(content, (0.04f, 140), (0.26f, 0, Ease.OutBack));
    }

    /// <summary>A picture with lines of text to its right.</summary>
    public static NoticeBand Beside(Node picture, float height, params Node[] lines) =>
        new(height, new Row(gap: 40) { Children = [picture, new Column(gap: 4) { Align = Alignment.Start, Children = lines }] });

    public static NoticeBand Stacked(float height, params Node[] lines) => new(height, new Column(gap: 22) { Children = lines });

    /// <summary>A line of changing text, which shrinks to the room beside a picture.</summary>
    public static Label Line(TextStyle style) =>
        new(style with { Align = TextAlign.Left }) { Wrap = false, MaxWidth = LineWidth };

    protected override void OnEnable() => _entrance.Play(this);

    protected override void OnDisable() => this.CancelTweens();
}
