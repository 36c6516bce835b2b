namespace GostopApp.Foundation.Popups;

/// <summary>Base of the popup catalogues: each holds a template for every popup it can open.</summary>
public class PopupList : Node
{
    /// <summary>Where the popups open. Unless one is given, the manager that is current at the first opening.</summary>
    public PopupManager? popupManager { get; set; }

    public Popup? OpenPopup(PopupTemplate? template, BackKeyType type = BackKeyType.Close) => OpenPopup<Popup>(template, type);

    public T? OpenPopup<T>(StaticPopupTemplate? template)
        where T : Popup => template is null ? null : OpenPopup<T>(template.implPopupTemplate);

    /// <summary>Null, with the reason logged, when nothing opened or what opened is of another class.</summary>
    public T? OpenPopup<T>(PopupTemplate? template, BackKeyType type = BackKeyType.Close)
        where T : Popup
    {
        try
        {
            popupManager ??= PopupManager.Instance ?? throw new InvalidOperationException("The scene has no popup manager.");
            var opened = popupManager.OpenPopupTemplate(template, type);
            if (opened is not (T or null))
                Debug.LogError($"팝업 규칙에 어긋나는 팝업 발견!! {template?.popupTemplate}");
            return opened as T;
        }
        catch (Exception exception)
        {
            Debug.LogException(exception);
            return null;
        }
    }
}
