namespace GostopApp.Foundation.Singletons;

/// <summary>Base of a node that is created in the scene again whenever the last one is gone. It never adopts one.</summary>
public abstract class Scenegleton<T> : Node
    where T : Scenegleton<T>, new()
{
    private static T? _instance;

    public static T Instance
    {
        get
        {
            CheckAndReBirth();
            return _instance!;
        }
    }

    public static void CheckAndReBirth()
    {
        if (_instance.IsNull())
            SceneUtil.AddToScene(_instance = new T());
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }
}
