namespace GostopApp.Foundation.Skins;

/// <summary>Chooses among the templates of one piece of a screen. A template is a factory of that piece.</summary>
public abstract class LoadObjectAsset
{
    /// <summary>Names the chooser in the log.</summary>
    public string Name { get => field ?? GetType().Name; init; }

    public abstract Func<Node>? GetTemplate(int index);
}
