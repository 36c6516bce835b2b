namespace GostopApp.Foundation.Configuration;

/// <summary>The advertising unit of each placement.</summary>
public sealed class AdmobUnit : CheckValidBase
{
    public string appID { get; set; } = "";

    /// <summary>The video of "lose_bankrupt".</summary>
    public string allin { get; set; } = "";

    /// <summary>The video of "win_2x".</summary>
    public string win { get; set; } = "";

    /// <summary>The video of "lose_invalid".</summary>
    public string lose { get; set; } = "";

    /// <summary>The video of "menu_ad".</summary>
    public string get { get; set; } = "";

    public string interstitial { get; set; } = "";

    /// <summary>The rewarded interstitial of "result".</summary>
    public string rewardedInterstitial { get; set; } = "";

    public string Allin => allin;

    public string Win => win;

    public string Lose => lose;

    public string Get => get;

    public string Interstitial => interstitial;

    public string RewardedInterstitial => rewardedInterstitial;

    public override bool CheckValid() => CheckValidStrings(allin, win, lose, get, interstitial, rewardedInterstitial, appID);
}
