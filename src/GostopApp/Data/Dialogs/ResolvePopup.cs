namespace GostopApp.Data.Dialogs;

/// <summary>Base of the popups that carry the player through a save conflict. Each is opened for one question.</summary>
public abstract class ResolvePopup<TResult> : Popup
{
    private TaskCompletionSource<TResult>? taskCompletionSource;

    public bool OnButtonClick(POPUP_BUTTON_TYPE buttonType, Popup popup)
    {
        OnClick -= OnButtonClick;
        Answer(ResultOf(buttonType));
        return true;
    }

    /// <summary>The player knows the copies as the current and the earlier record; null for any other choice.</summary>
    protected static string? TitleOf(ResolveConflict resolve, string localColor = "#BC2209") => resolve switch
    {
        ResolveConflict.UseLocal => $"<color={localColor}>현재 플레이 기록</color>",
        ResolveConflict.UseRemote => "<color=#64271C>이전 플레이 기록</color>",
        _ => null,
    };

    protected abstract TResult ResultOf(POPUP_BUTTON_TYPE buttonType);

    /// <summary>Runs <paramref name="show"/> and waits for a button.</summary>
    protected Task<TResult> Ask(Action show)
    {
        Debug.Assert(taskCompletionSource is null, "Debug.Assert");
        show();

        // The next question opens a frame later, once this popup has begun to close.
        taskCompletionSource = new(TaskCreationOptions.RunContinuationsAsynchronously);
        OnClick += OnButtonClick;
        return taskCompletionSource.Task;
    }

    protected void Answer(TResult result)
    {
        taskCompletionSource?.SetResult(result);
        taskCompletionSource = null;
    }

    /// <summary>A question that goes down with its scene is cancelled, never answered.</summary>
    protected override void OnDestroy() => taskCompletionSource?.SetCanceled();
}
