using Stage.Tree;

namespace Stage.Widgets;

/// <summary>
/// Scrolls one node, usually a <see cref="Column"/> or a <see cref="Label"/>, and follows its length as that changes.
/// Across the direction of scrolling the content stretches with the view, inside its own <see cref="Node.Margin"/>.
/// </summary>
public class ScrollView : Scroller
{
    public ScrollView(Node content, Axis axis = Axis.Vertical) : base(axis)
    {
        Content = content;
        content.Dock = axis == Axis.Vertical ? Anchor.AcrossTop : Anchor.AlongLeft;
        content.SizeChanged += Remeasure;
        Add(content);
    }

    public Node Content { get; }

    private protected override float Range => Content.Size.Along(Axis) - ViewLength;

    private protected override void ShowContent() => Content.Position = Axis == Axis.Vertical ? new(0, Offset) : new(-Offset, 0);
}
