namespace GostopApp.Table.Skins;

/// <summary>Holds the skin in use. It announces every assignment, even of the same skin.</summary>
public sealed class InGameSkinData : ValueChanged<InGameSkinData>
{
    public InGameSkinInfo? skinInfo
    {
        get;
        set
        {
            field = value;
            Debug.LogVerb($"[InGameSkinData] : {value?.GetType().Name}");
            Notify(this);
        }
    }

    public InGameSkin? skin => skinInfo?.InGameSkin;

    public void SetInGameSkinInfo(InGameSkinInfo? info) => skinInfo = info;
}
