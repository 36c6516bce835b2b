/*
 * Opens a panel of options beside its owner, with rows supplied by a ListView that reuses them.
 * Open attaches the list to the root, measures the owner in world coordinates, then sizes, places
 * and fills the panel. Fill reads the owner's options and selection directly, so no copy is kept
 * here. A clicked row passes its index to Choose, which closes the list and sets the owner's
 * selection.
 */
using System.Numerics;
using SkiaSharp;
using Stage.Graphics;
using Stage.Hosting;
using Stage.Input;
using Stage.Text;
using Stage.Tree;

namespace Stage.Widgets;

/// <summary>
/// The open list of a <see cref="Dropdown"/>. It covers the screen, so that a click anywhere else only closes it.
/// </summary>
internal sealed class DropdownList : PointerArea
{
    private const float Inset = 8;
    private const float ThumbWidth = 8;

    /// <summary>The half row shows that there is more to scroll to.</summary>
    private const float MaxRows = 7.5f;

    private readonly Dropdown _owner;
    private readonly Node _panel;
    private readonly ListView<Option> _options;
    private readonly float _rowHeight;

    public DropdownList(Dropdown owner, Node face, TextStyle style, Func<Label> createLabel)
    {
        (_owner, _rowHeight) = (owner, style.Size * 2.2f);
        (Anchor, Clicked, face.Anchor) = (Anchor.Fill, Close, Anchor.Fill);
        _options = new(_rowHeight, () => new(createLabel(), Choose), Fill)
        {
            Anchor = Anchor.Fill,
            Margin = new(Inset),
            Thumb = new Box(style.Color.WithAlpha(90), ThumbWidth / 2) { Width = ThumbWidth },
        };
        _panel = Add(new Node { Children = [face, _options] });
    }

    public void Open()
    {
        // Joins the root first, since the list fills it and its Height is read below to find the
        // bottom edge.
        Director.Current.Root.Add(this);
        var half = _owner.Size / 2;
        var (low, high) = (_owner.ToWorld(_owner.Center - half), _owner.ToWorld(_owner.Center + half));
        var height = Math.Min(_owner.Options.Count, MaxRows) * _rowHeight + 2 * Inset;

        // The list is not inside its owner, so it takes the owner's scale itself.
        _panel.Zoom = (high.X - low.X) / _owner.Width;
        _panel.Size = new(_owner.Width, height);
        // Size is in the panel's own units, but placing needs the height as shown: 148 at a zoom
        // of 0.5 takes up 74.
        height *= _panel.Zoom;
        var fitsBelow = low.Y - Inset - height >= -Height / 2;
        _panel.Position = new Vector2((low.X + high.X) / 2, fitsBelow ? low.Y - Inset - height / 2 : high.Y + Inset + height / 2);
        // Follows the sizing, because the scroll range and the centring of the selected row depend
        // on the height.
        _options.Count = _owner.Options.Count;
        _options.ScrollToRow(_owner.Selected);
    }

    public void Close() => SetParent(null);

    private void Fill(Option option, int index)
    {
        option.Margin = new(0, 0, _options.MaxOffset > 0 ? ThumbWidth + Inset : 0, 0);
        option.Show(index, _owner.Options[index], index == _owner.Selected);
    }

    private void Choose(int index)
    {
        // Closing first means that handlers of the owner's Changed already find IsOpen false.
        Close();
        _owner.Selected = index;
    }

    private sealed class Option : Button
    {
        private readonly Box _highlight;
        private readonly Label _label;
        private int _index;
        private bool _isSelected;

        public Option(Label label, Action<int> choose)
        {
            Children = [_highlight = new Box(SKColors.Empty, cornerRadius: 10) { Anchor = Anchor.Fill }, _label = label];
            // Reads the field at the click, because a reused row may stand for another index by
            // then.
            Clicked += () => choose(_index);
        }

        public void Show(int index, string text, bool isSelected)
        {
            (_index, _label.Text, _isSelected) = (index, text, isSelected);
            // The selection can change while the button state does not, so the highlight is
            // recomputed here.
            OnStateChanged();
        }

        protected override void OnStateChanged() =>
            _highlight.Tint = _label.Color.WithAlpha((byte)(_isSelected ? 56 : State == ButtonState.Normal ? 0 : 28));
    }
}
