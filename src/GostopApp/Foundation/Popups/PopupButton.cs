using SkiaSharp;

namespace GostopApp.Foundation.Popups;

/// <summary>A button that reports its kind to the popup it lies in, and is dressed by that kind.</summary>
public sealed class PopupButton : TextButton
{
    public static readonly SKColor colorOK = new(196, 41, 20);
    public static readonly SKColor colorCancel = new(78, 70, 17);
    public static readonly SKColor colorOkDisable = new(255, 249, 236);
    public static readonly SKColor colorCancelDisable = new(248, 222, 194);

    public PopupButton(POPUP_BUTTON_TYPE type = POPUP_BUTTON_TYPE.NONE, string text = "")
        : base(Theme.Sprite("Kit/button_a_9"), Theme.PrimaryLabel, text)
    {
        Clicked += () => FindAncestor<Popup>()?.OBB_OnClickButton(this);
        ButtonType = type;
    }

    /// <summary>NONE hides the button; the other kinds show it.</summary>
    public POPUP_BUTTON_TYPE ButtonType
    {
        get;
        set
        {
            field = value;
            SetSprite();
        }
    }

    public bool ButtonEnabled { get => Interactable; set => Interactable = value; }

    protected override Sprite? Face =>
        SpriteAtlasLoader.ProjectPopup?.GetSprite($"button_{(IsOk ? 'a' : 'b')}{(Interactable ? "" : "_off")}_9");

    protected override TextStyle CaptionStyle => Interactable
        ? Theme.PrimaryLabel with { Color = IsOk ? colorOK : colorCancel }
        : Theme.PrimaryLabel with { Color = IsOk ? colorOkDisable : colorCancelDisable, Shadow = default };

    private bool IsOk => ButtonType == POPUP_BUTTON_TYPE.OK;

    private void SetSprite()
    {
        Active = ButtonType != POPUP_BUTTON_TYPE.NONE;
        Dress();
    }
}

/// <summary>What pressing a popup's button means.</summary>
public enum POPUP_BUTTON_TYPE
{
    NONE = 0,
    CANCEL = 1,
    OK = 2,
}
