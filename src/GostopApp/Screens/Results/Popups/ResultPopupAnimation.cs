namespace GostopApp.Screens.Results.Popups;

/// <summary>Plays a popup's entrance whenever it is shown, and tells the popup when that is over.</summary>
public sealed class ResultPopupAnimation
{
    private readonly Animator animator;

    public ResultPopupAnimation(Node popup, Clip entrance)
    {
        Entrance = entrance;
        animator = new Animator(popup).Add("Open", entrance);
        animator.StateFinished += _ => OnPopupAnimationFinish();
    }

    public Clip Entrance { get; }

    public Action? action { get; set; }

    /// <summary>Adds an entrance that a trigger plays in place of the usual one.</summary>
    public void AddEntrance(string trigger, Clip entrance) => animator.Add(trigger, entrance).On(trigger, trigger);

    public void SetTrigger(string name) => animator.SetTrigger(name);

    public void ResetTrigger(string name) => animator.ResetTrigger(name);

    public void OnPopupAnimationFinish() => action?.Invoke();
}
