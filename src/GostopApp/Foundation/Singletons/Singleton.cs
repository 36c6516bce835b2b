namespace GostopApp.Foundation.Singletons;

/// <summary>Base of a plain object that exists once: created on first use, kept for the life of the process.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    private static readonly Lock m_sycLock = new();
    private static T? m_instance;

    public static T Instance => m_instance ?? Create();

    /// <summary>Start-up work that the manager's users ask for explicitly; creating the instance does not run it.</summary>
    public virtual void Initialize()
    {
    }

    /// <summary>Runs once, right after the instance was stored, so it may already use <see cref="Instance"/>.</summary>
    protected virtual void OnCreateInstance()
    {
    }

    private static T Create()
    {
        lock (m_sycLock)
        {
            if (m_instance is not null)
                return m_instance;
            m_instance = new T();
        }

        m_instance.OnCreateInstance();
        return m_instance;
    }
}
