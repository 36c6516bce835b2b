/*
 * Takes a screenshot, fills in the configured message for the outcome and hands both to the
 * platform's share dialog. ShareScreen waits for the picture first, so SharingImage reads GameData
 * as it stands after that wait. The outcome only selects the configuration, and one without a
 * message or a link shares nothing.
 */
using System.Globalization;
using Outcome = GostopApp.Screens.Results.ResultLayer.GameResult;

namespace GostopApp.Screens.Results;

/// <summary>Shares a picture of the result screen, with the outcome's message from the service configuration.</summary>
internal static class ResultShare
{
    public static async Task ShareScreen(Outcome outcome, CancellationToken cancellation) =>
        SharingImage(await Screenshot.Take(cancellation), outcome);

    private static void SharingImage(string path, Outcome outcome)
    {
        // A null configuration fails this pattern too, which is how an unknown outcome ends here
        // without a dialog.
        if (InfoOf(outcome) is not { Message.Length: > 0, Link.Length: > 0 } info)
            return;

        var result = GameData.Result;
        // Replace leaves text without a placeholder as it is, so a message may use none, some or
        // all of the three.
        var message = info.Message
            .Replace("[nickName]", GameData.UserInfo.nickName)
            .Replace("[resultScore]", result.winnerScore.TotalScore.ToString(CultureInfo.InvariantCulture))
            .Replace("[resultMoney]", MoneyString.getDivMoneyString(result.deltaMoney, 2, true, eSTRMONEY_TYPE.NONE));
        new NativeShare()
            .SetText($"{message}({info.Link})")
            .SetAndroid9Title($"{ProjectSetting.Instance.AndroidSetting.ProductName}! 초대링크를 공유해서 게임을 함께 즐기세요.")
            .AddFile(path)
            .Share();
    }

    private static GameServiceData.ShareInfo? InfoOf(Outcome outcome)
    {
        switch (outcome)
        {
            case Outcome.Win:
                return GameData.ServiceData.ResultWinShareInfo;
            case Outcome.Lose:
                return GameData.ServiceData.ResultLoseShareInfo;
            case Outcome.Draw:
                return GameData.ServiceData.ResultDrawShareInfo;
            default:
                Debug.LogWarn("game result unkown");
                return null;
        }
    }
}
