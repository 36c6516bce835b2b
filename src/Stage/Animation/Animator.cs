using Stage.Tree;

namespace Stage.Animation;

/// <summary>
/// Named states, each a clip, of which one plays at a time. It runs while its node is live and begins again
/// with its first state whenever the node is enabled. A state or trigger asked for meanwhile waits for that moment.
/// Each state keeps its playback and restarts it, so that entering a state makes no garbage.
/// </summary>
public sealed class Animator
{
    private readonly Node _owner;
    private readonly Dictionary<string, Mode> _states = [];
    private readonly Dictionary<string, Func<string>> _triggers = [];
    private readonly Dictionary<string, int> _integers = [];
    private string? _firstState;
    private string? _waitingState;
    private string? _waitingTrigger;
    private Tween? _playback;
    private int _entries;

    public Animator(Node owner)
    {
        _owner = owner;
        owner.Enabled += Begin;
        owner.Disabled += Leave;
    }

    public event Action<string>? StateEntered;

    /// <summary>A state's clip reached its end. The state lasts, in its last pose, until another is entered.</summary>
    public event Action<string>? StateFinished;

    public event Action<string>? StateExited;

    public string? State { get; private set; }

    /// <summary>Applies to the states entered from now on.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Adds a state, which gives way to <paramref name="next"/> at its end.</summary>
    public Animator Add(string state, Clip clip, string? next = null)
    {
        _states[state] = new(this, state, clip, next);
        _firstState ??= state;
        return this;
    }

    /// <summary>Makes a trigger lead to a state, from any state.</summary>
    public Animator On(string trigger, string state) => On(trigger, () => state);

    /// <summary>Makes a trigger, or the setting of an integer parameter, lead to a state chosen at that moment.</summary>
    public Animator On(string trigger, Func<string> chooseState)
    {
        _triggers[trigger] = chooseState;
        return this;
    }

    /// <summary>A trigger that leads nowhere is ignored.</summary>
    public void SetTrigger(string trigger)
    {
        if (!_triggers.TryGetValue(trigger, out var chooseState))
            return;
        if (_owner.IsLive)
            Play(chooseState());
        else
            _waitingTrigger = trigger;
    }

    public void ResetTrigger(string trigger)
    {
        if (_waitingTrigger == trigger)
            _waitingTrigger = null;
    }

    public int GetInteger(string name) => _integers.GetValueOrDefault(name);

    public void SetInteger(string name, int value)
    {
        _integers[name] = value;
        SetTrigger(name);
    }

    /// <summary>Enters a state from its beginning, also when it is the current one.</summary>
    public void Play(string state)
    {
        var mode = _states[state];
        if (!_owner.IsLive)
        {
            (_waitingState, _waitingTrigger) = (state, null);
            return;
        }

        Leave();
        State = state;
        _entries++;
        _playback = mode.Play(_owner, Speed);
        StateEntered?.Invoke(state);
    }

    /// <summary>Forgets the parameters and goes back to the first state.</summary>
    public void Rebind()
    {
        _integers.Clear();
        (_waitingState, _waitingTrigger) = (null, null);
        if (_owner.IsLive)
            Begin();
    }

    private void Begin()
    {
        var state = _waitingTrigger is null ? _waitingState ?? _firstState : _triggers[_waitingTrigger]();
        (_waitingState, _waitingTrigger) = (null, null);
        if (state is null)
            return;

        // The first state is the rest pose, which a later state may only partly override.
        _states[_firstState!].Clip.Sample(0);
        Play(state);
    }

    private void Finish(string state, string? next)
    {
        // A handler that enters a state, even this one again, has the last word.
        var entry = _entries;
        StateFinished?.Invoke(state);
        if (next is not null && _entries == entry)
            Play(next);
    }

    private void Leave()
    {
        if (State is not { } state)
            return;
        _playback?.Cancel();
        (State, _playback) = (null, null);
        StateExited?.Invoke(state);
    }

    /// <summary>A state: its clip, the state that follows it, and the playback that it restarts.</summary>
    private sealed class Mode(Animator animator, string state, Clip clip, string? next)
    {
        private readonly Action _finished = () => animator.Finish(state, next);
        private Tween? _playback;

        public Clip Clip => clip;

        public Tween Play(Node owner, float speed)
        {
            _playback = _playback is null ? clip.Play(owner, speed) : clip.Replay(_playback, speed);
            _playback.BelongsToAnimator = true;
            return _playback.Then(_finished);
        }
    }
}
