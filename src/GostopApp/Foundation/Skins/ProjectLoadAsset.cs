namespace GostopApp.Foundation.Skins;

/// <summary>A template for each edition.</summary>
public sealed class ProjectLoadAsset : LoadObjectAsset
{
    /// <param name="shared">The template of every edition that is not given its own; the theme still recolours it.</param>
    public ProjectLoadAsset(Func<Node>? shared = null) => Tessel = Vimbo = Ardue = Colmo = Zerrin = shared;

    public Func<Node>? Tessel { get; init; }
    public Func<Node>? Vimbo { get; init; }
    public Func<Node>? Ardue { get; init; }
    public Func<Node>? Colmo { get; init; }
    public Func<Node>? Zerrin { get; init; }

    public override Func<Node>? GetTemplate(int index) => GetTemplate((ProjectType)index);

    public Func<Node>? GetTemplate(ProjectType edition) => edition switch
    {
        ProjectType.Tessel => Tessel,
        ProjectType.Vimbo => Vimbo,
        ProjectType.Ardue => Ardue,
        ProjectType.Colmo => Colmo,
        ProjectType.Zerrin => Zerrin,
        _ => null,
    };
}
