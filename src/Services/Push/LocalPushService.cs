using Services.Storage;
using Stage.Hosting;
using Stage.Timing;

namespace Services.Push;

/// <summary>Records the token and the topics in the device's file. No message ever arrives.</summary>
public sealed class LocalPushService(DeviceFile device) : IPushService
{
    private const string TokenKey = "push/token";

    private EventHandler<string>? _tokenReceived;

    public event EventHandler<string> TokenReceived
    {
        add
        {
            _tokenReceived += value;
            Register().Forget();
        }
        remove => _tokenReceived -= value;
    }

    public Task Subscribe(string topic) => Background.Run(() => device.Set(KeyOf(topic), "on"));

    public Task Unsubscribe(string topic) => Background.Run(() => device.Remove(KeyOf(topic)));

    private static string KeyOf(string topic) => $"push/topics/{topic}";

    /// <summary>A device that cannot keep a token has none; the game plays on without push messages, as without a network.</summary>
    private async Task Register()
    {
        string token;
        try
        {
            token = await Background.Run(() => device.Get(TokenKey) ?? CreateToken());
        }
        catch (StorageException error)
        {
            error.WarnOnce("No push token");
            return;
        }

        _tokenReceived?.Invoke(this, token);
    }

    private string CreateToken()
    {
        var token = Guid.NewGuid().ToString("N");
        device.Set(TokenKey, token);
        return token;
    }
}
