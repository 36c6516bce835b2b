using VeskDebug.Look;

namespace VeskDebug.Logs;

/// <summary>The rows of the log page. Only those that fit exist, however long the log.</summary>
public sealed class ConsoleListView : ListView<ConsoleListItemView>
{
    private const float RowHeight = 62;
    private const float Spacing = 15;

    private bool _init;

    public ConsoleListView() : base(RowHeight, () => new() { Margin = new(Chrome.Gutter, 0) }, gap: Spacing) =>
        Thumb = Chrome.Thumb();

    /// <summary>Assigning it refills the rows. Another number than before also scrolls to the newest line.</summary>
    public int RowCount
    {
        get => Count;
        set
        {
            var differs = value != Count;
            Refresh(value);
            if (differs)
                Offset = MaxOffset;
        }
    }

    /// <summary>Measures the list, the first time only.</summary>
    public void Init()
    {
        if (!_init)
            Refresh();
        _init = true;
    }

    /// <summary>Refills the rows on show, and stays where it is.</summary>
    public void Refresh(int rowCount) => Count = rowCount;
}
