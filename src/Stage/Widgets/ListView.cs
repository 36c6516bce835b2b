using Stage.Tree;

namespace Stage.Widgets;

/// <summary>
/// A vertical list of any length. It keeps only the rows that fit, and refills one whenever it stands for another index.
/// </summary>
/// <typeparam name="TRow">The view of one row. It is stretched across the list.</typeparam>
public class ListView<TRow> : Scroller where TRow : Node
{
    private const int Unfilled = -1;

    private readonly List<(TRow Row, int Index)> _slots = [];
    private readonly Node _rows;
    private readonly float _rowHeight;
    private readonly float _gap;
    private readonly Func<TRow> _createRow;

    public ListView(float rowHeight, Func<TRow> createRow, Action<TRow, int>? fillRow = null, float gap = 0) : base(Axis.Vertical)
    {
        (_rowHeight, _createRow, FillRow, _gap) = (rowHeight, createRow, fillRow, gap);
        _rows = Add(new Node { Name = "Rows", Anchor = Anchor.Fill });
    }

    /// <summary>Shows the item of an index in a row.</summary>
    public Action<TRow, int>? FillRow { get; set; }

    /// <summary>
    /// Assigning it refills the rows on show, and keeps the scroll position where the list is still long enough.
    /// </summary>
    public int Count
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>The rows on show, from the top.</summary>
    public IEnumerable<TRow> VisibleRows =>
        _slots.Where(slot => slot.Row.Active).OrderBy(slot => slot.Index).Select(slot => slot.Row);

    private protected override float Range => Count * Pitch - _gap - Height;

    private float Pitch => _rowHeight + _gap;

    /// <summary>Refills the rows on show, after their items changed.</summary>
    public void Refresh()
    {
        for (var i = 0; i < _slots.Count; i++)
            _slots[i] = (_slots[i].Row, Unfilled);
        Remeasure();
    }

    /// <summary>Brings a row as near to the middle as the ends allow.</summary>
    public void ScrollToRow(int index, bool animated = false) => ScrollTo(index * Pitch - (Height - _rowHeight) / 2, animated);

    private protected override void ShowContent()
    {
        var first = Math.Max(0, (int)(((double)Offset + _gap) / Pitch));
        var end = Math.Min(Count, (int)Math.Ceiling(((double)Offset + Height) / Pitch));
        while (_slots.Count < end - first)
            _slots.Add((CreateRow(), Unfilled));

        // An index keeps its slot for as long as it is on show.
        for (var index = first; index < first + _slots.Count; index++)
        {
            var slot = index % _slots.Count;
            _slots[slot].Row.Active = index < end;
            if (index < end)
                ShowRow(slot, index);
        }
    }

    private TRow CreateRow()
    {
        var row = _createRow();
        (row.Dock, row.Height) = (Anchor.AcrossTop, _rowHeight);
        return _rows.Add(row);
    }

    private void ShowRow(int slot, int index)
    {
        var (row, shown) = _slots[slot];
        row.Y = (float)(Offset - (double)index * Pitch);
        if (shown == index)
            return;
        _slots[slot] = (row, index);
        FillRow?.Invoke(row, index);
    }
}
