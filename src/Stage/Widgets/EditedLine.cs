/*
 * Mirrors a LineEditor in a clipped view, where one sliding strip carries the text and its marks
 * together. The editor owns the text and positions, and nothing here listens to it, so Refresh has
 * to be called after it changes. Refresh sets the label's text first, because the marks are
 * measured from its glyphs, then slides the strip and restarts the blink.
 */
using System.Numerics;
using Stage.Graphics;
using Stage.Text;
using Stage.Timing;
using Stage.Tree;

namespace Stage.Widgets;

/// <summary>
/// What a <see cref="TextField"/> shows of its editor: the text, slid along to keep the caret in view, and the marks on it.
/// </summary>
internal sealed class EditedLine : Node
{
    private const float MarkThickness = 3;
    private const float BlinkSeconds = 0.53f;

    private readonly LineEditor _editor;
    private readonly Node _strip;
    private readonly Label _label;
    private readonly Label _placeholder;
    private readonly Box _selection;
    private readonly Box _underline;
    private readonly Box _caret;
    private TimedCall? _blink;

    public EditedLine(TextStyle style, LineEditor editor)
    {
        (_editor, Clips) = (editor, true);
        var lineHeight = style.Size * 1.2f;
        _strip = new Node
        {
            Dock = Anchor.Left,
            Children =
            [
                _selection = new Box(style.Color.WithAlpha(64)) { Dock = Anchor.Left, Height = lineHeight },
                _placeholder = new Label(style) { Dock = Anchor.Left, Opacity = 0.5f },
                _label = new Label(style) { Dock = Anchor.Left, Rich = false },
                _underline = new Box(style.Color) { Dock = Anchor.Left, Y = -lineHeight / 2, Height = MarkThickness },
                _caret = new Box(style.Color) { Dock = Anchor.Left, Size = new(MarkThickness, lineHeight), Active = false },
            ],
        };
        Add(_strip);
    }

    public string Placeholder
    {
        get => _placeholder.Text;
        set
        {
            _placeholder.Text = value;
            Refresh();
        }
    }

    public Font Font => _label.Style.Font;

    public bool IsEditing
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>The middle of the caret's left edge, in the world.</summary>
    public Vector2 Caret => _caret.ToWorld(_caret.Center - new Vector2(_caret.Width / 2, 0));

    /// <summary>The caret position nearest to a point of the world.</summary>
    public int PositionAt(Vector2 point)
    {
        var x = _strip.ToLocal(point).X;
        // Counts the glyphs whose middle lies left of the point. With two glyphs 10 wide, x = 12
        // is past the middle at 5 but not the one at 15, which gives 1.
        return _label.Glyphs.Count(glyph => glyph.Pen.X + glyph.Advance / 2 < x);
    }

    public void Refresh()
    {
        _label.Text = _editor.Text;
        _placeholder.Active = _label.Text.Length == 0;
        // The drawn caret goes after the syllable being composed: an editor caret of 3 with one
        // composed character gives 4, and the underline runs from 3 to 4.
        var caret = _editor.Caret + _editor.ComposingLength;
        _caret.X = Edge(caret);
        Mark(_underline, _editor.Caret, caret);
        Mark(_selection, _editor.Selection.Start, _editor.Selection.End);
        Slide();
        // A pending call left alive would keep blinking beside the new one. Restarting also shows
        // the caret right after an edit.
        _blink?.Cancel();
        Blink(shown: IsEditing);
    }

    protected override void OnSizeChanged() => Slide();

    private float Edge(int position) => _label.Glyphs.Take(position).Sum(glyph => glyph.Advance);

    private void Mark(Box mark, int start, int end) =>
        (mark.Active, mark.X, mark.Width) = (IsEditing && end > start, Edge(start), Edge(end) - Edge(start));

    /// <summary>
    /// Aligns text that fits. Longer text shows its start, or while editing moves just far enough
    /// to show the caret: with room 100, text 250 and the caret at 180, X goes from 0 to -80,
    /// inside its limits of -150 and 0.
    /// </summary>
    private void Slide()
    {
        var room = Math.Max(0, Width - MarkThickness);
        var spare = room - (_placeholder.Active ? _placeholder.Width : Edge(_label.Glyphs.Count));
        if (spare >= 0)
            _strip.X = spare * (int)_label.Align / 2;
        else
            _strip.X = IsEditing ? Math.Clamp(Math.Clamp(_strip.X, -_caret.X, room - _caret.X), spare, 0) : 0;
    }

    private void Blink(bool shown)
    {
        // A selection hides the caret, so Refresh marks the selection before it calls this.
        _caret.Active = shown && !_selection.Active;
        if (IsEditing)
            _blink = this.After(BlinkSeconds, () => Blink(!shown));
    }
}
