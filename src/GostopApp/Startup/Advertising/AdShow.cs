/*
 * Carries one ad from the check that it is loaded to a single result. Run loads an ad if none can
 * be shown, hooks its events, shows it and awaits _result. The reward, failure and closing
 * handlers all end in Decide, which acts on the first and ignores the rest. Closing and failing
 * also start a reload, so that the next show finds an ad.
 */
using Services.Advertising;
using static GostopApp.Startup.Advertising.AdMobController;

namespace GostopApp.Startup.Advertising;

/// <summary>One show of an ad. The reward, a failure or the end of the wait after closing: the first decides.</summary>
internal sealed class AdShow(AdKind kind, string trackLocation)
{
    /// <summary>
    /// A reward that arrives within this time after the ad closes still counts as Success.
    /// </summary>
    private const float LateRewardSeconds = 1;

    private readonly TaskCompletionSource<AdResult> _result = new();

    private bool IsPending => !_result.Task.IsCompleted;

    /// <param name="held">Gives the ad that is loaded for the placement at the moment.</param>
    /// <param name="load">Replaces that ad, and answers whether it could.</param>
    public async Task<AdResult> Run(Func<IRewardedAd?> held, Func<Task<bool>> load)
    {
        if (held() is not { CanShow: true })
        {
            Debug.Log(kind.NotReady);
            if (!await load())
                return FailToLoad();
        }

        // Asked again because load may have put another ad in the place of the one checked above.
        if (held() is not { } ad)
            return FailToLoad();
        Play(ad, reload: () => load().Forget());
        return await _result.Task;
    }

    public AdResult FailToLoad()
    {
        kind.PublishError("LOAD_FAIL", trackLocation);
        return AdResult.Fail;
    }

    private void Play(IRewardedAd ad, Action reload)
    {
        // Hooked before Show, so that an event raised during that call is not missed.
        ad.Closed += () => OnClosed(reload).Forget();
        ad.FailedToShow += error => OnFailedToShow(error, reload);
        Debug.Log(kind.Playing);
        try
        {
            ad.Show(OnRewarded);
        }
        catch (Exception error)
        {
            // Without this a throw from Show would leave _result open, and Run would wait for
            // good.
            OnFailedToShow(error, reload);
        }
    }

    private void OnRewarded(AdReward reward)
    {
        Debug.LogFormat(kind.Rewarded, reward.Type, reward.Amount);
        Decide(AdResult.Success);
    }

    private void OnFailedToShow(Exception error, Action reload)
    {
        Debug.LogFormat(kind.FailedToShow, error.Message);
        reload();
        Decide(AdResult.Fail);
    }

    private async Task OnClosed(Action reload)
    {
        Debug.Log(kind.Closed);
        reload();
        await Wait.Seconds(LateRewardSeconds);
        if (IsPending)
            Debug.Log("OnAdFullScreenContentClosed User Cancel");
        Decide(AdResult.Cancel);
    }

    private void Decide(AdResult result)
    {
        // With a reward 0.4 s after closing, Success is set, and the Cancel that OnClosed brings
        // at 1 s returns here. Without the check it would publish an error as well, and SetResult
        // would throw.
        if (!IsPending)
            return;

        if (result == AdResult.Success)
            kind.PublishSuccess(trackLocation);
        else
            kind.PublishError("SHOW_FAIL", trackLocation);
        _result.SetResult(result);
    }
}
