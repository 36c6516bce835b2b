namespace GostopApp.Foundation.Popups;

/// <summary>
/// A dialog as data: its wording and buttons, to be shown in a shared layout. Its texts may hold "{0}", "{1}" and so on.
/// </summary>
public abstract class BasePopupForm : Node
{
    public string title { get; init; } = "";

    public POPUP_BUTTON_TYPE buttonType_0 { get; init; } = POPUP_BUTTON_TYPE.OK;

    public POPUP_BUTTON_TYPE buttonType_1 { get; init; } = POPUP_BUTTON_TYPE.NONE;

    public string buttonLabel_0 { get; init; } = "";

    public string buttonLabel_1 { get; init; } = "";

    public bool buttonEnable_0 { get; init; } = true;

    public bool buttonEnable_1 { get; init; } = true;

    /// <summary>The resource path of the layout.</summary>
    public abstract string GetTemplate();
}

/// <summary>Up to three lines under a picture, which may be left out.</summary>
public sealed class BasicPopupForm : BasePopupForm
{
    public Sprite? sprite { get; init; }

    public string messageLine_1st { get; init; } = "";

    public string messageLine_2nd { get; init; } = "";

    public string messageLine_3rd { get; init; } = "";

    public override string GetTemplate() => nameof(BasicPopup);
}

/// <summary>Up to three lines under a picture of the edition's own.</summary>
public sealed class BasicProjectSkinForm : BasePopupForm
{
    /// <summary>A sprite of the edition's atlas.</summary>
    public string spriteName { get; init; } = "";

    public string messageLine_1st { get; init; } = "";

    public string messageLine_2nd { get; init; } = "";

    public string messageLine_3rd { get; init; } = "";

    public override string GetTemplate() => nameof(BasicProjectSkinPopup);
}

/// <summary>Up to two lines on a narrow sheet, with room for one button.</summary>
public sealed class BasicSmallPopupForm : BasePopupForm
{
    public string messageLine_1st { get; init; } = "";

    public string messageLine_2nd { get; init; } = "";

    public override string GetTemplate() => nameof(BasicSmallPopup);
}
