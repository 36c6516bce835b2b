namespace GostopApp.Screens.Results;

/// <summary>
/// An effect in two awaited halves, between which its owner changes what lies beneath: <see cref="Run"/> builds up
/// and <see cref="Hide"/> clears away.
/// </summary>
public class ResultEffect : Node
{
    public const string RUN_TRIGGER = "run";
    public const string HIDE_TRIGGER = "hide";

    private const float LongestRun = 1;

    private readonly Queue<string> _queue = new();
    private Animator? _animator;
    private ResultEffect_Animator? _tracker;
    private TaskCompletionSource<bool>? _runTask;
    private TaskCompletionSource<bool>? _hideTask;
    private TaskCompletionSource<bool>? _currentTask;

    /// <summary>Ends with the run's clip, or after a second. A <see cref="Clear"/> fails it.</summary>
    public Task<bool> Run()
    {
        var run = _currentTask = _runTask = new();
        Trigger(RUN_TRIGGER);
        this.After(LongestRun, () =>
        {
            Debug.LogDebug("Run Task Complete");
            run.TrySetResult(true);
        });
        return run.Task;
    }

    public Task<bool> Hide()
    {
        var hide = _currentTask = _hideTask = new();
        Trigger(HIDE_TRIGGER);
        return hide.Task;
    }

    /// <summary>Hides an effect that is running and ends the wait for it with <see cref="InGameLayerClearException"/>.</summary>
    public void Clear()
    {
        if (_currentTask == _runTask)
            _ = Hide();
        _runTask?.TrySetException(new InGameLayerClearException());
    }

    internal void OnStateEnter(string state) => _queue.Enqueue(state);

    /// <summary>The current task ends with whichever tracked state was entered first.</summary>
    internal void OnStateExit(string state)
    {
        if (!_queue.TryPeek(out var oldest) || oldest != state)
            return;

        _queue.Dequeue();
        var task = _currentTask;
        _currentTask = null;
        task?.TrySetResult(true);
    }

    /// <summary>
    /// Gives the effect its animator, which answers the two triggers, and names the states whose ends are awaited.
    /// </summary>
    protected void Use(Animator animator, params string[] trackedStates) =>
        (_animator, _tracker) = (animator, new(animator, trackedStates));

    protected override void OnEnable()
    {
        _tracker?.Bind(this);
        _queue.Clear();
    }

    private void Trigger(string trigger)
    {
        _animator?.ResetTrigger(trigger);
        _animator?.SetTrigger(trigger);
    }
}
