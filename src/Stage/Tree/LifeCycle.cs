/*
 * Queues nodes for starting and destruction and lists those that tick, calling back into them when
 * the run methods are invoked. Node feeds it as nodes go live, change Ticks or are doomed. Hooks
 * may add entries mid-pass.
 */
using Stage.Hosting;

namespace Stage.Tree;

/// <summary>The nodes that the frame loop still owes a start, an update or their destruction.</summary>
internal sealed class LifeCycle
{
    private readonly Queue<Node> _starting = new();
    private readonly Queue<Node> _doomed = new();
    private readonly List<Node> _ticking = [];
    private readonly List<Node> _tickingThisFrame = [];

    public bool HasWork => _starting.Count > 0 || _doomed.Count > 0 || _ticking.Count > 0;

    public void QueueStart(Node node) => _starting.Enqueue(node);

    public void Doom(Node node) => _doomed.Enqueue(node);

    public void SetTicking(Node node, bool ticking)
    {
        if (!ticking)
            _ticking.Remove(node);
        else if (!_ticking.Contains(node))
            _ticking.Add(node);
    }

    public void RunStarts()
    {
        // Drains starts queued by other starts too; StartIfDue skips duplicates and nodes no
        // longer live, which queue again when re-enabled.
        while (_starting.TryDequeue(out var node))
            node.StartIfDue();
    }

    public void RunUpdates()
    {
        RunStarts();
        // Hooks may change _ticking, which would break its enumeration, so both passes walk this
        // copy.
        _tickingThisFrame.AddRange(_ticking);
        Tick(static node => node.OnUpdate());
        Tick(static node => node.OnLateUpdate());
        _tickingThisFrame.Clear();
        RunStarts();
    }

    public void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var node))
            node.DestroyNow();
    }

    private void Tick(Action<Node> hook)
    {
        foreach (var node in _tickingThisFrame)
        {
            // An earlier hook may have deactivated this node since the copy.
            if (node is { IsLive: true, Ticks: true })
                StageLog.Guard(node, hook);
        }
    }
}
