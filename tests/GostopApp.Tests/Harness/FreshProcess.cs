using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.Loader;

namespace GostopApp.Tests.Harness;

/// <summary>
/// Stands in for a new process: it loads the rules, the game and the code that calls the game again (this harness and the
/// tests), so that their statics start anew. Stage and the services keep no state outside a director, and are shared.
/// </summary>
internal sealed class FreshProcess() : AssemblyLoadContext(isCollectible: true)
{
    // Collectible, because the runtime otherwise files every context's generic types in one table, which slows to a crawl.
    // Kept all the same, because unloading hundreds of contexts side by side now and then crashed it.
    private static readonly ConcurrentBag<FreshProcess> Kept = [];

    // Taken at the first start, when the tests that call it have been loaded.
    private static readonly Lazy<Assembly[]> Reloaded = new(() =>
    {
        Assembly[] game = [typeof(Gostop.GostopRandom).Assembly, typeof(App).Assembly, typeof(FreshProcess).Assembly];
        var names = game.Select(assembly => assembly.GetName().Name).ToHashSet();
        var home = GetLoadContext(typeof(FreshProcess).Assembly)!;
        var callers = home.Assemblies.Where(assembly =>
            !game.Contains(assembly) && assembly.GetReferencedAssemblies().Any(used => names.Contains(used.Name)));
        return [.. game, .. callers];
    });

    public static void Run(Action action)
    {
        var process = new FreshProcess();
        Kept.Add(process);
        var inward = new ObjectCopier(assembly =>
            Reloaded.Value.Contains(assembly) ? process.LoadFromAssemblyName(assembly.GetName()) : assembly);
        ((Action)inward.Copy(action)!)();
        inward.CopyChangesBack(assembly =>
            Reloaded.Value.FirstOrDefault(home => home.FullName == assembly.FullName) ?? assembly);
    }

    protected override Assembly? Load(AssemblyName name) =>
        Reloaded.Value.FirstOrDefault(assembly => assembly.GetName().Name == name.Name) is { } home
            ? LoadFromAssemblyPath(home.Location) : null;
}
