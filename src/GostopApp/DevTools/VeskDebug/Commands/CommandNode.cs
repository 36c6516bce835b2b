/*
 * Builds a tree of named commands, in which a node has an optional action, its children and a link
 * to its parent. AppendChild sets the links in both directions. Lookups and enumeration cover
 * direct children only, while removal searches the whole subtree.
 */
using System.Collections;

namespace VeskDebug.Commands;

/// <summary>A command, or a group of them. It enumerates its children in the order they were added.</summary>
public sealed class CommandNode(string name = "", Action? action = null) : IEnumerable<CommandNode>
{
    private readonly List<CommandNode> _childNodes = [];

    public string Name => name;

    public Action? Action => action;

    public CommandNode? Parent { get; private set; }

    public bool IsRoot => Parent is null;

    public int ChildCount => _childNodes.Count;

    /// <summary>
    /// Names need not be unique: the first child added under a name is found, and null means there
    /// is none.
    /// </summary>
    public CommandNode? FindChild(string childName) => _childNodes.Find(child => child.Name == childName);

    /// <summary>
    /// An index outside the range, even a negative one, gives null and does not throw. The
    /// enumerator starts at -1 and relies on this.
    /// </summary>
    public CommandNode? GetChild(int index) => _childNodes.ElementAtOrDefault(index);

    /// <summary>
    /// Sets the upward link only; the parent's list of children is not touched.
    /// </summary>
    public void SetParent(CommandNode? parent) => Parent = parent;

    public void AppendChild(CommandNode? node)
    {
        if (node is null)
            return;
        node.SetParent(this);
        _childNodes.Add(node);
    }

    /// <summary>Removes a node from anywhere below this one.</summary>
    public bool RemoveChild(CommandNode? node) =>
        node is not null && (_childNodes.Remove(node) || _childNodes.Exists(child => child.RemoveChild(node)));

    public IEnumerator<CommandNode> GetEnumerator() => new CommandNodeEnumerator(this);

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private sealed class CommandNodeEnumerator(CommandNode node) : IEnumerator<CommandNode>
    {
        private int _position = -1;

        public CommandNode Current => node.GetChild(_position)!;

        object IEnumerator.Current => Current;

        /// <summary>
        /// The count is read at each step, so a child appended during the loop is visited too,
        /// where the list's own enumerator would throw.
        /// </summary>
        public bool MoveNext() => ++_position < node.ChildCount;

        public void Reset() => _position = -1;

        public void Dispose()
        {
        }
    }
}
