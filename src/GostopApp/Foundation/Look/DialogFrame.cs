namespace GostopApp.Foundation.Look;

/// <summary>
/// The frame of a dialog: a sheet with its title on a name board across the top edge, and perhaps a close button.
/// Put what it holds in <see cref="Content"/>, or lay it over the frame as siblings.
/// </summary>
public class DialogFrame : Panel
{
    private const float BoardEnds = 250;
    private const float ShortestBoard = 480;

    /// <summary>What the board leaves free at both ends of the top edge, for the corner fittings and the close button.</summary>
    private const float CornerRoom = 200;

    private readonly Panel _board;

    /// <param name="title">Without one the name board is hidden.</param>
    /// <param name="size">The whole sheet, frame included.</param>
    /// <param name="onClose">When given, a close button sits on the top right corner.</param>
    /// <param name="look"><see cref="Theme.Sheet"/> unless another is given.</param>
    public DialogFrame(string title, Vector2 size, Action? onClose = null, Sprite? look = null) : base(look ?? Theme.Sheet)
    {
        TakesPointer = true;
        Size = size;
        TitleLabel = new(Theme.Title, title) { Y = 3, Wrap = false };
        Children =
        [
            Content = new() { Anchor = Anchor.Fill, Margin = ContentMargin },
            _board = new(Theme.Plaque) { Anchor = Anchor.Top, Y = -22, Children = [TitleLabel] },
        ];
        if (onClose is not null)
        {
            CloseButton = Add(Buttons.Close(onClose));
            (CloseButton.Anchor, CloseButton.Position) = (Anchor.TopRight, new(-34, -34));
        }

        TitleLabel.TextChanged += FitBoard;
        SizeChanged += FitBoard;
        FitBoard();
    }

    /// <summary>The room that the frame and the name board take.</summary>
    public static Insets ContentMargin => new(64, 100, 64, 64);

    /// <summary>The free area of the sheet.</summary>
    public Node Content { get; }

    public Label TitleLabel { get; }

    public Button? CloseButton { get; }

    public string Title { get => TitleLabel.Text; set => TitleLabel.Text = value; }

    private void FitBoard()
    {
        _board.Active = Title != "";
        _board.Width = Math.Max(ShortestBoard, Math.Min(TitleLabel.PreferredSize.X + BoardEnds + 20, Width - CornerRoom));
        TitleLabel.MaxWidth = _board.Width - BoardEnds;
    }
}
