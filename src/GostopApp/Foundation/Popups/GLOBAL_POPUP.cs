/*
 * Tells GlobalPopup's openers which popup is meant; they pass the value on to the shared popup
 * list, which opens it.
 */
namespace GostopApp.Foundation.Popups;

/// <summary>The popups that any scene may need.</summary>
public enum GLOBAL_POPUP
{
    NETWORK_LOADING = 0,
    TEMPORARY_ERROR = 1,
    MESSAGE_BOX = 2,
    CENTER_NOTIFY = 3,
    CONFIRM_BOX = 4,
    RESOLVE_CONFLICT_POPUP = 5,
    RESOLVE_COMPLETE_POPUP = 6,
    RESOLVE_CHECK_POPUP = 7,
    CONNECTION_FAIL = 8,
    FIRST_CONNECTION_FAIL = 9,
    APP_EXIT_POPUP = 10,
}
