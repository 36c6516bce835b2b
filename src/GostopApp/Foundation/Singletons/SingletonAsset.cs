using System.Text.Json.Serialization.Metadata;

namespace GostopApp.Foundation.Singletons;

/// <summary>
/// Base of settings loaded once from the root of the resources, where their file's name begins with the type's.
/// </summary>
public abstract class SingletonAsset<T>
    where T : SingletonAsset<T>
{
    private static T? instance;

    public static T Instance => instance ??= Load();

    private static T Load()
    {
        string[] paths = [.. Resources.List(".", $"{typeof(T).Name}*.json")];
        if (paths.Length > 1)
            StageLog.Warning("Multiple instances of the singeton scriptable object found in the resources.");
        var type = (JsonTypeInfo<T>?)AssetJson.Default.GetTypeInfo(typeof(T))
            ?? throw new InvalidOperationException($"{typeof(T).Name} has no reader in {nameof(AssetJson)}.");
        return paths.Select(path => DataAsset.Load(path, type)).FirstOrDefault()
            ?? throw new FileNotFoundException("Could not find any singleton scriptable object instances in the resources.");
    }
}
