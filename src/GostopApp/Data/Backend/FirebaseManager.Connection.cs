/*
 * Keeps the connection flag and the server's clock offset up to date from database events, and
 * turns the offset into an estimate of the server's time, which the commits use as their
 * timestamp. Watch attaches a handler to a node; each handler first passes its event to IsError,
 * which logs an error and makes the handler stop there. Two handlers then store what they read,
 * while the other two only log it.
 */
using System.Globalization;
using Services.Database;

namespace GostopApp.Data.Backend;

// The connection flag, the server's clock, and the database watches that feed them.
public sealed partial class FirebaseManager
{
    private static readonly TimeSpan RemoteOffset = TimeSpan.FromHours(9);

    /// <summary>
    /// Each lock guards one field, so the flag and the offset are not read as a matching pair.
    /// </summary>
    private readonly Lock _isConnectedLock = new();
    private readonly Lock _serverTimeOffsetLock = new();
    private bool _isConnected;
    /// <summary>
    /// Zero until a first value arrives, so the estimate starts as the device's own clock. With an
    /// offset of -1500, a device time of 1,000,000 gives 998,500.
    /// </summary>
    private double _serverTimeOffset;

    public bool isConnected
    {
        get { lock (_isConnectedLock) return _isConnected; }
        private set { lock (_isConnectedLock) _isConnected = value; }
    }

    /// <summary>The server's clock minus the device's, in milliseconds.</summary>
    public double serverTimeOffset
    {
        get { lock (_serverTimeOffsetLock) return _serverTimeOffset; }
        private set { lock (_serverTimeOffsetLock) _serverTimeOffset = value; }
    }

    /// <summary>In Unix milliseconds.</summary>
    public double estimatedServerTime => serverTimeOffset + Clock.Now.ToUnixTimeMilliseconds();

    public double estimatedServerTimeAsSec => estimatedServerTime / 1000;

    /// <summary>Unix milliseconds as Korean time, whatever the device's zone.</summary>
    public static DateTimeOffset ToRemoteTime(double unixTimeStamp) =>
        DateTimeOffset.FromUnixTimeMilliseconds((long)Math.Round(unixTimeStamp)).ToOffset(RemoteOffset);

    /// <summary>The stored form of a register date. Devices of every language read it, so its culture is fixed.</summary>
    public static string ToRemoteTimeString(double unixTimeStamp) =>
        ToRemoteTime(unixTimeStamp).ToString(CultureInfo.InvariantCulture);

    public void OnServerTimeOffsetValue(object? sender, ValueChangedEventArgs args)
    {
        // An error keeps the last known offset, whereas a snapshot without a value sets it back to
        // 0.
        if (IsError(args))
            return;

        serverTimeOffset = args.Snapshot.GetDouble(0);
        Debug.LogVerb($"ServerTimeOffset value {serverTimeOffset}");
    }

    public void OnConnectedChanged(object? sender, ValueChangedEventArgs args)
    {
        if (IsError(args))
            return;
        // GetBool would read a missing snapshot as false; returning here keeps the last known flag
        // instead.
        if (args.Snapshot is null)
        {
            Debug.LogError("Conntected is not accessible");
            return;
        }

        isConnected = args.Snapshot.GetBool(false);
        Debug.LogVerb($"Firebase db Connectivity: {isConnected}");
    }

    public void OnServicesDataChanged(object? sender, ValueChangedEventArgs args)
    {
        if (!IsError(args, "OnServicesDataChanged : "))
            Debug.LogVerb($"ServiceRef :: {args.Snapshot}");
    }

    /// <summary>
    /// Unbind detaches this same method from the profile node, so it must match the one given to
    /// Watch.
    /// </summary>
    public void OnUserRefChanged(object? sender, ValueChangedEventArgs args)
    {
        if (!IsError(args, "OnUserRefChanged : "))
            Debug.LogVerb($"UserRef {args.Snapshot}");
    }

    private static bool IsError(ValueChangedEventArgs args, string logPrefix = "")
    {
        if (args.DatabaseError is { } error)
            Debug.LogFailureInOneLine(error, logPrefix);
        return args.DatabaseError is not null;
    }

    private static DatabaseReference Watch(DatabaseReference node, EventHandler<ValueChangedEventArgs> handler)
    {
        // Removed before it is added, so that watching a node twice does not run the handler twice
        // for one event.
        node.ValueChanged -= handler;
        node.ValueChanged += handler;
        return node;
    }
}
