using System.Diagnostics.CodeAnalysis;
using static GostopApp.Foundation.Popups.GLOBAL_POPUP;

namespace GostopApp.Foundation.Popups;

/// <summary>
/// Opens the popups that any code may need, on the current scene's stack. An error's code is shown; its message is not.
/// The awaitable openers end when a button is pressed, and fail when their popup cannot be opened.
/// </summary>
public static class GlobalPopup
{
    private static GlobalPopupList? _globalPopupList;

    public static PopupManager? currentPopupManager { get; private set; }

    public static GlobalPopupList globalPopupList => _globalPopupList.IsNull()
        ? _globalPopupList = SceneUtil.AddToScene(Templates.Create<GlobalPopupList>(GlobalPopupList.ResourcePath)!)
        : _globalPopupList;

    public static void SetPopupManager(PopupManager mgr) => currentPopupManager = mgr;

    /// <summary>Without a receiver, any button closes the popup.</summary>
    public static void OpenGlobalPopup(
        GLOBAL_POPUP type, string errorCode = "", string errorMsg = "", Popup.OnPopupButtonClick? onButtonClick = null) =>
        Open<Popup>(type, errorCode)?.OnClick += onButtonClick;

    public static async Task<bool> AsyncOpenGlobalPopup(GLOBAL_POPUP type, string errorCode = "", string errorMsg = "")
    {
        await AnyButton(Require<Popup>(type, errorCode));
        return true;
    }

    public static void Temporary_Error(string errorCode = "", string errorMsg = "") =>
        OpenGlobalPopup(TEMPORARY_ERROR, errorCode);

    public static Task<bool> AsyncTemporary_Error(string errorCode = "", string errorMsg = "") =>
        AsyncOpenGlobalPopup(TEMPORARY_ERROR, errorCode);

    /// <summary>On failure shows the error and then throws, to end the caller's flow. The popup stays.</summary>
    public static void Assert(
        [DoesNotReturnIf(false)] bool success,
        string errorCode = "",
        string errorMsg = "",
        Popup.OnPopupButtonClick? onButtonClick = null)
    {
        if (!success)
            OpenGlobalPopup(TEMPORARY_ERROR, errorCode, errorMsg, onButtonClick);
        Debug.Assert(success, "Assert");
    }

    public static Popup? MessageBox(string msg) => Open<Popup>(MESSAGE_BOX, msg);

    public static Task<bool> AsyncMessageBox(string msg) => AsyncOpenGlobalPopup(MESSAGE_BOX, msg);

    /// <summary>Shows one or two lines across the middle of the screen for a moment.</summary>
    public static void CenterNotify(params string[] msg) => Open<Popup>(CENTER_NOTIFY, msg);

    /// <summary>The overlay stays until its opener closes it; <see cref="EasyNLP"/> does that.</summary>
    public static Popup? NetworkLoading() => Open<Popup>(NETWORK_LOADING);

    /// <summary>Its only way out quits the app, so the answer is always false.</summary>
    public static async Task<bool> FirstConnectionFail()
    {
        await AnyButton(Require<Popup>(FIRST_CONNECTION_FAIL));
        CommonUtill.ApplicationQuit();
        return false;
    }

    /// <summary>Does nothing while the question is already on the screen.</summary>
    public static void OpenAppExitPopup(Popup.OnPopupButtonClick? receiver)
    {
        if (!globalPopupList.CheckPopupActive(currentPopupManager, APP_EXIT_POPUP))
            Open<Popup>(APP_EXIT_POPUP)?.OnClick += receiver;
    }

    public static async Task<ResolveConflict> ResolveConflictPopup(RemoteUserInfo local, RemoteUserInfo remote) =>
        await Require<ResolveConflictPopup>(RESOLVE_CONFLICT_POPUP).Open(local, remote);

    public static async Task<POPUP_BUTTON_TYPE> ResolveCheckPopup(bool isCurrent, RemoteUserInfo userinfo) =>
        await Require<ResolveCheckPopup>(RESOLVE_CHECK_POPUP).Open(isCurrent, userinfo);

    public static async Task<bool> ResolveCompletePopup(bool isCurrent, RemoteUserInfo userInfo) =>
        await Require<ResolveCompletePopup>(RESOLVE_COMPLETE_POPUP).Open(isCurrent, userInfo);

    private static T? Open<T>(GLOBAL_POPUP type, params string[] parameters)
        where T : Popup => globalPopupList.OpenGlobalPopup<T>(currentPopupManager, type, parameters);

    private static T Require<T>(GLOBAL_POPUP type, params string[] parameters)
        where T : Popup =>
        Open<T>(type, parameters) ?? throw new InvalidOperationException($"The popup {type} could not be opened.");

    private static Task AnyButton(Popup popup)
    {
        var pressed = new TaskCompletionSource();
        popup.OnClick += (_, _) => pressed.TrySetResult();
        return pressed.Task;
    }
}
