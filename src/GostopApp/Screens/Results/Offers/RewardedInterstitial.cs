using Outcome = GostopApp.Screens.Results.ResultLayer.GameResult;

namespace GostopApp.Screens.Results.Offers;

/// <summary>The video that is offered after some results and pays points.</summary>
internal static class RewardedInterstitial
{
    /// <param name="outcome">The result on screen.</param>
    /// <param name="goOn">Runs once the reward is paid, or the player has acknowledged that there is none.</param>
    public static async Task Play(Outcome outcome, Action goOn)
    {
        Debug.Log("OnRewardedInterstitial");
        var location = LocationOf(outcome);
        switch (await AdMobController.Instance.ShowRewardedInterstitialAd(AdMobController.ResultPlacement))
        {
            case AdMobController.AdResult.Success:
                Pay(location);
                goOn();
                break;
            case AdMobController.AdResult.Cancel:
                InGamePopupList.instance.OpenRewardAdCancelPopup(Acknowledge);
                break;
            default:
                InGamePopupList.instance.OpenLoadFailRewardVideoPopup(Acknowledge);
                break;
        }

        bool Acknowledge(POPUP_BUTTON_TYPE button, Popup popup)
        {
            goOn();
            return true;
        }
    }

    /// <summary>Grants the reward, booked under an analytics location. The profile is not committed.</summary>
    public static void Pay(string location)
    {
        const UserDefault.eKEY_INT ShownToday = UserDefault.eKEY_INT.RESULT_REWARDED_INTERSTITIAL_COUNT;
        var reward = GameData.ServiceData.ADRewardPoint;
        GameData.UserInfo.point += reward;
        GameData.AppTrackingEventPublisher.PublishPoint(null, reward, location, null);
        UserDefault.SetInt(ShownToday, UserDefault.GetInt(ShownToday) + 1);
        UserDefault.Save();
        TopLayer.Instance.PlayPointEffect();
        Toast.Open($"광고시청완료!!\n{reward}포인트가 지급되었습니다!");
    }

    private static string LocationOf(Outcome outcome) => outcome switch
    {
        Outcome.Draw => "draw",
        Outcome.Win => GameData.Result.isAllin ? "bankrupt" : "win",
        Outcome.Lose => "lose",
        _ => "unknown",
    };
}
