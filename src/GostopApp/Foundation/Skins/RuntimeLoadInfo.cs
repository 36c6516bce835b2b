namespace GostopApp.Foundation.Skins;

/// <summary>What chooses a piece's template.</summary>
public enum RunTimeLoadType
{
    Project,
    Skin,

    /// <summary>The piece is never loaded.</summary>
    None,
}

/// <summary>Told of each object once, when it has been created.</summary>
public delegate void RuntimeLoadEvent(Node created);

/// <summary>One piece that is created at run time, and the objects made for it so far.</summary>
public sealed class RuntimeLoadInfo(RunTimeLoadType type, LoadObjectAsset? templateSource, RuntimeLoadEvent? action = null)
{
    public LoadObjectAsset? templateSource { get; } = templateSource;

    public RuntimeLoadEvent? action { get; } = action;

    /// <summary>Where the objects are attached; under the loader itself when null.</summary>
    public Node? parentRoot { get; init; }

    /// <summary>The state that a loaded object is given.</summary>
    public bool active { get; init; } = true;

    public Dictionary<Func<Node>, Node> instanceDic { get; } = [];

    public RunTimeLoadType GetLoadType() => type;

    /// <summary>The object made from a template, while it still exists.</summary>
    public Node? GetLoadedObject(Func<Node> id) =>
        instanceDic.GetValueOrDefault(id) is { IsDestroyed: false } loaded ? loaded : null;

    public void AddDictionary(Func<Node> id, Node loaded) => instanceDic[id] = loaded;

    public void SetActive(bool shown)
    {
        foreach (var loaded in instanceDic.Values.Where(node => !node.IsDestroyed))
            loaded.Active = shown;
    }
}

/// <summary>The pieces that are loaded for one skin key.</summary>
public sealed record RuntimeSkinInfo(string typeName = "", List<RuntimeLoadInfo>? infoList = null);
