/*
 * Queues posted continuations until the queue is run, waking the host after each.
 */
using Stage.Hosting;

namespace Stage.Timing;

/// <summary>Resumes every await on the frame loop.</summary>
internal sealed class FrameContext(CallQueue posted, IHost host) : SynchronizationContext
{
    public override void Post(SendOrPostCallback callback, object? state)
    {
        posted.Enqueue(() => callback(state));
        host.Wake();
    }

    /// <summary>
    /// The base class's copy would post to the thread pool instead.
    /// </summary>
    public override SynchronizationContext CreateCopy() => this;
}
