namespace GostopApp.Foundation.Singletons;

/// <summary>
/// Base of a node found in the scene, or else created there. Destroying any node of the type ends the instance.
/// </summary>
public abstract class SceneHierachyTone<T> : Node
    where T : SceneHierachyTone<T>, new()
{
    private static T? m_instance;

    public static T Instance => IsActive
        ? m_instance!
        : m_instance = Director.Current.Root.Find<T>() ?? SceneUtil.AddToScene(new T { Name = typeof(T).FullName! });

    public static bool IsActive => !m_instance.IsNull();

    protected override void OnDestroy()
    {
        m_instance?.Destroy();
        m_instance = null;
    }
}
