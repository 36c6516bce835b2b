/*
 * Serves reads, writes and subscriptions by handing document work to DocumentStore on the
 * background queue, then telling the watches on that document. Access checks the rules, runs the
 * work and returns the whole document, from which the node's value is cut. Report keeps a watch
 * from hearing the same value twice in a row. The watch list, the kept-synced set and _lastWrite
 * have no lock and are used outside the background work.
 */
using Services.Auth;
using Services.Storage;
using Stage.Timing;

namespace Services.Database;

/// <summary>
/// The realtime database on SQLite files. Nothing polls them: a change made by another device is noticed at the next read
/// of the document it lies in.
/// </summary>
public sealed class LocalRealtimeDatabase(BackendFiles files, IAuthService auth, Func<string> readShippedServices)
    : IRealtimeDatabase
{
    private readonly DocumentStore _store = new(files, readShippedServices);
    private readonly List<Watch> _watches = [];
    private readonly HashSet<NodeAddress> _keptSynced = [];
    private Task _lastWrite = Task.CompletedTask;

    public string? EmptiedFile(Uri databaseUrl) =>
        files.PathOf(databaseUrl) is var path && SqliteFile.IsEmptied(path) ? Path.GetFullPath(path) : null;

    /// <summary>The service configuration as it was last read.</summary>
    internal DataSnapshot ServiceConfig { get; private set; } = DataSnapshot.Missing;

    public async Task<DataSnapshot> Read(NodeAddress node)
    {
        var (location, document) = await Access(node, writing: false, _store.Read);
        if (location.Document == NodeLocation.ServiceConfig)
            ServiceConfig = document;
        // The document may hold another device's change, which is passed on only to watches whose
        // exact address was given to KeepSynced.
        foreach (var watch in WatchesOn(location).Where(watch => _keptSynced.Contains(watch.Node)))
            Report(watch, document);
        return document.Child(location.Inner);
    }

    public Task Write(NodeAddress node, string json) => Update(node, _ => DataSnapshot.Parse(json));

    public Task Remove(NodeAddress node) => Update(node, _ => DataSnapshot.Missing);

    public Task<DataSnapshot> RunTransaction(NodeAddress node, Func<DataSnapshot, string> update) =>
        Update(node, current => DataSnapshot.Parse(update(current)));

    public void Subscribe(NodeAddress node, EventHandler<ValueChangedEventArgs> handler)
    {
        var watch = new Watch(node, handler);
        _watches.Add(watch);
        ReportFirstValue(watch).Forget();
    }

    public void Unsubscribe(NodeAddress node, EventHandler<ValueChangedEventArgs> handler) =>
        _watches.RemoveAll(watch => watch.Node == node && watch.Handler == handler);

    public void KeepSynced(NodeAddress node) => _keptSynced.Add(node);

    private async Task<DataSnapshot> Update(NodeAddress node, Func<DataSnapshot, DataSnapshot> update)
    {
        var write = Access(node, writing: true, location => _store.Update(location, update));
        // Set before the await, so that a subscription made in the same turn can wait for this
        // write in ReportFirstValue.
        _lastWrite = write;
        var (location, document) = await write;
        foreach (var watch in WatchesOn(location))
            Report(watch, document);
        return document.Child(location.Inner);
    }

    private async Task ReportFirstValue(Watch watch)
    {
        DataSnapshot document;
        try
        {
            (watch.Location, document) = await Access(watch.Node, writing: false, _store.Read);
        }
        catch (Exception error)
        {
            // A watch that cannot be read hears of it once and is dropped; one unsubscribed
            // meanwhile hears nothing.
            if (_watches.Remove(watch))
                watch.Handler(this, new(null, error));
            return;
        }

        // Whoever subscribes and writes in one go should not hear the value that the write replaces.
        await _lastWrite.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        // Suppose the read gave 1 and a write of 2 followed in the same turn: Update has reported
        // 2 by now, and the 1 is dropped. If that write failed, the 1 still goes out.
        if (watch.LastValue is null)
            Report(watch, document);
    }

    private void Report(Watch watch, DataSnapshot document)
    {
        // A change to the document need not touch this node: a watch on "a/b" stays silent when
        // only "a/c" changed.
        var value = document.Child(watch.Location.Inner);
        if (!_watches.Contains(watch) || watch.LastValue?.HasSameValue(value) == true)
            return;

        watch.LastValue = value;
        watch.Handler(this, new(value));
    }

    /// <summary>
    /// A copy, since a handler may subscribe or unsubscribe while the loop runs.
    /// </summary>
    private Watch[] WatchesOn(NodeLocation location) => [.. _watches.Where(watch => watch.Location.SharesDocumentWith(location))];

    private Task<(NodeLocation, DataSnapshot)> Access(NodeAddress node, bool writing, Func<NodeLocation, DataSnapshot> access)
    {
        // Taken when the call is made, so a later sign-in does not change whose rights the queued
        // work runs under.
        var uid = auth.CurrentUser?.UserId;
        return Background.Run(() =>
        {
            var location = NodeLocation.Authorize(node, uid, writing);
            return (location, access(location));
        });
    }

    private sealed class Watch(NodeAddress node, EventHandler<ValueChangedEventArgs> handler)
    {
        public NodeAddress Node => node;

        public EventHandler<ValueChangedEventArgs> Handler => handler;

        /// <summary>Matches no document until the rules have admitted the watch.</summary>
        public NodeLocation Location { get; set; }

        /// <summary>
        /// Null until the first report. A node without a value is recorded as a snapshot that does
        /// not exist, so its absence is reported too.
        /// </summary>
        public DataSnapshot? LastValue { get; set; }
    }
}
