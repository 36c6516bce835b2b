using Stage.Hosting;

namespace Stage.Tree;

/// <summary>
/// One element of the scene tree: a rectangle with children, which are drawn over it in order.
/// Views derive from it and build their children in their constructors.
/// </summary>
public partial class Node
{
    private readonly List<Node> _children = [];

    public string Name
    {
        get => field ??= GetType().Name;
        set;
    }

    public Node? Parent { get; private set; }

    /// <summary>Back to front. Assigning detaches the previous children without destroying them.</summary>
    public IReadOnlyList<Node> Children
    {
        get => _children;
        set
        {
            var children = value.ToArray();
            foreach (var dropped in _children.Except(children).ToArray())
                dropped.SetParent(null);
            foreach (var child in children)
                Add(child);
        }
    }

    /// <summary>The place among the siblings; higher is in front. Values out of range are clamped.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { } parent || value == SiblingIndex)
                return;
            parent._children.Remove(this);
            parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
            parent.ChildrenChanged();
        }
    }

    /// <summary>Puts a node in front of the other children and returns it.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>
    /// Moves this node to the front of another's children, or out of the tree.
    /// Scale and rotation keep their local values either way.
    /// </summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent)
        {
            BringToFront();
            return;
        }

        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot be placed inside itself.");

        var (previous, worldPosition, wasInteractable) = (Parent, WorldPosition, IsInteractable);
        previous?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        ResolveSize();
        if (keepWorldPosition)
            WorldPosition = worldPosition;

        previous?.ChildrenChanged();
        parent?.ChildrenChanged();
        if (wasInteractable != IsInteractable)
            InteractableChanged();
        RefreshLive();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>True for the given node itself and everything below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Everything below this node, active or not, in drawing order.</summary>
    public IEnumerable<Node> Descendants()
    {
        var pending = new Stack<Node>(Enumerable.Reverse(_children));
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
                pending.Push(node._children[i]);
        }
    }

    /// <summary>The first descendant of a type, active or not, and of a name when one is given.</summary>
    public T? Find<T>(string? name = null) where T : Node =>
        Descendants().OfType<T>().FirstOrDefault(node => name is null || node.Name == name);

    public T? FindAncestor<T>() where T : Node => Parent as T ?? Parent?.FindAncestor<T>();

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>A child was added, removed, reordered, resized, shown or hidden. Containers lay out from here.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    /// <summary>Asks for the screen to be drawn again, if this node is on it.</summary>
    protected void Invalidate()
    {
        if (IsLive)
            Director.Current.Invalidate();
    }

    /// <summary>Stores a value that affects the picture. Answers whether it differed.</summary>
    protected bool Change<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return false;
        storage = value;
        Invalidate();
        return true;
    }

    private void ChildrenChanged()
    {
        Invalidate();
        OnChildrenChanged();
    }
}
