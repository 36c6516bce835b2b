namespace GostopApp.Foundation.Configuration;

/// <summary>The advertising unit of each placement.</summary>
public sealed class AdmobUnit : CheckValidBase
{
    public string appID { get; init; } = "";

    /// <summary>The video of "lose_bankrupt".</summary>
    public string allin { get; init; } = "";

    /// <summary>The video of "win_2x".</summary>
    public string win { get; init; } = "";

    /// <summary>The video of "lose_invalid".</summary>
    public string lose { get; init; } = "";

    /// <summary>The video of "menu_ad".</summary>
    public string get { get; init; } = "";

    public string interstitial { get; init; } = "";

    /// <summary>The rewarded interstitial of "result".</summary>
    public string rewardedInterstitial { get; init; } = "";

    public string Allin => allin;

    public string Win => win;

    public string Lose => lose;

    public string Get => get;

    public string Interstitial => interstitial;

    public string RewardedInterstitial => rewardedInterstitial;

    public override bool CheckValid() => CheckValidStrings(allin, win, lose, get, interstitial, rewardedInterstitial, appID);
}
