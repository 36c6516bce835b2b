using SkiaSharp;

namespace GostopApp.Screens.Results.Popups;

/// <summary>The two ways in which the result layer ends a popup, whatever its value.</summary>
public interface IResultPopup : IPopupBG
{
    void Close();

    /// <summary>Closes the popup, and fails a pending await with <see cref="InGameLayerClearException"/>.</summary>
    void Clear();
}

/// <summary>A popup of the result layer, which is awaited for the player's choice. The choice does not close it.</summary>
public abstract class ResultPopup<T> : Node, IResultPopup
{
    private TaskCompletionSource<T>? _task;

    protected ResultPopup() => (Anchor, Active) = (Anchor.Fill, false);

    public virtual SKColor bgColor => _bgColor;

    protected SKColor _bgColor { get; init; } = Popup.DEFAULT_BG_COLOR;

    public virtual Task<T> Open()
    {
        var opened = _task = new();
        (Active, Interactable) = (true, true);
        InitActive();
        ResultLayer.Instance.ResetBackground();
        return opened.Task;
    }

    public void SetResult(T value) => TakeTask()?.SetResult(value);

    public virtual void Clear()
    {
        TakeTask()?.SetException(new InGameLayerClearException());
        Close();
    }

    public virtual void Close()
    {
        Active = false;
        ResultLayer.Instance.ResetBackground();
    }

    /// <summary>Fills the view, once it is shown.</summary>
    protected virtual void InitActive()
    {
    }

    /// <summary>
    /// Plays a video and grants what it pays for. The popup takes no other choice meanwhile, and stays open if it fails.
    /// </summary>
    protected async Task WatchVideo(string placement, string? how, Action grant)
    {
        var opened = _task;
        ResultLayer.Instance.WithdrawRewardedInterstitial();
        Interactable = false;
        try
        {
            if (await AdMobController.Instance.ShowRewardedAd(placement, how) != AdMobController.AdResult.Success)
                InGamePopupList.instance.OpenLoadFailRewardVideoPopup();
            else if (_task == opened)
                grant();
        }
        finally
        {
            Interactable = true;
        }
    }

    private TaskCompletionSource<T>? TakeTask() => Interlocked.Exchange(ref _task, null);
}
