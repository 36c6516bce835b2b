namespace Services.Push;

/// <summary>Push messages: this device's registration and the topics it listens to.</summary>
public interface IPushService
{
    /// <summary>Gives a new subscriber the device's registration token, on a later turn of the frame loop.</summary>
    event EventHandler<string> TokenReceived;

    Task Subscribe(string topic);

    Task Unsubscribe(string topic);
}

public sealed record PushMessage(string From, string Title, string Body);
