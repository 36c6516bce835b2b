namespace GostopApp.Foundation.Singletons;

/// <summary>Base of a manager node that outlives scenes. One that a scene brought along is adopted and goes with it.</summary>
public abstract class SingletonMono<T> : NodeSingleton<T>
    where T : SingletonMono<T>, new()
{
    /// <summary>For managers that draw: among the nodes that outlive scenes, a higher depth is in front.</summary>
    protected virtual int Depth => 0;

    public static void SafeCreate() => _ = Instance;

    /// <summary>Start-up work that the manager's users ask for explicitly; creating the instance does not run it.</summary>
    public virtual void Initialize()
    {
    }

    private protected override void Place() => Director.Current.Scenes.Keep(this, Depth);
}
