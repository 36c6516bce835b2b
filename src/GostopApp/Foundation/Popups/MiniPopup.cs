namespace GostopApp.Foundation.Popups;

/// <summary>A drop-down panel that asks to be closed when the player presses anywhere but on it or on what opened it.</summary>
public class MiniPopup : Node
{
    private Node? opener;

    public MiniPopup() => TakesPointer = true;

    public event Action? onClose;

    public void SetOpener(Node? pOpener) => opener = pOpener;

    public void SetClose(Action callback) => onClose += callback;

    public void CheckRaycast()
    {
        var pointer = Director.Current.Pointer;
        var hit = pointer.Hit(pointer.Position);
        var isOwn = hit is not null && (hit.IsWithin(this) || (opener is not null && hit.IsWithin(opener)));
        if (!isOwn)
            onClose?.Invoke();
    }

    protected override void OnEnable() => Director.Current.Pointer.Pressed += OnPressed;

    protected override void OnDisable() => Director.Current.Pointer.Pressed -= OnPressed;

    private void OnPressed(PointerEvent pointer) => CheckRaycast();
}
