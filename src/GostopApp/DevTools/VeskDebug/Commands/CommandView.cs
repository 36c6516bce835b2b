using VeskDebug.Look;

namespace VeskDebug.Commands;

/// <summary>The command page: a tree that is browsed like folders. A path is the names from the top, joined by "/".</summary>
public sealed class CommandView : Node
{
    private readonly Column _content = new(gap: 8);
    private readonly ScrollView _scroll;
    private readonly CommandNode _root = new("root");
    private CommandNode _currentNode;

    public CommandView() => (_scroll, _currentNode) = (Add(Chrome.Scrolling(_content)), _root);

    /// <summary>A path that already exists keeps its action.</summary>
    /// <param name="path">Where the command goes; missing groups are created.</param>
    /// <param name="action">What a tap runs.</param>
    /// <param name="refresh">Whether to rebuild the rows now.</param>
    /// <param name="autoClose">Whether the console closes before the action runs.</param>
    public void Add(string path, Action? action, bool refresh, bool autoClose)
    {
        var segments = path.Split('/');
        var run = autoClose ? Console.Close + action : action;
        var node = _root;
        foreach (var (index, name) in segments.Index())
        {
            if (node.FindChild(name) is not { } child)
                node.AppendChild(child = new(name, index == segments.Length - 1 ? run : null));
            node = child;
        }

        if (refresh)
            Refresh();
    }

    /// <summary>Groups that are left empty go too, unless they have an action of their own.</summary>
    public void Remove(string path, bool refresh)
    {
        for (var node = Find(path); node?.Parent is { } parent; node = parent is { ChildCount: 0, Action: null } ? parent : null)
            parent.RemoveChild(node);
        if (!IsInTree(_currentNode))
            _currentNode = _root;
        if (refresh)
            Refresh();
    }

    /// <summary>The path of every command, in the order of the page.</summary>
    public IEnumerable<string> Paths => PathsBelow(_root, "");

    public CommandNode? Find(string path) =>
        path.Split('/').Aggregate((CommandNode?)_root, (node, name) => node?.FindChild(name));

    public void Refresh()
    {
        ClearView();
        if (!_currentNode.IsRoot)
            _content.Add(NameItemView.Back(_currentNode.Name, ToPrev));
        foreach (var child in _currentNode)
        {
            _content.Add(child.ChildCount > 0
                ? NameItemView.Group(child.Name, () => ToNext(child))
                : NameItemView.Command(child.Name, child.Action));
        }
    }

    public void ClearView() => _content.DestroyChildren();

    /// <exception cref="ArgumentException">The node is no group.</exception>
    public void ToNext(CommandNode? node) =>
        Show(node is { ChildCount: > 0 } ? node : throw new ArgumentException("Only a group can be shown.", nameof(node)));

    /// <exception cref="InvalidOperationException">The top is on show.</exception>
    public void ToPrev() => Show(_currentNode.Parent ?? throw new InvalidOperationException("The top has no parent."));

    protected override void OnEnable() => Show(_root);

    private static IEnumerable<string> PathsBelow(CommandNode group, string path) => group.SelectMany(node =>
        node.ChildCount > 0 ? PathsBelow(node, $"{path}{node.Name}/") : [path + node.Name]);

    private static bool IsInTree(CommandNode node) =>
        node.Parent is not { } parent || (parent.Contains(node) && IsInTree(parent));

    private void Show(CommandNode node)
    {
        _currentNode = node;
        Refresh();
        _scroll.Offset = 0;
    }
}
