using System.Collections.Concurrent;
using Stage.Hosting;

namespace Stage.Timing;

/// <summary>
/// The two threads on which the stage rasterises and does its other blocking work. The C library keeps a heap for each
/// thread that allocates, and Skia's buffers stay in the heap of the thread that made them; on whichever of the pool's many
/// threads is free, that work would leave memory stranded in a heap for each of them.
/// </summary>
public sealed class Workers : TaskScheduler
{
    private const int Threads = 2;

    private readonly BlockingCollection<object> _queue = [];

    private Workers()
    {
        for (var number = 1; number <= Threads; number++)
            new Thread(Serve) { IsBackground = true, Name = $"Stage worker {number}" }.Start();
    }

    public static Workers Shared { get; } = new();

    public override int MaximumConcurrencyLevel => Threads;

    /// <summary>Whatever the job itself starts goes to the pool as usual.</summary>
    public static Task<T> Run<T>(Func<T> job) =>
        Task.Factory.StartNew(job, CancellationToken.None, TaskCreationOptions.HideScheduler, Shared);

    public static Task Run(Action job) =>
        Task.Factory.StartNew(job, CancellationToken.None, TaskCreationOptions.HideScheduler, Shared);

    /// <summary>A job that is started often, such as a picture's next size: unlike a task, queueing it makes nothing.</summary>
    public static void Queue(Action job) => Shared._queue.Add(job);

    protected override void QueueTask(Task task) => _queue.Add(task);

    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

    protected override IEnumerable<Task> GetScheduledTasks() => _queue.OfType<Task>().ToArray();

    private void Serve()
    {
        foreach (var work in _queue.GetConsumingEnumerable())
        {
            if (work is Task task)
                TryExecuteTask(task);
            else
                StageLog.Guard((Action)work);
        }
    }
}
