/*
 * Listens to the analytics bus and passes a small part of it to the attribution service under
 * names of its own. Initialize starts the service and then subscribes, after which
 * OnAppTrackingEvent picks the event by type and, for some, by outcome. Milestones are not counted
 * here: the numbers are read from the saved values and the player's profile at the moment the
 * record arrives.
 */
using System.Globalization;
using Services.Analytics;
using static GostopApp.Foundation.Analytics.AppTrackingEventType;

namespace GostopApp.Foundation.Analytics;

/// <summary>The attribution sink: turns a few records of the bus into conversion events and milestones.</summary>
public sealed class AppTrackingAppsflyer : Singleton<AppTrackingAppsflyer>
{
    /// <summary>
    /// The three lists are compared by equality: a tenth mission sends "mission10", the eleventh
    /// sends nothing.
    /// </summary>
    private static readonly long[] MissionMilestones = [1, 10, 20, 30];
    private static readonly long[] PlayMilestones = [1, 10, 30, 100, 200, 300];
    private static readonly long[] LevelMilestones = [2, 5, 10, 15, 20, 25, 30, 50];

    /// <summary>Whether "lobby", which goes out once in a run, has been sent.</summary>
    public bool AlreadyEnterIngame { get; private set; }

    private static IAttribution Attribution => App.Services.Attribution;

    public override void Initialize()
    {
        Attribution.SetDebug(false);
        Attribution.Initialize(ORV_Environment.appsflyerKey, appId: "");
        Attribution.Start();
        // Subscribed once the service has started, so no record is sent to it earlier. OnEvent
        // holds a handler once, so a repeated Initialize does not double the events.
        GameData.AppTrackingEventPublisher.OnEvent += OnAppTrackingEvent;
        Reset();
        Debug.LogVerb($"Attribution plugin version : {Attribution.PluginVersion}");
        Debug.LogVerb($"Attribution SDK version : {Attribution.SdkVersion}");
    }

    /// <summary>
    /// Lets "lobby" go out again at the next entry.
    /// </summary>
    public void Reset() => AlreadyEnterIngame = false;

    private static void SendEvent(string name, params IReadOnlyList<(string, string)> values)
    {
        Debug.LogVerb($"Appsflyer event : {name}");
        Attribution.SendEvent(name, values);
    }

    // The publisher has already counted what it reports.
    private static void SendMilestone(string name, long count, long[] milestones)
    {
        if (milestones.Contains(count))
            SendEvent($"{name}{count}");
    }

    private void OnAppTrackingEvent(object? sender, AppTrackingEventArgs? args)
    {
        Debug.LogVerb($"Appsplyer recieved event: {args?.type}");
        Debug.Assert(args is not null, "Debug.Assert");
        switch (args.type)
        {
            case set_user_id:
                Attribution.SetCustomerUserId(args.what);
                break;
            case intro__first_action:
                SendEvent("welcome");
                break;
            case intro__guest_login:
                SendEvent("guest_login");
                break;
            case intro__register:
                SendEvent("register");
                break;
            // A later entry fails the guard and matches no other case, since the last one leaves
            // this type out, so it passes without an event or a log line.
            case ingame__enter when !AlreadyEnterIngame:
                SendEvent("lobby");
                AlreadyEnterIngame = true;
                break;
            case ingame__mission when args.what == "success":
                SendMilestone("mission", UserDefault.GetLong(UserDefault.eKEY_LONG.MISSION_COUNT), MissionMilestones);
                break;
            // The outcome is not looked at: a win, a loss and a draw all go by the play count.
            case ingame__result:
                SendMilestone("play", GameData.UserInfo.playCount, PlayMilestones);
                break;
            case ingame__level_up:
                SendMilestone("level", GameData.UserInfo.level, LevelMilestones);
                break;
            case point__use:
                // The amount comes without a sign, as PublishPoint writes it: spending 300 arrives
                // as "300".
                SendEvent("effect_point", ("value", args.what ?? ""));
                break;
            // The guard covers both types, so an interstitial and a video send the same event,
            // with the same stored count as value. Records of an ad shown or failed do not pass.
            case ad_imp__interstitial or ad_imp__video when args.what == "success":
                var watched = UserDefault.GetLong(UserDefault.eKEY_LONG.EFFECT_VIDEO_AD_COUNT);
                SendEvent("effect_video_ad", ("value", watched.ToString(CultureInfo.InvariantCulture)));
                break;
            // The types named here have a guarded case above. Leaving them out keeps their
            // ordinary misses, such as a failed ad, from being logged as not handled.
            case not (ingame__enter or ingame__mission or ad_imp__interstitial or ad_imp__video):
                Debug.LogVerb($"{args.type} is not handled by AppTrackingAppsflyer.");
                break;
        }
    }
}
