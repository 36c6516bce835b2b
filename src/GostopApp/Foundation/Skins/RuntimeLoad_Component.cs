/*
 * Creates pieces from templates at start and exchanges the skin-dependent ones on demand. OnStart
 * reads the saved skin key, loads the Project pieces once, then hands the key to UpdateSkin, which
 * can be called again with another key. Both go through LoadRuntimeList, where the inherited Load
 * reuses an object already made for a template.
 */
namespace GostopApp.Foundation.Skins;

/// <summary>Creates the edition's and the skin's pieces when it starts, and swaps the latter when the skin changes.</summary>
public sealed class RuntimeLoad_Component(params List<RuntimeLoadInfo> pieces) : RuntimeLoadMono
{
    private readonly Dictionary<string, RuntimeSkinInfo> runtimeSkinDic = [];

    public List<RuntimeLoadInfo> runtimeLoadInfoList { get; } = pieces;

    public RuntimeSkinInfo? projectSkin { get; private set; }

    public RuntimeSkinInfo? currentSkin { get; private set; }

    public void UpdateSkin(string key)
    {
        // Hiding comes first because the skins share the same RuntimeLoadInfo objects: done after
        // loading, it would hide the new skin's pieces too.
        currentSkin?.infoList?.ForEach(info => info.SetActive(false));
        if (!runtimeSkinDic.TryGetValue(key, out var skin))
            runtimeSkinDic[key] = skin = Pieces(key, RunTimeLoadType.Skin);
        LoadRuntimeList(currentSkin = skin);
    }

    public void LoadRuntimeList(RuntimeSkinInfo? skin)
    {
        if (skin?.infoList is null)
            return;
        foreach (var info in skin.infoList)
        {
            if (ChooseTemplate(info.templateSource, skin.typeName) is { } template)
                Load(info, template);
        }
    }

    protected override void OnStart()
    {
        var key = InGameSkinSetting.Load().GetLocalLoadSkinType()?.GetInGameType() ?? "";
        LoadRuntimeList(projectSkin = Pieces(key, RunTimeLoadType.Project));
        UpdateSkin(key);
    }

    private static Func<Node>? ChooseTemplate(LoadObjectAsset? chooser, string skinKey)
    {
        if (chooser is ProjectLoadAsset byEdition)
            return byEdition.GetTemplate(ORV_Environment.Instance.projectType);
        if (chooser is SkinLoadAsset bySkin)
            return bySkin.GetTemplate(skinKey);
        Debug.LogError(" RuntimeSkinInfo Not Exist !!");
        return null;
    }

    /// <summary>
    /// Pieces of type None match neither caller's type, so they are never loaded.
    /// </summary>
    private RuntimeSkinInfo Pieces(string key, RunTimeLoadType type) =>
        new(key, runtimeLoadInfoList.FindAll(info => info.GetLoadType() == type));
}
