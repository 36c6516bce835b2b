using Stage.Timing;
using Stage.Tree;

namespace Stage.Hosting;

/// <summary>The loaded scenes, each a node that fills the screen, and in front of them the nodes that outlive scenes.</summary>
public sealed class Scenes
{
    private readonly Dictionary<string, Func<Node>> _factories = [];
    private readonly Dictionary<Node, int> _depths = [];
    private readonly Node _loaded = new() { Name = "Scenes", Anchor = Anchor.Fill };
    private readonly Node _lasting = new() { Name = "Lasting", Anchor = Anchor.Fill };

    internal Scenes(Node root) => root.Children = [_loaded, _lasting];

    /// <summary>A scene has woken; its nodes have yet to start.</summary>
    public event Action<Node>? SceneLoaded;

    /// <summary>The scene that the others were added to. Its name is the one it was loaded by.</summary>
    public Node? Active => _loaded.Children.Count > 0 ? _loaded.Children[0] : null;

    public void Register(string name, Func<Node> create) => _factories[name] = create;

    /// <summary>
    /// Loads a scene in the next frame. Unless it is additive, the loaded scenes are destroyed before it is built.
    /// </summary>
    public async Task Load(string name, bool additive = false)
    {
        var create =
            _factories.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
        await Wait.NextFrame();
        if (!additive)
        {
            foreach (var old in _loaded.Children.ToArray())
                old.DestroyNow();
        }

        var scene = create();
        (scene.Name, scene.Anchor) = (name, Anchor.Fill);
        _loaded.Add(scene);
        SceneLoaded?.Invoke(scene);
    }

    /// <summary>
    /// Keeps a node across scene loads, in front of every scene and of the kept nodes of the same or a lower depth.
    /// </summary>
    public T Keep<T>(T node, int depth = 0) where T : Node
    {
        foreach (var gone in _depths.Keys.Where(kept => kept.Parent != _lasting).ToArray())
            _depths.Remove(gone);
        _depths[node] = depth;
        _lasting.Add(node);
        node.SiblingIndex = _lasting.Children.Count(kept => kept != node && _depths[kept] <= depth);
        return node;
    }
}
