namespace GostopApp.Screens.Results;

/// <summary>The dim of the result screen. While it is held, the result fades away and shows the table.</summary>
public sealed class ResultPopupBG : PopupBG
{
    protected override void OnPointerDown(PointerEvent pointer) => ResultLayer.Instance.HideView(true);

    protected override void OnPointerUp(PointerEvent pointer) => ResultLayer.Instance.HideView(false);
}
