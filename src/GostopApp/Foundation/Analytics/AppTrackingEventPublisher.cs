/*
 * Gives the game one method for each thing it reports, so that callers need not know the record's
 * type and fields. Those methods build the record through Send, or name just a type, and all end
 * in the two-argument Publish, which fills in time, level and money and calls the handlers on the
 * caller's thread. What goes into what, location and how is decided here, and a sink such as
 * AppTrackingAppsflyer tests for those exact strings, so changing one here means changing it there
 * too.
 */
using System.Globalization;
using Gostop;
using static GostopApp.Foundation.Analytics.AppTrackingEventType;

namespace GostopApp.Foundation.Analytics;

/// <summary>
/// The analytics bus: completes each record and hands it to the sinks at once, in subscription order. Nothing is queued,
/// so a record published before a sink subscribed never reaches it.
/// </summary>
public sealed class AppTrackingEventPublisher
{
    /// <summary>
    /// Adding here directly does not guard against repeats: a handler added twice runs twice.
    /// </summary>
    public event EventHandler<AppTrackingEventArgs>? onEvent;

    /// <summary>The same event, holding each handler once however often it is added.</summary>
    public event EventHandler<AppTrackingEventArgs> OnEvent
    {
        add
        {
            // Removing a handler that is not there does nothing, so the first add is an ordinary
            // one. A repeated add moves the handler to the end of the order.
            onEvent -= value;
            onEvent += value;
        }
        remove => onEvent -= value;
    }

    public void Publish(object? sender, AppTrackingEventArgs? args)
    {
        if (args is null)
        {
            Debug.LogWarn("Publish without args is skipped");
            return;
        }

        // Only what is still null is filled in, so a publisher can give its own time, level or
        // money. The record itself is changed, and every handler gets that same object.
        args.time ??= FirebaseManager.Instance.estimatedServerTimeAsSec;
        // Before there is a profile, level and money stay null, and ToParameters writes them as
        // "null".
        if (GameData.UserInfo is { IsEmpty: false } profile)
        {
            args.level ??= profile.level;
            args.c_money ??= profile.money;
        }

        Debug.LogVerb($"{args.ToDebugString()}");
        // Runs the handlers before returning. An exception in one reaches the publisher's caller,
        // and the handlers after it are not called.
        onEvent?.Invoke(sender, args);
    }

    public void Publish(AppTrackingEventType type) => Send(null, type);

    public void PublishSetUserId(object? sender, string? uid) => Send(sender, set_user_id, uid);

    /// <summary>
    /// Reads the profile without a null check, so it may be called only once there is one. The
    /// setting is told by the type alone, with no outcome.
    /// </summary>
    public void PublishSetPushNotification() =>
        Publish(GameData.UserInfo.pushNotificationEnabled ? push_notification_on : push_notification_off);

    public void PublishIntroFirstAction(object? sender) => Send(sender, intro__first_action);

    public void PublishIntroGuestLogin(object? sender) => Send(sender, intro__guest_login);

    public void PublishIntroRegister(object? sender) => Send(sender, intro__register);

    public void PublishIntroLoadingStart(object? sender) => Send(sender, intro__loading_start);

    public void PublishIntroTutorialEnter(object? sender, string what) => Send(sender, intro__tutorial_enter, what);

    public void PublishIntroTutorialClear(object? sender) => Send(sender, intro__tutorial_clear);

    public void PublishIngameResult(object? sender, GAME_RESULT_TYPE result)
    {
        // Told from the player's own side. A result with no winner that is not DRAW gives null,
        // and nothing is published for it.
        var outcome = result.Winner switch
        {
            USER_PHASE.MY => "win",
            USER_PHASE.OTHER => "lose",
            _ => result == GAME_RESULT_TYPE.DRAW ? "draw" : null,
        };
        if (outcome is not null)
            Send(sender, ingame__result, outcome);
    }

