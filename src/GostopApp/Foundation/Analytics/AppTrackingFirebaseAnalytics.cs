/*
 * Forwards the app's analytics to App.Services.Analytics along two paths. Published events arrive
 * through the handler that Initialize subscribes, which turns them into a user id, a user property
 * or a plain event. Custom logs are requested directly: CustomLogs builds their parameters and
 * SendCustom sends them. Events published before Initialize has run are not forwarded.
 */
using static GostopApp.Foundation.Analytics.AppTrackingEventType;

namespace GostopApp.Foundation.Analytics;

/// <summary>The analytics sink: sends the records of the bus as events, and three custom logs, which never throw.</summary>
public sealed class AppTrackingFirebaseAnalytics : Singleton<AppTrackingFirebaseAnalytics>
{
    public override void Initialize()
    {
        App.Services.Analytics.SetCollectionEnabled(true);
        // Initialize has to run once: a second run would add the handler again and send each event
        // twice.
        GameData.AppTrackingEventPublisher.OnEvent += OnAppTrackingEvent;
    }

    public void SendGameLog(GameLog gameLog) => SendCustom("vantor_log_game", () => CustomLogs.OfGame(gameLog));

    /// <summary>Reports which of two profiles the player chose to keep.</summary>
    public void SendResolveConflictLog(ResolveConflict select, RemoteUserInfo? local, RemoteUserInfo? server, string location)
    {
        if (select is not (ResolveConflict.UseLocal or ResolveConflict.UseRemote))
        {
            Debug.LogVerb($"ResolveConflictLog can not handle {select} case");
        }
        else if (local is null || server is null)
        {
            // With both profiles missing, the message names only the local one.
            Debug.LogVerb($"ResolveConflictLog can not handle case {(local is null ? "local" : "sever")} userInfo == null");
        }
        else
        {
            Debug.LogVerb("ResolveConflictLog is sent");
            SendCustom("vantor_log_resolve_conflict", () => CustomLogs.OfConflict(select, local, server, location));
        }
    }

    public void SendMigrationLog(string location, RemoteUserInfo? cocosMigrationUserInfo)
    {
        if (cocosMigrationUserInfo is null)
        {
            Debug.LogVerb("SendMigrationLog can not handle case cocosMigrationUserInfo == null");
            return;
        }

        Debug.LogVerb("MigrationLog is sent");
        SendCustom("vantor_migration", () => CustomLogs.OfMigration(location, cocosMigrationUserInfo));
    }

    /// <summary>
    /// Takes a function rather than a finished array, so that an exception while the parameters are
    /// built is caught and logged here too.
    /// </summary>
    private static void SendCustom(string name, Func<(string, string)[]> parameters)
    {
        try
        {
            App.Services.Analytics.LogEvent(name, parameters());
        }
        catch (Exception exception)
        {
            Debug.LogException(exception);
        }
    }

    private static void OnAppTrackingEvent(object? sender, AppTrackingEventArgs args)
    {
        Debug.LogVerb($"Firebase anlaytics recieved event: {args.type} / param : {args.ToDebugString()} ");
        switch (args.type)
        {
            case set_user_id:
                App.Services.Analytics.SetUserId(args.what);
                break;
            case push_notification_on or push_notification_off:
                // Both events write one property, so the later one wins.
                App.Services.Analytics.SetUserProperty("push_notification", args.type == push_notification_on ? "true" : "false");
                break;
            // Takes all that the cases above leave, nav included. A level-up matches no case and
            // is dropped.
            case not ingame__level_up:
                OnAppTrackingEvent_Generic(args);
                break;
        }
    }

    /// <summary>
    /// By the enum's naming rule, ingame__result goes out as the event "ingame" with "result" as
    /// its "which".
    /// </summary>
    private static void OnAppTrackingEvent_Generic(AppTrackingEventArgs args) =>
        App.Services.Analytics.LogEvent(args.name_which.name, args.ToParameters());
}
