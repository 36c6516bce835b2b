using Stage.Hosting;

namespace Stage.Tree;

// A fault in one of the hooks is logged, and the other nodes carry on.
public partial class Node
{
    private bool _isRoot;
    private bool _hasWoken;
    private bool _hasStarted;
    private bool _isTearingDown;
    private CancellationTokenSource? _whileLive;
    private CancellationTokenSource? _lifetime;

    public event Action? Enabled;

    public event Action? Disabled;

    /// <summary>An inactive node, with all below it, is not drawn, hit or updated.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.ChildrenChanged();
            RefreshLive();
        }
    } = true;

    /// <summary>True while this node and all its ancestors are active and on the stage.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the node is next deactivated; already cancelled while it is not live.</summary>
    public CancellationToken WhileLive => IsLive ? (_whileLive ??= new()).Token : new(canceled: true);

    /// <summary>Cancelled when the node is destroyed.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new(canceled: true) : (_lifetime ??= new()).Token;

    /// <summary>Set it to receive the two updates each frame. The frame loop cannot sleep while a live node has it set.</summary>
    public bool Ticks
    {
        get;
        protected set
        {
            field = value;
            if (IsLive)
                Director.Current.LifeCycle.SetTicking(this, value);
        }
    }

    /// <summary>Removes this node and all below it for good, at the end of the frame.</summary>
    public void Destroy() => Director.Current.LifeCycle.Doom(this);

    /// <summary>Takes the children out of the tree now and destroys them at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
        {
            child.SetParent(null);
            child.Destroy();
        }
    }

    /// <summary>Once, when the node first becomes live. Parents wake before their children.</summary>
    protected virtual void OnAwake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first update: after every wake, and after the code that opened the node has returned.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Each frame while <see cref="Ticks"/> is set.</summary>
    protected internal virtual void OnUpdate()
    {
    }

    /// <summary>Each frame while <see cref="Ticks"/> is set, after every node's update.</summary>
    protected internal virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only nodes that have woken are told.</summary>
    protected virtual void OnDestroy()
    {
    }

    internal static Node CreateRoot() => new() { Name = "Root", _isRoot = true, IsLive = true };

    internal void StartIfDue()
    {
        if (_hasStarted || !IsLive)
            return;
        _hasStarted = true;
        StageLog.Guard(this, static node => node.OnStart());
    }

    internal void DestroyNow()
    {
        if (_isTearingDown)
            return;
        _isTearingDown = true;
        RefreshLive();
        foreach (var child in _children.ToArray())
            child.DestroyNow();
        if (_hasWoken)
            StageLog.Guard(this, static node => node.OnDestroy());
        IsDestroyed = true;
        StageLog.Guard(_lifetime, static source => source?.Cancel());
        if (Parent is { _isTearingDown: false })
            SetParent(null);
    }

    private void RefreshLive()
    {
        var live = Active && !_isTearingDown && (_isRoot || Parent is { IsLive: true });
        if (live == IsLive)
            return;
        IsLive = live;
        if (Ticks)
            Director.Current.LifeCycle.SetTicking(this, live);
        if (live)
            Enable();
        else
            Disable();

        // The hooks may rearrange the children.
        foreach (var child in _children.ToArray())
            child.RefreshLive();
    }

    private void Enable()
    {
        if (!_hasStarted)
            Director.Current.LifeCycle.QueueStart(this);
        if (!_hasWoken)
        {
            _hasWoken = true;
            StageLog.Guard(this, static node => node.OnAwake());
        }

        if (!IsLive)
            return;
        StageLog.Guard(Enabled);
        StageLog.Guard(this, static node => node.OnEnable());
    }

    private void Disable()
    {
        var whileLive = _whileLive;
        _whileLive = null;
        StageLog.Guard(whileLive, static source => source?.Cancel());
        StageLog.Guard(this, static node => node.OnDisable());
        StageLog.Guard(Disabled);
    }
}
