using System.Globalization;
using System.Numerics;
using Stage.Hosting;
using Stage.Text;
using Stage.Tree;

namespace Stage.Widgets;

/// <summary>
/// Shows a whole number, plain in one style or in a label of its own making. Every value that it has shown keeps a label of
/// its own, painted once, so a count that moves among values it has already shown makes no garbage.
/// </summary>
public sealed class Counter : Node
{
    private readonly Func<long, Label> _labelFor;
    private readonly Dictionary<long, Label> _labels = [];
    private Label? _shown;

    public Counter(TextStyle style, long value = 0)
        : this(number => new Label(style, number.ToString(CultureInfo.InvariantCulture)), value)
    {
    }

    /// <param name="labelFor">Makes the label that shows a value, such as one with a unit after the number.</param>
    /// <param name="value">The value shown first.</param>
    public Counter(Func<long, Label> labelFor, long value = 0)
    {
        _labelFor = labelFor;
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

    /// <summary>
    /// Lays out and paints the labels of a range of values, at the size the counter is shown now, for a count that changes
    /// while other things move: reaching one of them later makes no garbage in that frame.
    /// </summary>
    public void Prepare(long from, long to)
    {
        var origin = ToWorld(Vector2.Zero);
        var units = Math.Max((ToWorld(Vector2.UnitX) - origin).Length(), (ToWorld(Vector2.UnitY) - origin).Length());
        var pixelScale = Director.Current.Viewport.Scale * units;
        for (var value = from; value <= to; value++)
            LabelOf(value).Prepare(pixelScale);
    }

    protected override Vector2 SizeToContent(Vector2 given) => FillIn(given, LargestChild());

    private Label LabelOf(long value)
    {
        if (!_labels.TryGetValue(value, out var label))
        {
            label = Add(_labelFor(value));
            label.Active = false;
            _labels.Add(value, label);
        }

        return label;
    }
}
