/*
 * Turns the player's choice on a result popup into a charge on the profile and one of four answer
 * strings. Settle picks the branch by outcome, and PayMultiplier or PayCancel decides whether the
 * choice is valid and takes the points through Spend. A choice that cannot be paid for is not an
 * error: it falls through to the plain next game. Settle changes points and statistics, so call it
 * once per result.
 */
using System.Globalization;
using Gostop;
using GostopApp.Screens.Results.Popups;
using Outcome = GostopApp.Screens.Results.ResultLayer.GameResult;

namespace GostopApp.Screens.Results.Offers;

/// <summary>What can be bought on the result screen: a multiplier after a win, the cancelling of a loss.</summary>
public static class NextGamePurchase
{
    public const string MSG_Backsies = NextGameChoice.CancelLoss;
    public const string MSG_NextGame = NextGameChoice.Plain;
    public const string MSG_NextGame_Multi = NextGameChoice.Multi;
    public const string MSG_NextGame_Multi_Continue = NextGameChoice.MultiContinue;

    /// <summary>
    /// With a maximum of 3, a used count of 2 still leaves one free; 3 leaves none.
    /// </summary>
    public static bool HasFreeMultiplier => Service.MaxMultipleFreeCount > Profile.multipleFreeCount;

    public static bool CanAffordMultiplier => Profile.point >= Service.GetMultiplePoint();

    public static bool CanAffordCancel => Profile.point >= Service.CancelGamePoint;

    private static GameServiceData Service => GameData.ServiceData;

    private static RemoteUserInfo Profile => GameData.UserInfo;

    private static bool IsMultiplierOnOffer =>
        Service.CheckNextGameMultipleGame() || Service.CheckContinueMultipleGame(0) || Service.CheckContinueMultipleGame(1);

    /// <summary>Books the player's choice on the profile, and gives the answer for the house.</summary>
    public static string Settle(Outcome outcome, ResultPopup_Return choice)
    {
        // PayMultiplier stands last because it charges the player: the && stops before it unless
        // the game was won and a multiplier is on offer.
        if (outcome == Outcome.Win && IsMultiplierOnOffer && PayMultiplier(choice))
        {
            Profile.recordUserInfo.TotalWin_2x++;
            return Service.CheckNextGameMultipleGame() ? MSG_NextGame_Multi : MSG_NextGame_Multi_Continue;
        }

        if (outcome == Outcome.Lose && PayCancel(choice))
        {
            Profile.recordUserInfo.NextGameNone(GameData.Result.deltaMoney);
            Profile.recordUserInfo.TotalLoseInvalid++;
            return MSG_Backsies;
        }

        return MSG_NextGame;
    }

    private static bool PayMultiplier(ResultPopup_Return choice)
    {
        var room = GameData.RoomData;
        var step = (room.NextGameCount + room.ContinueNextGameCount).ToString(CultureInfo.InvariantCulture);
        switch (choice)
        {
            // ResultPopup_Base sets ViewAD only after the ad reports success, so no points are
            // taken here.
            case ResultPopup_Return.ViewAD:
                Debug.LogDebug($"광고보고 다음판{Service.NextGameMultipleValue}배");
                return true;
            // Tested before the paid case, so free uses are consumed first, even when the player
            // has enough points. It still goes through Spend with 0, which publishes the use
            // without changing the balance.
            case ResultPopup_Return.UsePoint when HasFreeMultiplier:
                Profile.multipleFreeCount++;
                Spend(0, AdMobController.WinPlacement, step);
                return true;
            case ResultPopup_Return.UsePoint when CanAffordMultiplier:
                Spend(Service.GetMultiplePoint(), AdMobController.WinPlacement, step);
                Debug.LogDebug($"다음판{Service.NextGameMultipleValue}배");
                return true;
            // Also reached by UsePoint when no free use is left and the points fall short.
            default:
                return false;
        }
    }

    private static bool PayCancel(ResultPopup_Return choice)
    {
        switch (choice)
        {
            case ResultPopup_Return.ViewAD:
                Debug.LogDebug("광고보고 이번판 무효");
                return true;
            case ResultPopup_Return.UsePoint when CanAffordCancel:
                Spend(Service.CancelGamePoint, AdMobController.LoseInvalidPlacement, how: null);
                Debug.LogDebug("이번판 무효");
                return true;
            default:
                return false;
        }
    }

    private static void Spend(long points, string location, string? how)
    {
        // Does not check the balance; the callers' case guards do. The event carries the change
        // with its sign, so a price of 30 is published as -30.
        Profile.point -= points;
        GameData.AppTrackingEventPublisher.PublishPoint(null, -points, location, how);
    }
}
