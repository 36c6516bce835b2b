/*
 * Pairs a database with a node address and passes reads, writes and subscriptions on to that
 * database, holding no values itself. Start with Root, whose path is empty, and descend with
 * Child.
 */
namespace Services.Database;

/// <summary>A handle on one node of a database. Two handles on the same node are equal.</summary>
public sealed record DatabaseReference(IRealtimeDatabase Database, NodeAddress Node)
{
    public event EventHandler<ValueChangedEventArgs> ValueChanged
    {
        add => Database.Subscribe(Node, value);
        remove => Database.Unsubscribe(Node, value);
    }

    public static DatabaseReference Root(IRealtimeDatabase database, Uri url) => new(database, new NodeAddress(url, ""));

    /// <summary>
    /// Empty segments drop out, so "a" with "/b//c/" gives "a/b/c"; otherwise two handles on one
    /// node could differ in path and compare unequal.
    /// </summary>
    public DatabaseReference Child(string path) =>
        this with { Node = Node with { Path = string.Join('/', DataSnapshot.Split($"{Node.Path}/{path}")) } };

    public Task<DataSnapshot> Read() => Database.Read(Node);

    public Task Write(string json) => Database.Write(Node, json);

    public Task Remove() => Database.Remove(Node);

    public Task<DataSnapshot> RunTransaction(Func<DataSnapshot, string> update) => Database.RunTransaction(Node, update);

    public void KeepSynced() => Database.KeepSynced(Node);

    public override string ToString() => $"{Node.DatabaseUrl.AbsoluteUri.TrimEnd('/')}/{Node.Path}";
}
