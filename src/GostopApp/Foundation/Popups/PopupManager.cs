namespace GostopApp.Foundation.Popups;

/// <summary>
/// A scene's stack of popups: they lie in opening order, with one dim directly under the topmost that blocks.
/// The manager built last is the current one for the whole app.
/// </summary>
public class PopupManager : Node
{
    public const string DefaultBGTemplate = "PopupBG";

    private const int cPOPUP_STEP = 1;

    private readonly List<PopupEntry> popupList = [];
    private readonly List<ILayerBG> layerList = [];
    private PopupBG? popupBG;

    public PopupManager()
    {
        Anchor = Anchor.Fill;
        Instance = this;
        GlobalPopup.SetPopupManager(this);
    }

    public static PopupManager? Instance { get; private set; }

    public static bool hasPopup => Instance?.popupList.Count > 0;

    public Node PopupsRoot => this;

    /// <summary>The resource path of the dim.</summary>
    public string popupBGTemplate { get; init; } = DefaultBGTemplate;

    public Node? OpenPopupTemplate(StaticPopupTemplate? template) => OpenPopupTemplate(template?.implPopupTemplate);

    /// <summary>Puts a new popup on top of the stack. Null, with the reason logged, when it has no template.</summary>
    public Node? OpenPopupTemplate(PopupTemplate? template, BackKeyType backkeyType = BackKeyType.Close)
    {
        if (template is null)
        {
            Debug.LogError("The popup's template record is missing.");
            return null;
        }

        if (Build(template.popupTemplate) is not { } root)
            return null;

        var entry = new PopupEntry(PopupsRoot.Add(root), template.popupTemplate);
        popupList.Add(entry);
        if (entry.popup is { } popup)
        {
            if (backkeyType != BackKeyType.None)
                BackKeyController.Instance.RegistBackKey(BackKeyTargetType.Popup, backkeyType, popup);
            popup.SetManager(this);
            popup.Initialize();
        }

        ReorderPopup();
        return root;
    }

    /// <summary>Closes a popup with its animation, and anything else at once.</summary>
    public virtual void ClosePopup(Node popupObj)
    {
        if (popupObj is Popup popup)
            popup.BeginClosing();
        else
            ClosePopupReal(popupObj);
    }

    /// <summary>Removes a popup at once.</summary>
    public void ClosePopupReal(Node popupObj)
    {
        popupObj.Active = false;
        popupObj.Destroy();
        if (popupList.Find(entry => entry.popupObj == popupObj) is not { } closed)
            return;

        BackKeyController.Instance.UnRegistBackKey(closed.popup);
        popupList.Remove(closed);
        ReorderPopup();
    }

    /// <summary>The lowest open popup that came from a template.</summary>
    public Node? CheckExist(PopupTemplate template) =>
        popupList.Find(entry => entry.originPopupTemplate == template.popupTemplate)?.popupObj;

    /// <summary>The layers are ordered by the depths they have now.</summary>
    public void AddLayer(ILayerBG layer)
    {
        layerList.Add(layer);
        layerList.Sort((a, b) => b.Depth.CompareTo(a.Depth));
    }

    public void RemoveLayer(ILayerBG layer) => layerList.Remove(layer);

    /// <summary>Gives the back key to the topmost popup, whatever the back-key list says.</summary>
    public void OnClickBackKey()
    {
        Debug.LogDebug("Escape ESCAPE");
        if (popupList is [.., { popup: { IsClosing: false } topmost }])
            topmost.OnClickBackKey();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>A template makes either a popup or a form, which is then shown in the layout that it names.</summary>
    private static Node? Build(string path)
    {
        var made = Create<Node>(path);
        if (made is not BasePopupForm form)
            return made;

        var layout = Create<BasePopup>(form.GetTemplate());
        layout?.SetForm(layout.Add(form));
        return layout;
    }

    private static T? Create<T>(string path)
        where T : Node
    {
        var made = Templates.Create<T>(path);
        if (made is null)
            Debug.LogError($"The popup template was not found: {path}");
        return made;
    }

    private void ReorderPopup()
    {
        Popup? blocker = null;
        var position = 0;
        foreach (var entry in popupList)
        {
            entry.popupObj.Active = true;
            entry.popupObj.SiblingIndex = position;
            if (entry.popup is { isBlock: true })
            {
                blocker = entry.popup;
                Debug.LogVerb($"팝업 표시 {position} / popup sibling index:{position}");
            }

            position += cPOPUP_STEP;
        }

        if (blocker is null)
            HideDim();
        else
            ShowDimUnder(blocker);
    }

    private void ShowDimUnder(Popup blocker)
    {
        popupBG ??= Templates.Create<PopupBG>(popupBGTemplate);
        if (popupBG is null)
        {
            Debug.LogError("not found PopupBG script!");
            return;
        }

        PopupsRoot.Add(popupBG).Active = true;
        if (layerList.Find(layer => layer.CheckActiveLayerBG())?.PopupBG is { } lent)
            popupBG.CopyBG(lent);
        else
            popupBG.SetColor(blocker.bgColor);
        popupBG.SiblingIndex = blocker.SiblingIndex;
        Debug.LogVerb($"팝업BG 표시 {popupBG.SiblingIndex} / popupBG sibling index:{popupBG.SiblingIndex}");
        SetLayerBG(false);
    }

    private void HideDim()
    {
        popupBG?.Active = false;
        SetLayerBG(true);
    }

    private void SetLayerBG(bool enable)
    {
        foreach (var layer in layerList)
        {
            if (layer.SetBackground(enable) && enable)
                return;
        }
    }

    private sealed record PopupEntry(Node popupObj, string originPopupTemplate)
    {
        public Popup? popup => popupObj as Popup;
    }
}
