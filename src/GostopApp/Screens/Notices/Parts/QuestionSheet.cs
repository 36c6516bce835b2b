namespace GostopApp.Screens.Notices.Parts;

/// <summary>
/// The frame of a question. It covers only the floor and dims the rest lightly, since the player decides by the captures
/// and the hand; none of the table can be pressed meanwhile.
/// </summary>
public sealed class QuestionSheet : Node
{
    private const float SheetWidth = 1000;
    private const byte DimAlpha = 90;

    /// <summary>One question can follow another at once, and a double click on the first must not answer the second.</summary>
    private const float DeafSeconds = 0.3f;

    private readonly Clip _entrance;

    public QuestionSheet(string title, float height, IReadOnlyList<Node> content)
    {
        var place = TableLayout.Floor with { Size = new(SheetWidth, height) };
        var dim = new Box(Theme.Dim.WithAlpha(DimAlpha)) { Anchor = Anchor.Fill, TakesPointer = true };
        var frame = new DialogFrame(title, place.Size, look: Theme.DarkSheet).At(place);
        frame.Content.Children = content;
        (Anchor, Children) = (Anchor.Fill, [dim, frame]);
        BottomEdge = place.FromBottom(6);
        _entrance = new Clip()
            .Opacity(dim, (0, 0), (0.2f, 1))
            .Zoom(frame, (0, 0.8f), (0.22f, 1, Ease.OutBack))
            .Track(deaf => frame.PassesPointer = deaf > 0, (0, 1), (DeafSeconds, 0));
    }

    /// <summary>The middle of the frame's lower edge, on the screen as it is and as it becomes.</summary>
    public Place BottomEdge { get; }

    protected override void OnEnable() => _entrance.Play(this);

    protected override void OnDisable() => this.CancelTweens();
}
