namespace GostopApp.Foundation.Analytics;

/// <summary>
/// The analytics vocabulary. A name's part before "__" is sent as the event name and the rest as its "which" parameter.
/// The numbering is fixed; the gaps are reserved.
/// </summary>
public enum AppTrackingEventType
{
    nav = 0,
    set_user_id = 1,
    intro__first_action = 2,
    intro__terms_agree = 3,
    intro__guest_login = 4,
    intro__register = 5,
    intro__loading_start = 6,
    intro__tutorial_enter = 7,
    intro__tutorial_clear = 8,
    ingame__enter = 9,
    ingame__mission = 10,
    ingame__result = 11,
    ingame__refill = 12,
    ingame__level_up = 13,
    goblin_score__get = 14,
    goblin_score__use = 15,
    point__get = 16,
    point__use = 17,
    ad_imp__interstitial = 18,
    ad_imp__reward_interstitial = 19,
    ad_imp__video = 20,
    push_notification_on = 21,
    push_notification_off = 22,
    popup__google_login = 23,
    popup__apple_login = 24,
    popup__app_review = 25,
    popup__notice_banner = 26,
    force_migration_fail = 31,
    account__delete = 33,
    account__logout = 34,
    account__register = 35,
}
