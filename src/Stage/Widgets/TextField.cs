using System.Numerics;
using System.Text;
using Stage.Hosting;
using Stage.Input;
using Stage.Text;
using Stage.Tree;

namespace Stage.Widgets;

/// <summary>
/// One line of typed text. A syllable that the input method is still composing shows underlined and already counts as text.
/// </summary>
public class TextField : Node, ITextReceiver
{
    private readonly LineEditor _editor = new();
    private readonly EditedLine _line;
    private string _text = "";

    public TextField(TextStyle style, Node face)
    {
        TakesPointer = true;
        face.Anchor = Anchor.Fill;
        Children = [face, _line = new EditedLine(style, _editor) { Anchor = Anchor.Fill, Margin = new(style.Size * 0.6f, 0) }];
    }

    /// <summary>The player changed the text.</summary>
    public event Action<string>? Changed;

    /// <summary>The player pressed Enter. It follows <see cref="EditEnded"/>.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field lost the keyboard, for whatever reason.</summary>
    public event Action<string>? EditEnded;

    public string Text
    {
        get => _text;
        set
        {
            _editor.Reset(value);
            _text = _editor.Text;
            _line.Refresh();
        }
    }

    /// <summary>A faint hint, shown while the field is empty.</summary>
    public string Placeholder { get => _line.Placeholder; set => _line.Placeholder = value; }

    /// <summary>How many characters may be typed.</summary>
    public int MaxLength { get => _editor.MaxLength; set => _editor.MaxLength = value; }

    /// <summary>Which characters may be typed; all of them when it is not set.</summary>
    public Func<Rune, bool>? Accepts { get => _editor.Accepts; set => _editor.Accepts = value; }

    public Font Font => _line.Font;

    public bool IsFocused => _line.IsEditing;

    /// <summary>A line under the field, such as a hint, that the input method's window should leave in view.</summary>
    public Node? KeptInView { get; set; }

    Vector2 ITextReceiver.Caret => _line.Caret;

    public void Focus()
    {
        Director.Current.Keyboard.Focus(this);
        _line.IsEditing = true;
    }

    /// <summary>Selects the whole line, so that typing replaces it.</summary>
    public void SelectAll() => EditUnlessComposing(() =>
    {
        _editor.MoveTo(0);
        _editor.MoveTo(_editor.Length, select: true);
    });

    void ITextReceiver.OnText(string text) => Edit(() => _editor.Insert(text));

    void ITextReceiver.OnComposition(string text) => Edit(() => _editor.Compose(text));

    void ITextReceiver.FinishComposition() => Edit(_editor.CommitComposition);

    bool ITextReceiver.TakeBack(string text)
    {
        var isTaken = false;
        Edit(() => isTaken = _editor.TakeBack(text));
        return isTaken;
    }

    bool ITextReceiver.OnKey(Key key)
    {
        if (key is Key.Enter or Key.Escape)
        {
            Director.Current.Keyboard.Unfocus();
            if (key == Key.Enter)
                Submitted?.Invoke(Text);

            // Escape goes on to be the back key.
            return key == Key.Enter;
        }

        if (CommandFor(key) is not { } command)
            return false;
        command();
        return true;
    }

    void ITextReceiver.OnFocusLost()
    {
        Edit(_editor.CommitComposition);
        _line.IsEditing = false;
        EditEnded?.Invoke(Text);
    }

    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        MoveCaret(() => _editor.MoveTo(_line.PositionAt(pointer.Position)));
        Focus();
    }

    protected internal override bool OnDragBegin(PointerEvent pointer) => Math.Abs(pointer.Travel.X) > Math.Abs(pointer.Travel.Y);

    protected internal override void OnDrag(PointerEvent pointer) =>
        MoveCaret(() => _editor.MoveTo(_line.PositionAt(pointer.Position), select: true));

    private Action? CommandFor(Key key) => key switch
    {
        Key.Backspace => () => EditUnlessComposing(() => _editor.Delete(-1)),
        Key.Delete => () => EditUnlessComposing(() => _editor.Delete(1)),
        Key.Left => () => MoveCaret(() => _editor.Step(-1)),
        Key.Right => () => MoveCaret(() => _editor.Step(1)),
        Key.Home => () => MoveCaret(() => _editor.MoveTo(0)),
        Key.End => () => MoveCaret(() => _editor.MoveTo(_editor.Length)),
        _ => null,
    };

    // Until the syllable is finished, the editing keys belong to the input method.
    private void EditUnlessComposing(Action edit)
    {
        if (_editor.ComposingLength == 0)
            Edit(edit);
    }

    // A syllable being composed is finished where it stands, and the caret then moves.
    private void MoveCaret(Action move)
    {
        Director.Current.Keyboard.FinishSyllable(this);
        EditUnlessComposing(move);
    }

    private void Edit(Action edit)
    {
        edit();
        _line.Refresh();
        Director.Current.Keyboard.FollowCaret(this);
        if (Change(ref _text, _editor.Text))
            Changed?.Invoke(_text);
    }
}
