/*
 * Lists the preference keys, one enum for each kind of value, and tells which boolean ones start
 * as true and which belong to the device. GetUniqueKey joins a member's name, LIVE or QA and,
 * unless the key is device-wide, the user id: BGM_ON becomes BGM_ON_LIVE_u1 for user u1 in a
 * release outside the editor. The enum's type is no part of it, so equal names in two enums share
 * one entry.
 */
namespace GostopApp.Data.Stored;

// A member's name is its stored key: renaming one, even to mend its spelling, loses what players have stored under it.
public static partial class UserDefault
{
    public enum eKEY_BOOL
    {
        TRUE,
        FALSE,
        SUB_CARD_ALIGN,
        BGM_ON,
        SFX_ON,
        ALARM_ON,
        MISSION_ON,
        DECK_SORT_ON,
        DECK_SIZE_BIG,
        HAVE_ALREADY_RUN,
        LOCAL_TERMS,
        LOCAL_PUSH_NOTIFICATION,
        ANDROID_POST_NOTIFICATION,
        LOCAL_APP_INIT,
        SHOW_TUTORIAL,
        SHOW_REVIEW_ENABLE,
        MIGRATION_COCOS,
        GOOGLE_AUTH_LOGIN,
        MERGE_PENDING,
        USER_LOCAL_CACHE_CONFIRMED,
        SIGNED_IN_BEFORE,
        DELETION_PENDING,
    }

    public enum eKEY_INT
    {
        DEFAULT,
        GAME_SPEED,
        TODAY_BEST_SCORE,
        TODAY_BEST_LOSE,
        UPDATE_VESRION,
        DIFFICULTLY_LEVEL,
        RESULT_REWARDED_INTERSTITIAL_COUNT,
    }

    public enum eKEY_LONG
    {
        DEFAULT,
        MISSION_COUNT,
        EFFECT_VIDEO_AD_COUNT,
        NOTICE_BANNER_ID,
        NOTICE_BANNER_IMP,
    }

    /// <summary>Days, as yyyyMMdd.</summary>
    public enum eKEY_DATE
    {
        LAST_WIN_DATE,
        LAST_BEST_SCORE,
        LAST_BEST_LOSE,
        SHOW_TIP_POINT_DATE,
        SHOW_RESULT_LOSE_TOOL_TIP,
        NOTICE_BANNER_DONT_SEE,
        REWARDED_INTERSTITIAL_RESET,
    }

    public enum eKEY_STRING
    {
        DEFAULT,
        USER_LOCAL_CACHE_DEBUG,
        USER_GPGS_LOCAL_CACHE,
        SKIN_NAME,
        USER_LOCAL_CACHE_DAMAGED,
    }

    public enum eKEY_ENCRYPTED_STRING
    {
        DEFAULT,
        USER_LOCAL_CACHE,
        LOGIN_PROVIDER,
    }

    /// <summary>
    /// GetBool uses this only while nothing is stored, so a stored false wins. A key left out here
    /// starts as false.
    /// </summary>
    private static bool IsOnByDefault(eKEY_BOOL key) => key is eKEY_BOOL.TRUE or eKEY_BOOL.BGM_ON or eKEY_BOOL.SFX_ON
        or eKEY_BOOL.ALARM_ON or eKEY_BOOL.MISSION_ON or eKEY_BOOL.DECK_SORT_ON or eKEY_BOOL.DECK_SIZE_BIG;

    /// <summary>
    /// These keys carry no user id, so they hold across accounts. The sweep in DeletePersonalData
    /// passes over them, and it then resets four by name. Moving a key in or out changes its stored
    /// key.
    /// </summary>
    private static bool IsDeviceWide(Enum key) => key is eKEY_BOOL.LOCAL_TERMS or eKEY_BOOL.LOCAL_PUSH_NOTIFICATION
        or eKEY_BOOL.HAVE_ALREADY_RUN or eKEY_BOOL.SHOW_TUTORIAL or eKEY_BOOL.MIGRATION_COCOS or eKEY_BOOL.SIGNED_IN_BEFORE;
}
