namespace GostopApp.Foundation.Skins;

/// <summary>The base of the nodes that create pieces of a screen from templates.</summary>
public abstract class RuntimeLoadMono : Node
{
    /// <summary>Ends the name of every object that a loader made.</summary>
    public const string RunTimeInstantiateName = "(Loaded)";

    public Node? InstantiateTemplate(Func<Node>? template, Node parent)
    {
        if (template is null)
        {
            Debug.LogError($"[RuntimeLoadObject] {Name} has no template");
            return null;
        }

        var created = template();
        (created.Position, created.Scale) = (Vector2.Zero, Vector2.One);
        created.Name += RunTimeInstantiateName;
        return parent.Add(created);
    }

    /// <summary>Shows a piece's object for a template, creating it only the first time.</summary>
    protected void Load(RuntimeLoadInfo info, Func<Node> template)
    {
        var loaded = info.GetLoadedObject(template);
        if (loaded is null && (loaded = InstantiateTemplate(template, info.parentRoot ?? this)) is not null)
        {
            info.AddDictionary(template, loaded);
            info.action?.Invoke(loaded);
        }

        loaded?.Active = info.active;
    }
}
