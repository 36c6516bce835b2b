using Stage.Tree;

namespace Stage.Hosting;

/// <summary>Factories of views, by resource path.</summary>
public static class Templates
{
    public static void Register(string path, Func<Node> create) => Director.Current.Factories[path] = create;

    public static bool Has(string path) => Director.Current.Factories.ContainsKey(path);

    /// <summary>A new view, not yet in the tree; null when the path has no template or makes another type.</summary>
    public static T? Create<T>(string path) where T : Node =>
        Director.Current.Factories.TryGetValue(path, out var create) ? create() as T : null;
}
