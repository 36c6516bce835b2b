namespace GostopApp.Foundation.Navigation;

/// <summary>
/// Base of the scenes: passes Escape on as the back key, and leaves the back-key list empty for the next scene.
/// </summary>
public abstract class BaseScene : Node
{
    protected BaseScene()
    {
        Enabled += () => Director.Current.Keyboard.KeyPressed += OnKey;
        Disabled += () => Director.Current.Keyboard.KeyPressed -= OnKey;
    }

    /// <summary>An override calls this first.</summary>
    protected override void OnDestroy() => BackKeyController.Instance.Clear();

    private void OnKey(Key key)
    {
        if (key == Key.Escape)
            BackKeyController.Instance.BackKey();
    }
}
