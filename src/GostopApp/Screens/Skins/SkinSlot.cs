/*
 * Shows one skin as a clickable picture with two marks that can be switched separately, for
 * selected and for in use. The slot doesn't mark itself: a click hands it to the action given in
 * Intialize, and the owner decides which marks to set.
 */
namespace GostopApp.Screens.Skins;

/// <summary>One skin in the picker: a picture of its cards, ringed when selected and tagged when in use.</summary>
public sealed class SkinSlot : Button
{
    public static readonly Vector2 SlotSize = new(200, 240);

    private readonly ProjectSkin_Component thumbnailSprite = new() { Size = SlotSize };
    private readonly Node selectObject = new()
    {
        Anchor = Anchor.Fill,
        Children = [Panel.Behind(Theme.Tile, 6), Panel.Behind(Theme.Glow, 20)],
    };

    private readonly Node useObject = new Panel(Theme.Chip)
    {
        Anchor = Anchor.Bottom,
        Size = new(150, 52),
        Children = [new Label(Theme.LightStrong with { Size = 28, Color = Theme.Highlight }, "사용 중")],
    };

    private Action<SkinSlot>? action;
    private InGameSkinInfo? inGameSkinInfo;

    public SkinSlot()
    {
        Size = SlotSize;
        Children = [selectObject, thumbnailSprite, useObject, new QuickButtonSound()];
        Clicked += OnSelectSlot;
    }

    /// <summary>
    /// Has to run before GetSkinInfo or GetSkinType, which throw while no skin is set. It also
    /// clears both marks, so a slot starts out plain.
    /// </summary>
    public void Intialize(InGameSkinInfo info, Action<SkinSlot>? action)
    {
        (inGameSkinInfo, this.action, Name) = (info, action, info.SkinName);
        thumbnailSprite.ChangeSpriteName(info.CardSpriteName);
        SetUse(false);
        SetSelect(false);
    }

    public void SetUse(bool isInUse) => useObject.Active = isInUse;

    public void SetSelect(bool isSelected) => selectObject.Active = isSelected;

    /// <summary>
    /// Does nothing when no action was given.
    /// </summary>
    public void OnSelectSlot() => action?.Invoke(this);

    public string GetSkinType() => GetSkinInfo().GetInGameType();

    public InGameSkinInfo GetSkinInfo() => inGameSkinInfo ?? throw new InvalidOperationException("The slot has no skin yet.");
}
