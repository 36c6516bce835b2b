using System.Globalization;
using Gostop;
using SkiaSharp;
using CardView = GostopApp.Table.Cards.Card;

namespace GostopApp.Screens.Captures;

/// <summary>The captures of one kind: a heading with their score and marks, and below it the cards with their count.</summary>
internal sealed class CapturedRow : Node
{
    private const float RowWidth = 900;
    private const float Padding = 18;
    private const float HeadingHeight = 70;
    private const float Gap = 4;

    private readonly Label _scoreText = new(Theme.LightStrong with { Size = 34 }) { Wrap = false, MaxWidth = 740 };
    private readonly Label _countText = new(Theme.Caption);
    private readonly Label _emptyNote = new(Theme.LightSmall, "아직 먹은 패가 없어요") { Y = -HeadingHeight / 4, Opacity = 0.7f };
    private readonly Node _countBadge;
    private readonly Node _cards;
    private readonly List<EatDeckDetatilPopupCard> _slots = [];

    /// <param name="kind">Names the row and its parts.</param>
    /// <param name="title">What the player calls the kind.</param>
    /// <param name="layout">How many cards there can be, and how they lie.</param>
    /// <param name="marks">Shown at the heading's right end.</param>
    public CapturedRow(string kind, string title, Layout layout, params Node[] marks)
    {
        var cell = CardView.FullSize * layout.CardScale;
        var step = new Vector2(Math.Min(cell.X + Gap, (RowWidth - 2 * Padding - cell.X) / (layout.PerLine - 1)), -cell.Y - Gap);
        for (var i = 0; i < layout.Slots; i++)
            _slots.Add(new(layout.CardScale) { Position = new Vector2(i % layout.PerLine, i / layout.PerLine) * step });

        // The badge's own place is that of a card, on whose lower right corner it sits.
        var corner = new Vector2(cell.X / 2 - 16, 20 - cell.Y / 2);
        _countBadge = new() { Children = [new Image("Table/count_badge") { Position = corner, Children = [_countText] }] };
        var firstCell = new Vector2(Padding + cell.X / 2, -HeadingHeight - cell.Y / 2);
        _cards = new() { Anchor = Anchor.TopLeft, Position = firstCell, Children = [.. _slots, _countBadge] };

        (Name, _scoreText.Name) = (kind, $"{kind}ScoreText");
        (_countBadge.Name, _countText.Name) = ($"{kind}CardCount", $"{kind}CardCountText");
        Size = new(RowWidth, HeadingHeight - _slots[^1].Y + cell.Y + Padding);
        var heading = new Label(Theme.LightHeading, title) { Width = 96, Color = Theme.Highlight, Align = TextAlign.Left };
        Children =
        [
            new Box(SKColors.Black.WithAlpha(90), cornerRadius: 20) { Anchor = Anchor.Fill },
            new Row { Dock = Anchor.TopLeft, X = Padding + 6, Height = HeadingHeight, Children = [heading, _scoreText] },
            new Row(gap: 8) { Dock = Anchor.TopRight, X = -Padding, Height = HeadingHeight, Children = marks },
            _emptyNote,
            _cards,
        ];
    }

    /// <summary>The cards' number, with doubles and triples counted as such.</summary>
    public int CardCount { get; private set; }

    public void Fill(List<Card> cards, string scoreText)
    {
        foreach (var (i, slot) in _slots.Index())
            slot.Show(cards.ElementAtOrDefault(i));
        CardCount = cards.Sum(card => card.PeeValue);
        _countText.Text = CardCount.ToString(CultureInfo.InvariantCulture);
        (_countBadge.Active, _emptyNote.Active) = (CardCount != 0, CardCount == 0);
        _countBadge.Position = _slots.FindLast(slot => slot.Active)?.Position ?? Vector2.Zero;
        _scoreText.Text = scoreText;
    }

    /// <summary>Shows a mark on the card at a place in the row, if there is such a place.</summary>
    public void Pin(Node mark, int place)
    {
        if (_slots.ElementAtOrDefault(place) is { } slot)
            (_cards.Add(mark).Position, mark.Active) = (slot.Position, true);
    }

    /// <summary>A line too long for the row overlaps its cards.</summary>
    public readonly record struct Layout(int Slots, int PerLine, float CardScale);
}
