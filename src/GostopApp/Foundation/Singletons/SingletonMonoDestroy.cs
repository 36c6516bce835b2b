namespace GostopApp.Foundation.Singletons;

/// <summary>Base of a manager node that goes with its scene; the next scene finds or creates its own.</summary>
public abstract class SingletonMonoDestroy<T> : NodeSingleton<T>
    where T : SingletonMonoDestroy<T>, new()
{
    private protected override void Place() => SceneUtil.AddToScene(this);
}
