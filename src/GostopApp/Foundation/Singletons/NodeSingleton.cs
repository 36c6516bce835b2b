namespace GostopApp.Foundation.Singletons;

/// <summary>What the node singletons share: on first use the instance is found on the stage, or else created.</summary>
public abstract class NodeSingleton<T> : Node
    where T : NodeSingleton<T>, new()
{
    private static bool s_IsDestoryed;
    private static T? m_instance;

    /// <summary>Null for good once <see cref="Destroy"/> has run; code that may run later tests <see cref="IsActive"/>.</summary>
    public static T Instance => IsActive || s_IsDestoryed ? m_instance! : Resolve();

    /// <summary>Whether there is a living instance. Asking never creates one.</summary>
    public static bool IsActive => !m_instance.IsNull();

    /// <summary>Ends the living instance, if there is one, for the rest of the process.</summary>
    public static new void Destroy()
    {
        if (!IsActive)
            return;
        ((Node)m_instance!).Destroy();
        (m_instance, s_IsDestoryed) = (null, true);
    }

    /// <summary>Runs once, right after the instance was found or created.</summary>
    protected virtual void OnCreateInstance()
    {
    }

    /// <summary>Puts a newly created instance on the stage.</summary>
    private protected abstract void Place();

    private static T Resolve()
    {
        var found = Director.Current.Root.Find<T>();
        m_instance = found ?? new T { Name = typeof(T).FullName!, Anchor = Anchor.Fill };
        if (found is null)
            m_instance.Place();
        m_instance.OnCreateInstance();
        return m_instance;
    }
}
