using System.Collections.Concurrent;
using Stage.Hosting;

namespace Stage.Timing;

/// <summary>Calls that wait for one point of the frame. Any thread may add to it.</summary>
internal sealed class CallQueue
{
    private readonly ConcurrentQueue<Action> _calls = new();

    public bool HasWork => !_calls.IsEmpty;

    public int Count => _calls.Count;

    public void Enqueue(Action call) => _calls.Enqueue(call);

    /// <summary>Runs the oldest calls. Those that they add wait for the next turn.</summary>
    public void Run(int count)
    {
        for (; count > 0 && _calls.TryDequeue(out var call); count--)
            StageLog.Guard(call);
    }

    public void Run() => Run(Count);
}
