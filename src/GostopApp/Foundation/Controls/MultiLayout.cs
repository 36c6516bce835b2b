namespace GostopApp.Foundation.Controls;

/// <summary>Switches a group of nodes between stored arrangements.</summary>
public sealed class MultiLayout(int count = 1, params IEnumerable<MultiLayout.Target> targets)
{
    public Layout layout { get; } = new(count, [.. targets]);

    public void SelectLayout(int index) => layout.SelectLayout(index);

    /// <summary>The nodes, how many arrangements they have, and the one last selected.</summary>
    public sealed record Layout(int count, List<Target> targets)
    {
        public int current { get; private set; }

        /// <summary>An index that names no arrangement changes nothing.</summary>
        public void SelectLayout(int index)
        {
            if (index < 0 || index >= count)
                return;
            foreach (var target in targets)
                target.Apply(index);
            current = index;
        }
    }

    /// <summary>One node with its place in each arrangement. It sits out those it has no place for.</summary>
    public sealed record Target(Node rectTransform, IReadOnlyList<Info> infos)
    {
        public void Apply(int index)
        {
            if (!rectTransform.IsNull() && index < infos.Count)
                infos[index].ApplyTo(rectTransform);
        }
    }

    /// <summary>One place of one node, usually written <c>Info.Of(node) with { anchoredPosition = … }</c>.</summary>
    public sealed record Info
    {
        public bool active { get; init; } = true;
        public Vector2 anchoredPosition { get; init; }
        public Vector2 anchorMax { get; init; }
        public Vector2 anchorMin { get; init; }

        /// <summary>From the upper right anchor to that corner, along stretched axes.</summary>
        public Vector2 offsetMax { get; init; }

        /// <summary>From the lower left anchor to that corner, along stretched axes.</summary>
        public Vector2 offsetMin { get; init; }

        public Vector2 pivot { get; init; }
        public Vector2 sizeDelta { get; init; }
        public Vector2 scale { get; init; }
        public float rotation { get; init; }

        /// <summary>The place that a node has now.</summary>
        public static Info Of(Node node) => new()
        {
            active = node.Active,
            anchoredPosition = node.Position,
            anchorMax = node.Anchor.Max,
            anchorMin = node.Anchor.Min,
            offsetMax = -new Vector2(node.Margin.Right, node.Margin.Top),
            offsetMin = new(node.Margin.Left, node.Margin.Bottom),
            pivot = node.Pivot,
            sizeDelta = node.Size,
            scale = node.Scale,
            rotation = node.Rotation,
        };

        internal void ApplyTo(Node node)
        {
            node.Active = active;
            node.Position = anchoredPosition;
            node.Anchor = new(anchorMin, anchorMax);
            node.Margin = new(offsetMin.X, -offsetMax.Y, -offsetMax.X, offsetMin.Y);
            node.Pivot = pivot;
            node.Size = sizeDelta;
            node.Scale = scale;
            node.Rotation = rotation;
        }
    }
}
