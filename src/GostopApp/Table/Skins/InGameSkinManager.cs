namespace GostopApp.Table.Skins;

/// <summary>Keeps the scene dressed in the chosen skin. Saving the choice is up to the settings screen.</summary>
public sealed class InGameSkinManager : SingletonMonoDestroy<InGameSkinManager>
{
    /// <summary>
    /// Room for every card's two sides, the cloth and the images of a few popups, so that the list does not grow while cards
    /// are in flight.
    /// </summary>
    private readonly List<InGameSkin_Component> componentList = new(256);

    /// <summary>The loader of the scene's pieces that are made anew for each skin, when it has any.</summary>
    public RuntimeLoad_Component? runtimeLoad_Component { get; set; }

    public InGameSkinSetting InGameSkinSetting { get => field ??= new(); set; }

    public InGameSkinData InGameSkinData => field ??= new();

    public InGameSkin? GetSkin() => InGameSkinData.skin;

    public SpriteAtlas? GetSpriteAtlas(InGameSkinParts part) => GetSkin()?.GetSpriteAtlas(part);

    /// <summary>The key of the skin in use.</summary>
    public string GetSkinType() => InGameSkinData.skinInfo?.GetInGameType() ?? "";

    public void OnChangeInGameSkin(string key)
    {
        Debug.LogVerb($"[InGameSkinManager] OnChangeInGameSkin Change :{key}");
        var info = InGameSkinSetting.GetInGameSkin(key);
        if (info == InGameSkinData.skinInfo)
            return;
        InGameSkinData.skinInfo = info;
        runtimeLoad_Component?.UpdateSkin(key);
    }

    public void Insert(InGameSkin_Component image)
    {
        // The images of closed popups would otherwise pile up for as long as the table lives.
        componentList.RemoveAll(registered => registered.IsDestroyed);
        if (!componentList.Contains(image))
            componentList.Add(image);
    }

    public void Remove(InGameSkin_Component image) => componentList.Remove(image);

    protected override void OnCreateInstance()
    {
        Debug.LogVerb("[InGameSkinManager] Initialize");
        InGameSkinData.OnValueChanged += DressImages;
        InGameSkinSetting = InGameSkinSetting.Load();
        InGameSkinData.SetInGameSkinInfo(InGameSkinSetting.GetLocalLoadSkinType());
    }

    protected override void OnDestroy()
    {
        componentList.Clear();
        base.OnDestroy();
    }

    private void DressImages(InGameSkinData current)
    {
        foreach (var image in componentList.Where(image => !image.IsDestroyed))
            image.UpdateSkin(current.skin);
    }
}
