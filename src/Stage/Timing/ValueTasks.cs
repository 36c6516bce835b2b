namespace Stage.Timing;

/// <summary>Ways to combine value tasks, such as those of waits and motions, without making them tasks.</summary>
public static class ValueTasks
{
    /// <summary>
    /// Ends when all have ended, and then throws the first failure in their order, if any, as awaiting them one after the
    /// other would. Nothing is made: what has ended is read at once, and the rest are joined in a pooled <see cref="Join"/>.
    /// </summary>
    public static ValueTask WhenAll(
        ValueTask first, ValueTask second, ValueTask third = default, ValueTask fourth = default, ValueTask fifth = default)
    {
        var join = Join.Start();
        join.Add(first);
        join.Add(second);
        join.Add(third);
        join.Add(fourth);
        join.Add(fifth);
        return join.Seal();
    }

    /// <inheritdoc cref="WhenAll(ValueTask, ValueTask, ValueTask, ValueTask, ValueTask)"/>
    /// <remarks>The list is read at once, so the caller may clear it and use it again.</remarks>
    public static ValueTask WhenAll(IReadOnlyList<ValueTask> tasks)
    {
        var join = Join.Start();
        for (var i = 0; i < tasks.Count; i++)
            join.Add(tasks[i]);
        return join.Seal();
    }
}

/// <summary>
/// The end of several value tasks together, which comes from a pool and goes back when its await has read it. Each task is
/// read as it ends, so that pooled completions go back at once.
/// </summary>
public sealed class Join : PooledSource
{
    private const int MostSpares = 64;

    private int _pending;
    private int _count;
    private Exception? _failure;
    private int _failedAt;

    private Join()
    {
    }

    /// <summary>An open join, to which tasks are added and which is then sealed.</summary>
    public static Join Start()
    {
        var join = Spares<Join>.Take() ?? new Join();
        join._pending = 1;
        return join;
    }

    public void Add(ValueTask task)
    {
        var place = _count++;
        if (task.IsCompleted)
        {
            Read(task, place);
            return;
        }

        Interlocked.Increment(ref _pending);
        Watcher.Watch(task, this, place);
    }

    /// <summary>Takes no more tasks, and gives the end of those added: awaited once, or let go of with Forget.</summary>
    public ValueTask Seal()
    {
        if (Volatile.Read(ref _pending) == 1)
        {
            // All have ended already, as motions in no time have.
            var failure = _failure;
            Return();
            return failure is null ? ValueTask.CompletedTask : ValueTask.FromException(failure);
        }

        var task = Task;
        Arrive();
        return task;
    }

    internal void Read(ValueTask task, int place)
    {
        try
        {
            task.GetAwaiter().GetResult();
        }
        catch (Exception error)
        {
            if (_failure is null || place < _failedAt)
                (_failure, _failedAt) = (error, place);
        }
    }

    internal void Arrive()
    {
        if (Interlocked.Decrement(ref _pending) != 0)
            return;
        if (_failure is { } failure)
            Fail(failure);
        else
            Succeed();
    }

    private protected override void Return()
    {
        (_count, _failure, _failedAt) = (0, null, 0);
        Spares<Join>.Keep(this, MostSpares);
    }
}
