using System.Globalization;
using System.Numerics;
using Stage.Text;
using Stage.Tree;

namespace Stage.Widgets;

/// <summary>
/// Shows a whole number in one style. Every value that it has shown keeps a label of its own, painted once, so a count
/// that moves among values it has already shown makes no garbage.
/// </summary>
public sealed class Counter : Node
{
    private readonly TextStyle _style;
    private readonly Dictionary<long, Label> _labels = [];
    private Label? _shown;

    public Counter(TextStyle style, long value = 0)
    {
        _style = style;
        Value = value;
    }

    public long Value
    {
        get;
        set
        {
            if (_shown is not null && field == value)
                return;
            field = value;
            _shown?.Active = false;
            _shown = LabelOf(value);
            _shown.Active = true;
            ResolveSize();
        }
    }

    /// <summary>The text that is shown.</summary>
    public string Text => _shown!.Text;

    protected override Vector2 SizeToContent(Vector2 given) => FillIn(given, LargestChild());

    private Label LabelOf(long value)
    {
        if (!_labels.TryGetValue(value, out var label))
        {
            label = Add(new Label(_style, value.ToString(CultureInfo.InvariantCulture)) { Active = false });
            _labels.Add(value, label);
        }

        return label;
    }
}
