namespace GostopApp.Table.Skins;

/// <summary>A skin that the players of one edition can choose.</summary>
public sealed class InGameSkinInfo
{
    public required InGameSkin InGameSkin { get; init; }

    /// <summary>The edition that offers it.</summary>
    public ProjectType ProjectType { get; init; }

    /// <summary>Shown in the picker, and part of the saved key: a renamed skin is no longer anyone's choice.</summary>
    public string SkinName { get; init; } = "";

    /// <summary>The picker's preview, in the edition's popup atlas.</summary>
    public string ThumbnailSpriteName { get; init; } = "";

    /// <summary>The picture of the picker's slot, in the edition's popup atlas.</summary>
    public string CardSpriteName { get; init; } = "";

    /// <summary>The key under which the choice is saved.</summary>
    public string GetInGameType() => $"{ProjectType}_{SkinName}";

    public InGameSkin GetInGameSkin() => InGameSkin;

    public ProjectType GetProjectType() => ProjectType;

    public string GetSkinName() => SkinName;

    public string GetThumbnailSpriteName() => ThumbnailSpriteName;

    public string GetCardSpriteName() => CardSpriteName;
}
