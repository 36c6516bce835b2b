using GostopApp.Data.Profile;
using GostopApp.Data.ServiceConfig;

namespace Balancing.Careers;

/// <summary>What a player who likes to spend points does at the result screen.</summary>
internal static class Spending
{
    /// <summary>A fifth of the opponent's bankroll.</summary>
    private static long HeavyLoss => GameData.BotLevelData.GetBotLevel().Money / 5;

    private static RemoteUserInfo Profile => GameData.UserInfo;

    private static GameServiceData Prices => GameData.ServiceData;

    /// <summary>Every multiplier on offer, and the voiding of a heavy loss; otherwise null.</summary>
    public static string? WantedOffer() => GameData.Result switch
    {
        { nextGameMulti: true } => NextGameChoice.Multi,
        { nextGameMultiContinue: true } => NextGameChoice.MultiContinue,
        { nextGameNone: true } loss when loss.isAllin || loss.deltaMoney >= HeavyLoss => NextGameChoice.CancelLoss,
        _ => null,
    };

    public static bool TryBuy(string offer) => offer == NextGameChoice.CancelLoss ? TryVoidLoss() : TryMultiply();

    private static bool TryVoidLoss()
    {
        if (!TryPay(Prices.CancelGamePoint))
            return false;

        Profile.recordUserInfo.NextGameNone(GameData.Result.deltaMoney);
        return true;
    }

    private static bool TryMultiply()
    {
        if (Profile.multipleFreeCount >= Prices.MaxMultipleFreeCount)
            return TryPay(Prices.GetMultiplePoint());

        Profile.multipleFreeCount++;
        return true;
    }

    private static bool TryPay(long price)
    {
        if (Profile.point < price)
            return false;

        Profile.point -= price;
        return true;
    }
}
