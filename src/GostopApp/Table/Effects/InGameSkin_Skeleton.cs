/*
 * Maps a build's edition to the entry that names its effect table. InGameEffectController loads
 * the record from Path and hands the entry's effectAsset to its loader, logging an error if either
 * is null.
 */
namespace GostopApp.Table.Effects;

/// <summary>Names each edition's effect table.</summary>
public sealed record InGameSkin_Skeleton(
    InGameEffectDataInfo? Tessel,
    InGameEffectDataInfo? Vimbo,
    InGameEffectDataInfo? Ardue,
    InGameEffectDataInfo? Colmo,
    InGameEffectDataInfo? Zerrin)
{
    public const string Path = "Effect/InGameSkin_Skeleton";

    /// <summary>
    /// An edition without an entry gives null, just like an unlisted one.
    /// </summary>
    public InGameEffectDataInfo? GetEffectDataInfo(ProjectType edition) => edition switch
    {
        ProjectType.Tessel => Tessel,
        ProjectType.Vimbo => Vimbo,
        ProjectType.Ardue => Ardue,
        ProjectType.Colmo => Colmo,
        ProjectType.Zerrin => Zerrin,
        _ => null,
    };
}

public sealed record InGameEffectDataInfo(EffectDataType effectDataType, string? effectAsset);

public enum EffectDataType
{
    Skeleton = 0,
    Animation = 1,
}
