namespace GostopApp.Screens.Tutorial;

/// <summary>One rule on a slip of paper: its cards at the left, its name and a line or two at the right.</summary>
internal sealed class FactRow : Panel
{
    public const float FigureWidth = 390;

    private const float Gap = 12;
    private const float Edge = 26;
    private const float TextLeft = FigureWidth + 2 * Edge;

    /// <param name="worth">What the rule is worth, written beside its name.</param>
    public FactRow(string name, Hue hue, string worth, string detail, Node figure) : base(Theme.Tile)
    {
        Size = new(Lesson.PictureSize.X, (Lesson.PictureSize.Y - 3 * Gap) / 4);
        (figure.Anchor, figure.X) = (Anchor.Left, Edge + FigureWidth / 2);
        var detailStyle = Theme.Body with { Size = 33, LineSpacing = 1.3f, Align = TextAlign.Left };
        var title = new Row(gap: 16)
        {
            Children =
            [
                new Label(Theme.Heading with { Size = 64, Color = Tweens.Mix(hue.Foot, hue.Edge, 0.4f) }, name),
                new Label(Theme.Heading with { Size = 44 }, worth),
            ],
        };
        Children =
        [
            figure,
            new Column(gap: 8)
            {
                Dock = Anchor.Left,
                X = TextLeft,
                Align = Alignment.Start,
                Children = [title, new Label(detailStyle, Figures.Stressed(detail)) { Width = Width - TextLeft - Gap }],
            },
        ];
    }

    /// <summary>Four rows fill a lesson's picture.</summary>
    public static Column List(params FactRow[] rows) => new(Gap) { Children = rows };
}
