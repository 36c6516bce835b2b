/*
 * Lets the player browse the skins of the current project type and apply one. On start it makes a
 * slot for each skin, places them in a pager or at fixed spots, and marks the one in use. A click
 * on a slot comes back through SetItemSelect, which moves the selection, refreshes the preview and
 * scrolls. Nothing changes on the table until OK, which applies the selected skin before the
 * caller's receiver runs.
 */
namespace GostopApp.Screens.Skins;

/// <summary>The skin picker. OK dresses the table in the selected skin; saving the choice is up to the receiver.</summary>
public sealed class ChangeSkinPopup : SimpleBasePopup
{
    private const int MostFixedSlots = 3;
    private const float noScrollGrap = 28;

    /// <summary>
    /// 200 + 28 = 228 from one slot's centre to the next, for both the pager and the fixed places.
    /// </summary>
    private static readonly float Pitch = SkinSlot.SlotSize.X + noScrollGrap;

    private readonly Pager horizontalScrollSnap = new(Pitch) { Anchor = Anchor.Fill };
    private readonly Node noScrollTransform = new();
    private readonly List<SkinSlot> skinSlotList = [];
    private readonly ProjectSkin_Component thumbnailSprite = new() { Size = new(720, 440) };
    private readonly Label skinName = new(Theme.Heading with { Size = 52 }) { Size = new(720, 70) };
    private readonly PopupButton okButton;
    /// <summary>
    /// Takes the place of okButton while the selected skin is the one in use. Preview swaps the
    /// two.
    /// </summary>
    private readonly PopupButton disableButton = new(POPUP_BUTTON_TYPE.OK, "사용 중") { ButtonEnabled = false, Active = false };

    public ChangeSkinPopup()
    {
        okButton = Listed(new(POPUP_BUTTON_TYPE.OK, "적용"));
        var cancelButton = Listed(new(POPUP_BUTTON_TYPE.CANCEL, "취소"));
        var frame = Add(new DialogFrame("화투 스킨", new(960, 1240)));
        frame.Content.Add(new Column(gap: 20)
        {
            Children =
            [
                thumbnailSprite,
                skinName,
                new Panel(Theme.Inset) { Size = new(832, 320), Children = [horizontalScrollSnap, noScrollTransform] },
                new Row(gap: 28) { Padding = new(0, 12, 0, 0), Children = [cancelButton, okButton, disableButton] },
            ],
        });
        horizontalScrollSnap.Margin = new(6, 0);
    }

    private static IEnumerable<InGameSkinInfo> Skins => InGameSkinManager.Instance.InGameSkinSetting.InGameSkinList
        .Where(skin => skin.ProjectType == ORV_Environment.Instance.projectType);

    private SkinSlot? SelectSlot
    {
        get;
        set
        {
            // Null is ignored, so a selection can move but not be cleared. Choosing the same slot
            // again does no work.
            if (value is null || value == field)
                return;
            field?.SetSelect(false);
            field = value;
            Debug.LogVerb($"[ChangeSkinPopup] selectSlot:: {value.GetSkinType()}");
            value.SetSelect(true);
            Preview(value);
        }
    }

    private SkinSlot? UseSlot
    {
        get;
        set
        {
            if (value is null || value == field)
                return;
            // The old slot loses its tag before the field is overwritten, which keeps at most one
            // slot tagged.
            field?.SetUse(false);
            field = value;
            value.SetUse(true);
            Debug.LogVerb($"[ChangeSkinPopup] usetSlot:: {value.GetSkinType()}");
        }
    }

    public static bool IsScroll() => Skins.Count() > MostFixedSlots;

    public InGameSkinInfo? GetSkinInfo() => SelectSlot?.GetSkinInfo();

    public void SetItemSelect(SkinSlot slot)
    {
        SelectSlot = slot;
        // With five slots, the first (index 0) goes to page 1 and the last (index 4) to page 3.
        // Without the pager the index is 0.
        horizontalScrollSnap.GoTo(GetScrollIndex(slot));
    }

    /// <summary>The page that has the slot in the middle, or as near to it as leaves no gap at either end.</summary>
    public int GetScrollIndex(SkinSlot? slot) =>
        horizontalScrollSnap.Active ? Math.Clamp(skinSlotList.IndexOf(slot!), 1, skinSlotList.Count - 2) : 0;

    public void OnChangeOK()
    {
        if (SelectSlot?.GetSkinType() is not { } key)
            return;
        Debug.LogVerb($"[ChangeSkinPopup] !! Change Skin : {key}");
        InGameSkinManager.Instance.OnChangeInGameSkin(key);
    }

    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams) =>
        base.SetPopup((button, popup) =>
        {
            // The skin is applied before the receiver is called, so the receiver already finds the
            // new one. Without a receiver the result is true.
            if (button == POPUP_BUTTON_TYPE.OK)
                OnChangeOK();
            return onClickReceiver?.Invoke(button, popup) ?? true;
        }, pParams);

    protected override void OnStart()
    {
        base.OnStart();
        MakeItem();
        // Needs the slots from MakeItem, and sets the UseSlot that the next line scrolls to. If no
        // slot matched, IndexOf gives -1, which is clamped to page 1.
        UpdateSelect();
        horizontalScrollSnap.GoTo(GetScrollIndex(UseSlot), animated: false);
    }

    private void MakeItem()
    {
        Debug.LogVerb($"[ChangeSkinPopup] Item Count :{Skins.Count()}");
        foreach (var skin in Skins)
        {
            Debug.LogVerb($"[ChangeSkinPopup] Skin Type :: {skin.GetInGameType()}");
            var slot = new SkinSlot { Y = 8 };
            slot.Intialize(skin, SetItemSelect);
            skinSlotList.Add(slot);
        }

        horizontalScrollSnap.Active = IsScroll();
        if (horizontalScrollSnap.Active)
            horizontalScrollSnap.Pages = skinSlotList;
        else
            PlaceFixed();
    }

    private void PlaceFixed()
    {
        // Places are in units of Pitch: two slots sit at -136.8 and 136.8, three at -228, 0 and
        // 228. No slots give an empty array, which logs the error and leaves the loop below
        // nothing to do.
        float[] places = skinSlotList.Count switch { 1 => [0], 2 => [-0.6f, 0.6f], 3 => [-1, 0, 1], _ => [] };
        if (places is [])
            Debug.LogError("[ChangeSkinPopup] No Scroll Position Error !!");
        foreach (var (slot, place) in skinSlotList.Zip(places))
            noScrollTransform.Add(slot).X = place * Pitch;
    }

    private void UpdateSelect()
    {
        var current = InGameSkinManager.Instance.GetSkinType();
        // UseSlot comes first because setting SelectSlot runs Preview, which compares against
        // UseSlot to choose the button.
        UseSlot = skinSlotList.Find(slot => slot.GetSkinType() == current);
        SelectSlot = UseSlot;
    }

    private void Preview(SkinSlot slot)
    {
        var skin = slot.GetSkinInfo();
        thumbnailSprite.ChangeSpriteName(skin.ThumbnailSpriteName);
        skinName.Text = skin.SkinName;
        var isInUse = slot.GetSkinType() == UseSlot?.GetSkinType();
        (disableButton.Active, okButton.Active) = (isInUse, !isInUse);
    }
}
