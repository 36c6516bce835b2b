namespace GostopApp.Foundation.Skins;

/// <summary>A template for each skin. The first entry serves every skin that has none of its own.</summary>
public sealed class SkinLoadAsset : LoadObjectAsset
{
    public List<SkinLoadEntry> loadEntryList { get; init; } = [];

    public override Func<Node>? GetTemplate(int index) => loadEntryList.ElementAtOrDefault(index)?.template;

    public Func<Node>? GetTemplate(string skinKey)
    {
        var edition = ORV_Environment.Instance.projectType;
        var prefixLength = edition.ToString().Length + 1;
        var skinName = skinKey.Length >= prefixLength ? skinKey[prefixLength..] : null;
        var own = loadEntryList.Find(entry => entry.type == edition && entry.skinTypeName == skinName);
        return own is null ? GetTemplate(0) : own.template;
    }
}

public sealed record SkinLoadEntry(ProjectType type, string skinTypeName = "", Func<Node>? template = null);
