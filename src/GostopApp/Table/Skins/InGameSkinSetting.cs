namespace GostopApp.Table.Skins;

/// <summary>The skins of all editions. Each edition's first is its default.</summary>
public sealed class InGameSkinSetting
{
    private const string ResourcePath = "SpriteAtlas/InGameSkinSetting";

    public List<InGameSkinInfo> InGameSkinList { get; init; } = [];

    /// <summary>Reads the list; it is empty when the resource is missing.</summary>
    public static InGameSkinSetting Load() =>
        new() { InGameSkinList = [.. DataAsset.Load(ResourcePath, AssetJson.Default.InGameSkinSettingDocument)?.Entries() ?? []] };

    public void Initialize() => Debug.LogVerb("[InGameSkinSetting] Initialize !!");

    public List<InGameSkinInfo> GetAllList() => InGameSkinList;

    public int GetSkinDefaultIndex() => Math.Max(InGameSkinList.FindIndex(IsOfThisEdition), 0);

    /// <summary>The skin of a key; an empty or unknown key gives the edition's default.</summary>
    public InGameSkinInfo? GetInGameSkin(string? key) => string.IsNullOrEmpty(key)
        ? InGameSkinList.ElementAtOrDefault(GetSkinDefaultIndex())
        : InGameSkinList.Find(skin => skin.GetInGameType() == key) ?? InGameSkinList.Find(IsOfThisEdition);

    /// <summary>The skin that the player saved, or the edition's default.</summary>
    public InGameSkinInfo? GetLocalLoadSkinType()
    {
        var key = GameData.UserInfo.recordUserInfo.SkinType is { Length: > 0 } saved ? saved : GetInGameSkin("")?.GetInGameType();
        Debug.LogVerb($"[ChangeSkin] Load index : {key}");
        return GetInGameSkin(key);
    }

    private static bool IsOfThisEdition(InGameSkinInfo skin) => skin.ProjectType == ORV_Environment.Instance.projectType;

    /// <param name="Names">What the skin of each theme is called.</param>
    /// <param name="Editions">The themes that each edition offers, in order.</param>
    public sealed record Document(Dictionary<ProjectType, string> Names, Dictionary<ProjectType, ProjectType[]> Editions)
    {
        public IEnumerable<InGameSkinInfo> Entries() =>
            Editions.SelectMany(edition => edition.Value.Select(theme => Entry(edition.Key, theme)));

        private InGameSkinInfo Entry(ProjectType edition, ProjectType theme) => new()
        {
            InGameSkin = new(theme),
            ProjectType = edition,
            SkinName = Names[theme],
            ThumbnailSpriteName = $"skin_preview@{theme}",
            CardSpriteName = $"skin_cards@{theme}",
        };
    }
}
