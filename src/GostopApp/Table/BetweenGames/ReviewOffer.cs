/*
 * Looks the level up in two configured lists: a basic level on Android opens the in-app review,
 * while other matches ask in a popup and open the store page if it answers true.
 */
namespace GostopApp.Table.BetweenGames;

/// <summary>Asks for a store review at the levels that the service configuration names.</summary>
internal static class ReviewOffer
{
    public static async Task MakeAt(int level)
    {
        var rules = GameData.ServiceData.ReviewDataInfo;
        var isBasic = rules.Basic.GetExist(level);
        if (isBasic && ORV_Environment.isAndroid)
            AppReviewManager.Instance.ShowAppReview();
        else if ((isBasic || rules.Unwritten.GetExist(level)) && await InGamePopupList.instance.OpenReviewPopup())
            await Browser.Open(StorePage);
    }

    /// <summary>
    /// On Android only an unwritten level that is not also basic leads here.
    /// </summary>
    private static string StorePage => ORV_Environment.isAndroid
        ? ProjectSetting.Instance.AndroidSetting.urlLink.updateURL
        : $"{DeploymentSettings.Instance.AppStorePage}{ProjectSetting.Instance.iOSSetting.appleID}?action=write-review";
}
