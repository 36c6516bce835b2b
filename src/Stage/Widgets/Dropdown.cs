using Stage.Text;
using Stage.Tree;

namespace Stage.Widgets;

/// <summary>Shows one of several options, and opens the list of them over everything else when it is clicked.</summary>
public class Dropdown : Button
{
    private readonly Label _caption;
    private readonly DropdownList _list;
    private int _selected;

    /// <param name="style">The text of the options.</param>
    /// <param name="face">The background of the closed control.</param>
    /// <param name="listFace">The background of the open list.</param>
    public Dropdown(TextStyle style, Node face, Node listFace)
    {
        var inset = style.Size * 0.7f;
        face.Anchor = Anchor.Fill;
        Children =
        [
            face,
            _caption = OptionLabel(style, new(inset, 0, inset * 2.5f, 0)),
            new Label(style with { Size = style.Size * 0.6f }, "▼") { Dock = Anchor.Right, X = -inset },
        ];
        _list = new(this, listFace, style, () => OptionLabel(style, new(inset, 0)));
        Disabled += _list.Close;
    }

    /// <summary>Another option was selected, from the list or by <see cref="Selected"/>.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            _list.Close();
            SetSilently(_selected);
        }
    } = [];

    public int Selected
    {
        get => _selected;
        set
        {
            var before = _selected;
            SetSilently(value);
            if (_selected != before)
                Changed?.Invoke(_selected);
        }
    }

    public bool IsOpen => _list.Parent is not null;

    /// <summary>Shows an option, or the nearest that exists, without raising <see cref="Changed"/>.</summary>
    public void SetSilently(int index)
    {
        _selected = Math.Max(0, Math.Min(index, Options.Count - 1));
        _caption.Text = Options.Count > 0 ? Options[_selected] : "";
    }

    protected override void OnClicked()
    {
        if (Options.Count > 0)
            _list.Open();
        base.OnClicked();
    }

    protected override void OnDestroy() => _list.Destroy();

    private static Label OptionLabel(TextStyle style, Insets margin) =>
        new(style) { Align = TextAlign.Left, Wrap = false, Anchor = Anchor.Fill, Margin = margin };
}
