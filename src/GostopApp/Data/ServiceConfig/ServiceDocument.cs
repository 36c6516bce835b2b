/*
 * Copies a parsed configuration document onto GameServiceData and the shared GameData records.
 * Overlay walks the sections and hands each to its reader. The plain numbers and the flag, apart
 * from the version, fall back to what the target already holds, so a document may carry only some
 * of them and can be laid over an earlier one. Those values are guarded one by one in Read,
 * whereas the mission and bot sections are guarded as a whole by CanRead, since their parsers
 * write straight into shared objects.
 */
using Gostop;

namespace GostopApp.Data.ServiceConfig;

/// <summary>The layout of the configuration document, the same in the app's resources and on the server.</summary>
internal static class ServiceDocument
{
    public static void Overlay(GameServiceData data, JsonDictionary root)
    {
        // The version falls back to 0 and not to the current one, so a document without a readable
        // dataVersion does not inherit the version of the one laid before it.
        data.DataVersion = Read(root, "dataVersion", 0);
        ReadShareTexts(data, root.Section("share"));
        ReadInterstitial(data, root.Section("rewardedInterstitial"));
        data.WelcomeMoney = Read(root.Section("welcome"), "welcome_money", data.WelcomeMoney);
        data.WelcomePoint = Read(root.Section("welcome"), "welcome_point", data.WelcomePoint);
        ReadPoints(data, root.Section("point"));
        data.ReviewDataInfo.ParseFromJson(root.Section("review"));
        data.MaxMultipleFreeCount = (int)Read(root.Section("event"), "maxMultipleFreeCount", data.MaxMultipleFreeCount);

        var missions = root.Section("ingame")?.Section("mission");
        if (missions is not null && CanRead("ingame/mission", () => new MissionData().ParseJson(missions)))
            GameData.MissionData.ParseJson(missions);
        // The balance and the tan conditions are tried together before either is stored: a failure
        // in tanCondition also holds back the balance, so the two come from the same document.
        if (root.Section("bot")?.Section("botBalance") is { } balance && CanRead("bot/botBalance", () =>
        {
            new BotBalanceData().ParseJson(balance);
            new BotTanData().ParseJson(balance.Section("tanCondition"));
        }))
        {
            GameData.BotBalanceData.ParseJson(balance);
            GameData.BotTanData.ParseJson(balance.Section("tanCondition"));
        }
    }

    /// <summary>
    /// Whether a section reads whole, tried on a copy first: one that an operator typed wrongly is logged and skipped, and
    /// the values before it stay.
    /// </summary>
    private static bool CanRead(string section, Action read)
    {
        // Only the listed kinds of failure, which badly typed data can cause, count as unreadable.
        // Any other exception leaves Overlay at this point, with the values set so far in place
        // and the later ones not applied.
        try
        {
            read();
            return true;
        }
        catch (Exception error) when (error is FormatException or InvalidCastException or OverflowException or KeyNotFoundException)
        {
            Debug.LogWarn($"The section {section} cannot be read, and is skipped: {error.Message}");
            return false;
        }
    }

    private static void ReadShareTexts(GameServiceData data, JsonDictionary? share)
    {
        // The result texts sit under a second share inside the first, as in
        // share/share/result_win, while the invitation is at share/invite/option_invite.
        var results = share?.Section("share");
        data.ResultWinShareInfo.ParseFromJson(results?.Section("result_win"));
        data.ResultLoseShareInfo.ParseFromJson(results?.Section("result_lose"));
        data.ResultDrawShareInfo.ParseFromJson(results?.Section("result_draw"));
        data.OptionInviteInfo.ParseFromJson(share?.Section("invite")?.Section("option_invite"));
    }

    private static void ReadInterstitial(GameServiceData data, JsonDictionary? rules)
    {
        data.Rewarded_Interstitial_minLevel = Read(rules, "minLevel", data.Rewarded_Interstitial_minLevel);
        data.Rewarded_Interstitial_playCount = Read(rules, "playCount", data.Rewarded_Interstitial_playCount);
        data.Rewarded_Interstitial_dayMaxCount = Read(rules, "dayMaxCount", data.Rewarded_Interstitial_dayMaxCount);
        data.Rewarded_Interstitial_view = Read(rules, "view", data.Rewarded_Interstitial_view, Json.GetBoolOrDefault);
    }

    private static void ReadPoints(GameServiceData data, JsonDictionary? point)
    {
        var rewards = point?.Section("plus_point");
        data.GamePoint = Read(rewards, "game_point", data.GamePoint);
        data.ADRewardPoint = Read(rewards, "ad_point", data.ADRewardPoint);

        var prices = point?.Section("minus_point");
        ReadSteps(prices, "next_game_multiple_step_", data.NextGameMultiplePointList);
        data.CancelGamePoint = Read(prices, "cancel_game", data.CancelGamePoint);
        ReadSteps(point?.Section("continue_minus_point"), "continue_game_multiple_step_", data.ContinueGameMultiplePointList);
    }

    private static void ReadSteps(JsonDictionary? section, string keyStem, long[] prices)
    {
        // The array's length decides how many steps are looked up, and the key numbers run one
        // ahead of the index: with three prices, index 0 takes step 1 and index 2 takes step 3.
        // Prices are replaced in place, and a missing step keeps its own.
        for (var i = 0; i < prices.Length; i++)
            prices[i] = Read(section, $"{keyStem}{i + 1}", prices[i]);
    }

    private static long Read(JsonDictionary? section, string key, long current) =>
        Read(section, key, current, Json.GetLongOrDefault);

    /// <summary>A value that an operator typed wrongly is logged and leaves the current one.</summary>
    private static T Read<T>(JsonDictionary? section, string key, T current, Func<string, JsonDictionary?, T, T> get)
    {
        try
        {
            return get(key, section, current);
        }
        catch (Exception error) when (error is FormatException or InvalidCastException or OverflowException)
        {
            Debug.LogWarn($"The value {key} = {Json.Serialize(section?[key])} cannot be read, and counts as missing.");
            return current;
        }
    }
}
