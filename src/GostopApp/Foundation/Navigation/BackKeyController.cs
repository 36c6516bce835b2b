namespace GostopApp.Foundation.Navigation;

/// <summary>
/// Hands the back key to whatever registered last, or offers to quit when nothing did.
/// The key never removes an entry: each thing unregisters itself once it is really gone.
/// </summary>
public sealed class BackKeyController : Singleton<BackKeyController>
{
    private readonly List<BackKeyInfo> backPriorityList = [];

    /// <summary>
    /// Adds a topmost entry, even for a node that already has one. Only what opens out of sight, behind a layer that the key
    /// closes, goes beneath that layer's entry.
    /// </summary>
    public void RegistBackKey(BackKeyTargetType targetType, BackKeyType type, Node classObject)
    {
        if (type == BackKeyType.None)
            Debug.LogError("BackKeyController Regist Rule Error !!");
        else
            backPriorityList.Insert(PlaceFor(classObject), new(targetType, type, classObject));
    }

    /// <summary>Removes the node's lowest entry, if it has any.</summary>
    public void UnRegistBackKey(Node? classObject)
    {
        var index = backPriorityList.FindIndex(info => info.classObject == classObject);
        if (index >= 0)
            backPriorityList.RemoveAt(index);
    }

    public void Clear() => backPriorityList.Clear();

    public void BackKey()
    {
        if (backPriorityList is [] or [.., { type: BackKeyType.OverAppExit }])
            OpenAppExitPopup();
        else if (backPriorityList[^1] is { type: BackKeyType.Close } topmost)
            ClosePopup(topmost);
    }

    public void ClosePopup(BackKeyInfo info)
    {
        if (info.classObject.IsDestroyed)
            return;

        switch (info.targetType, info.classObject)
        {
            case (BackKeyTargetType.Popup, Popup { IsClosing: false } popup):
                popup.OnClickBackKey();
                break;
            case (BackKeyTargetType.Layer, InGameLayerBase layer):
                layer.Clear();
                break;
            case (BackKeyTargetType.NotiPopup, INotiPopup notice):
                notice.Close();
                break;
        }
    }

    public void OpenAppExitPopup() => GlobalPopup.OpenAppExitPopup(QuitOnOk);

    private static bool QuitOnOk(POPUP_BUTTON_TYPE button, Popup popup)
    {
        if (button == POPUP_BUTTON_TYPE.OK)
            CommonUtill.ApplicationQuit();
        return true;
    }

    private int PlaceFor(Node opened)
    {
        var depth = (opened as InGameLayerBase ?? opened.FindAncestor<InGameLayerBase>())?.SiblingIndex;
        var cover = backPriorityList.FindIndex(info =>
            info is { type: BackKeyType.Close, classObject: InGameLayerBase layer } && layer.SiblingIndex > depth);
        return cover < 0 ? backPriorityList.Count : cover;
    }
}
