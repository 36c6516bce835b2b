namespace GostopApp.Screens.Results.Offers;

/// <summary>Offers a video that pays points, and starts it by itself when its countdown runs out.</summary>
public sealed class RewardedInterstitialButton : Button
{
    private const int CountdownSeconds = 5;

    /// <summary>How long "0" stands before the video starts, so that the player sees the count reach it.</summary>
    private const float ZeroSeconds = 0.5f;

    private readonly Label _reward = new(Theme.Title with { Size = 40 });
    private readonly Label _rewardedInterstitialTimerText = new(Theme.Caption with { Size = 28 });
    private TimedCall? timerSubscription;
    private Action<string>? clickSubscription;

    public RewardedInterstitialButton()
    {
        (Active, Size) = (false, new(560, 132));
        Children =
        [
            Panel.Behind(Theme.Sprite("Kit/button_blue_9")),
            new Row(gap: 20)
            {
                Y = 5,
                Children = [Icons.Video.At(76), new Column(gap: -6) { Children = [_reward, _rewardedInterstitialTimerText] }],
            },
            new QuickButtonSound(),
        ];
    }

    /// <summary>Shows the button. A click or the end of the countdown hides it and starts the video, once.</summary>
    /// <param name="logName">What the log calls this offer.</param>
    /// <param name="startVideo">What the offer leads to.</param>
    public void Offer(string logName, Action startVideo)
    {
        Withdraw();
        Active = true;
        _reward.Text = $"광고 보고 {GameData.ServiceData.ADRewardPoint}포인트";
        clickSubscription = cause =>
        {
            Debug.Log($"{logName} {cause}");
            Withdraw();
            startVideo();
        };
        CountDown(CountdownSeconds);
    }

    public void Withdraw()
    {
        StopCountdown();
        (clickSubscription, Active) = (null, false);
    }

    public void StopCountdown() => timerSubscription?.Cancel();

    protected override void OnClicked()
    {
        base.OnClicked();
        clickSubscription?.Invoke("Btn Click");
    }

    private void CountDown(int seconds)
    {
        _rewardedInterstitialTimerText.Text = $"{seconds}초 후 자동 재생";
        timerSubscription = seconds > 0
            ? this.After(1, () => CountDown(seconds - 1))
            : this.After(ZeroSeconds, () => clickSubscription?.Invoke("Timer Call"));
    }
}
