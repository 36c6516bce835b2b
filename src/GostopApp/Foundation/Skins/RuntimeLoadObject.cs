namespace GostopApp.Foundation.Skins;

/// <summary>Creates the edition's version of one piece when it starts.</summary>
public sealed class RuntimeLoadObject(RuntimeLoadInfo info) : RuntimeLoadMono
{
    /// <summary>Loads a piece whose one template serves every edition.</summary>
    public RuntimeLoadObject(Func<Node> template, RuntimeLoadEvent loaded)
        : this(new(RunTimeLoadType.Project, new ProjectLoadAsset(template), loaded))
    {
    }

    public RuntimeLoadInfo Info { get; } = info;

    protected override void OnStart()
    {
        if (Info.templateSource?.GetTemplate((int)ORV_Environment.Instance.projectType) is { } template)
            Load(Info, template);
        else
            Debug.LogError($"RuntimeLoadObject is Null :: {Info.templateSource?.Name}");
    }
}
