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

    /// <summary>The player knows the later copy as the current record and the other as the earlier one.</summary>
    protected static string TitleOf(bool isCurrent, string currentColor = "#BC2209") =>
        isCurrent ? $"<color={currentColor}>현재 플레이 기록</color>" : "<color=#64271C>이전 플레이 기록</color>";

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