    public void PublishIngameLevelUp(object? sender) => Send(sender, ingame__level_up);

    public void PublishRefill(object? sender, string what) => Send(sender, ingame__refill, what);

    /// <summary>Reports a gain or a spending by its size; a change of zero counts as spending.</summary>
    public void PublishPoint(object? sender, long pointDiff, string? location, string? how)
    {
        // Widened to Int128 because the smallest long has no positive counterpart in 64 bits and
        // Math.Abs would throw. A change of -300 becomes point__use with "300", and one of 300
        // becomes point__get with "300".
        var amount = Int128.Abs(pointDiff).ToString(CultureInfo.InvariantCulture);
        Send(sender, pointDiff > 0 ? point__get : point__use, amount, location, how);
    }

    /// <summary>
    /// In the login, review and banner records the user id travels in how, and what tells the step.
    /// </summary>
    public void PublishGoogleLoginImp(object? sender, string location, string? uid) =>
        Send(sender, popup__google_login, "imp", location, uid);

    public void PublishGoogleLoginSuccess(object? sender, string location, string? uid) =>
        Send(sender, popup__google_login, "success", location, uid);

    public void PublishAppleLoginImp(object? sender, string location, string? uid) =>
        Send(sender, popup__apple_login, "imp", location, uid);

    public void PublishAppleLoginSuccess(object? sender, string location, string? uid) =>
        Send(sender, popup__apple_login, "success", location, uid);

    /// <summary>
    /// The location is fixed, since the caller gives only the step and the user id.
    /// </summary>
    public void PublishAppReview(object? sender, string what, string? uid) =>
        Send(sender, popup__app_review, what, "ingame_result", uid);

    public void PublishNoticeBanner(object? sender, string what, string? uid) =>
        Send(sender, popup__notice_banner, what, "login", uid);

    /// <summary>
    /// No outcome yet: what stays null for the impression itself, and the success and error methods
    /// send the same type with it filled in.
    /// </summary>
    public void PublishAdImpInterstitial(object? sender, string location) => Send(sender, ad_imp__interstitial, null, location);

    public void PublishAdImpInterstitialSuccess(object? sender, string location) =>
        Send(sender, ad_imp__interstitial, "success", location);

    /// <summary>
    /// The error code takes the place of "success" in what, so any value other than "success" reads
    /// as a failure.
    /// </summary>
    public void PublishAdImpInterstitialError(object? sender, string errorCode, string location) =>
        Send(sender, ad_imp__interstitial, errorCode, location);

    /// <summary>
    /// A type of its own, which AppTrackingAppsflyer does not count among the watched ads.
    /// </summary>
    public void PublishAdImpRewardedInterstitialSuccess(object? sender, string location) =>
        Send(sender, ad_imp__reward_interstitial, "success", location);

    public void PublishAdImpRewardedInterstitialError(object? sender, string errorCode, string location) =>
        Send(sender, ad_imp__reward_interstitial, errorCode, location);

    public void PublishAdImpVideo(object? sender, string location, string? how) =>
        Send(sender, ad_imp__video, null, location, how);

    public void PublishAdImpVideoSuccess(object? sender, string location) => Send(sender, ad_imp__video, "success", location);

    public void PublishAdImpVideoError(object? sender, string errorCode, string location) =>
        Send(sender, ad_imp__video, errorCode, location);

    public void PublishAccountDelete(object? sender) => Send(sender, account__delete);

    public void PublishAccountLogOut(object? sender) => Send(sender, account__logout);

    public void PublishAccountRegister(object? sender) => Send(sender, account__register);

    /// <summary>
    /// The optional values come in the order what, location, how, which is not the order of the
    /// record's parameters. All three are strings, so a swap would compile unnoticed.
    /// </summary>
    private void Send(
        object? sender, AppTrackingEventType type, string? what = null, string? location = null, string? how = null) =>
        Publish(sender, new AppTrackingEventArgs { type = type, what = what, location = location, how = how });
}
