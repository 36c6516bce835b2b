/*
 * Wraps one showing of the ad sheet, from load count to reward, and reports each stage to the
 * unit's shared history.
 */
using Stage.Hosting;
using Stage.Timing;

namespace Services.Advertising;

/// <summary>Shows an <see cref="AdSheet"/>, and rewards the player who lets it run out.</summary>
internal sealed class LocalRewardedAd : IRewardedAd
{
    private readonly UnitHistory _unit;

    public LocalRewardedAd(UnitHistory unit)
    {
        _unit = unit;
        // The increment comes first, so a unit's first ad is numbered #1.
        ResponseInfo = $"{unit.Id} #{++unit.Loads}";
    }

    public event Action? Closed;

    public event Action<AdException>? FailedToShow;

    public bool CanShow { get; private set; } = true;

    public string ResponseInfo { get; }

    public void Show(Action<AdReward> rewarded)
    {
        if (!CanShow)
        {
            Director.Current.Post(() => FailedToShow?.Invoke(new("이미 사용한 광고입니다.")));
            return;
        }

        // Cleared before the sheet opens, so a second Show during playback takes the failure path.
        CanShow = false;
        _unit.Shows++;
        Play(rewarded).Forget();
    }

    public void Destroy() => CanShow = false;

    private async Task Play(Action<AdReward> rewarded)
    {
        // True only when the countdown ran out. The reward is handed over before Closed is raised.
        if (await new AdSheet().Show())
        {
            _unit.Rewards++;
            rewarded(new("reward", 1));
        }

        Closed?.Invoke();
    }
}
