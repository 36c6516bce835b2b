/*
 * Reads the service configuration from the server and keeps the device's push topic in line with
 * the player's consent. GetRemoteServicesData reads the whole configuration through
 * ApplyRemoteServices and turns its exceptions into an error code, while ReqServiceInfo fetches a
 * single child. NotifySetPushNotification takes the consent from the live profile and the topic
 * name from PushTopic. The two event handlers keep the latest push token and show incoming
 * messages in builds that are not releases.
 */
using Gostop;
using Services.Database;
using Services.Push;

namespace GostopApp.Data.Backend;

// The service configuration and the push topic.
public sealed partial class FirebaseManager
{
    /// <summary>
    /// Empty until the push service reports a token through OnTokenReceived.
    /// </summary>
    public string PushToken { get; private set; } = "";

    /// <summary>Reads one child of the service configuration; null before <see cref="Init"/>.</summary>
    public async Task<DataSnapshot?> ReqServiceInfo(string serviceInfo) =>
        CheckFirebaseInstances() && servicesRef is not null
            ? await servicesRef.Child(serviceInfo).Read().InTime().Logged()
            : null;

    /// <summary>Lays the server's service configuration over the one in use.</summary>
    public async Task<FirebaseError> GetRemoteServicesData()
    {
        Debug.LogDebug($"FirebaseManager - GetRemoteServicesData Prev :: {GameData.ServiceData.AppUpdateVersion}");
        return await BackendCall.Succeeds(ApplyRemoteServices()) ? FirebaseError.NoError : FirebaseError.ServiceError;
    }

    /// <summary>
    /// Throws when there is no database, where ReqServiceInfo would give null.
    /// </summary>
    public async Task GetReferenceValueAsyncOnMainThread(string refPath, Action<DataSnapshot> continuation)
    {
        var node = database?.Child(refPath) ?? throw new InvalidOperationException(MissingInstance);
        node.KeepSynced();
        continuation(await node.Read().InTime().Logged());
    }

    /// <summary>Joins or leaves the edition's push topic, as the profile's consent says.</summary>
    public void NotifySetPushNotification()
    {
        if (Profile.IsEmpty)
        {
            Debug.LogError("Fail to set push notification for no userinfo");
            return;
        }

        GameData.AppTrackingEventPublisher.PublishSetPushNotification();
        // The editor and PC have no topic, so they publish the tracking event above but subscribe
        // to nothing.
        if (PushTopic() is not { } topic)
            return;

        // Read once, so that the request and the toast agree. The request is not awaited; the
        // toast shows what was asked for, not its outcome.
        var isOn = Profile.pushNotificationEnabled;
        (isOn ? App.Services.Push.Subscribe(topic) : App.Services.Push.Unsubscribe(topic)).Forget();
        Toast.DebugOpen(isOn ? $"<color=#7CE08A>topic {topic}: On</color>" : $"<color=#FF9A8A>topic {topic}: Off</color>");
    }

    public void OnTokenReceived(object? sender, string token) => PushToken = token;

    public void OnMessageReceived(object? sender, PushMessage message)
    {
        Debug.LogDebug(message.From);
        if (!ORV_Environment.isRelease)
            GlobalPopup.MessageBox($"Push : {message.Title}//{message.Body}");
    }

    private static string? PushTopic()
    {
        if (ORV_Environment.isEditor || ORV_Environment.isPC)
            return null;

        var audience = ORV_Environment.isRelease ? "live" : "qa";
        // A release build on iOS gets "Orv_", the project type, then "_live_ios". Changing this
        // format leaves devices subscribed under the old name, since Unsubscribe is given the
        // newly built one.
        return $"Orv_{ORV_Environment.Instance.projectType}_{audience}_{(ORV_Environment.isiOS ? "ios" : "aos")}";
    }

    private async Task ApplyRemoteServices()
    {
        var services = servicesRef ?? throw new InvalidOperationException(MissingInstance);
        var snapshot = await services.Read().InTime();
        // The null check throws before ParseFromJson is entered, so a missing configuration leaves
        // the one in use as it was.
        GameData.ServiceData.ParseFromJson(
            Json.Deserialize(snapshot.ToString()) ?? throw new InvalidDataException("The server has no service configuration."));
    }
}
