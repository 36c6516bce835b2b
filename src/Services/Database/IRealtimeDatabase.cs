namespace Services.Database;

/// <summary>
/// A tree of JSON values that several devices share. Results and events arrive on a later turn of the frame loop, in the
/// order of the calls; a refused or failed call fails its task.
/// </summary>
public interface IRealtimeDatabase
{
    Task<DataSnapshot> Read(NodeAddress node);

    /// <summary>Replaces the node and all below it. The task completes once the value is stored for good.</summary>
    Task Write(NodeAddress node, string json);

    Task Remove(NodeAddress node);

    /// <summary>Stores what <paramref name="update"/> makes of the current value, with no other write in between.</summary>
    Task<DataSnapshot> RunTransaction(NodeAddress node, Func<DataSnapshot, string> update);

    /// <summary>Reports the node's value, as the writes under way leave it, and then each change to it.</summary>
    void Subscribe(NodeAddress node, EventHandler<ValueChangedEventArgs> handler);

    void Unsubscribe(NodeAddress node, EventHandler<ValueChangedEventArgs> handler);

    /// <summary>Has the node's subscribers told of changes made on other devices as well.</summary>
    void KeepSynced(NodeAddress node);

    /// <summary>The database's file on this device, when it is there but holds nothing. It is not opened by asking.</summary>
    string? EmptiedFile(Uri databaseUrl);
}

/// <summary>A node of one database, with "/" between the levels of its path.</summary>
public readonly record struct NodeAddress(Uri DatabaseUrl, string Path);

/// <summary>A node's value, or the failure that kept it from being read.</summary>
public sealed record ValueChangedEventArgs(DataSnapshot? Snapshot, Exception? DatabaseError = null);
