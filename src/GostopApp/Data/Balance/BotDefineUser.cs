using Gostop;
using static System.FormattableString;

namespace GostopApp.Data.Balance;

/// <summary>One seat of a self-play run: who plays it, and a count of what it has decided.</summary>
public sealed class BotDefineUser(USER_PHASE user, BotInfo botInfo)
{
    public BotInfo botInfo { get; } = botInfo;
    public USER_PHASE user { get; } = user;

    public int winCount { get; set; }
    public int eatCardTypeA { get; set; }
    public int eatCardTypeB { get; set; }
    public int gukjinMove { get; set; }
    public int gukjinTotalCount { get; set; }
    public int shakeTotalCount { get; set; }
    public int shakeTrueCount { get; set; }
    public int fourCardTotalCount { get; set; }
    public int fourCardStopCount { get; set; }

    // Go or stop: all the decisions, and then the same ones by how the other seat stood.
    public int resultGoStopTotalCount { get; set; }
    public int stopTotalCount { get; set; }
    public int otherGoBakStopCount { get; set; }
    public int otherGoBakTotalCount { get; set; }
    public int otherUnderScoreTwoStopCount { get; set; }
    public int otherUnderScoreTwoTotal { get; set; }
    public int otherUnderScoreThreeStopCount { get; set; }
    public int otherUnderScoreThreeTotal { get; set; }
    public int otherDefaultStopCount { get; set; }
    public int otherDefaultTotalCount { get; set; }

    /// <summary>Any share of nothing is 0%.</summary>
    public static string GetPercent(int part, int whole) => Invariant($"{(whole > 0 ? (float)part / whole * 100 : 0):F3}%");

    /// <summary>The seat's summary in the result file.</summary>
    public JsonDictionary GetPlayData(int gameCount) => new()
    {
        ["Level(Strategy %)"] = Invariant($"{botInfo.botLevel}({botInfo.strategyPercent})"),
        ["Result(%)"] = $"{winCount}({GetPercent(winCount, gameCount)})",
        ["Eat Card A/B"] = $"{eatCardTypeA}/{eatCardTypeB}",
        ["Gukjin Move"] = $"{gukjinMove}/{gukjinTotalCount}",
        ["Shake"] = $"{shakeTrueCount}/{shakeTotalCount}",
        ["FourCard Stop"] = $"{fourCardStopCount}/{fourCardTotalCount}",
        ["1.TotalGoStopCount"] = $"{stopTotalCount}/{resultGoStopTotalCount}",
        ["2.GoBackCount"] = $"{otherGoBakStopCount}/{otherGoBakTotalCount}",
        ["3.GoUnderTwoScore"] = $"{otherUnderScoreTwoStopCount}/{otherUnderScoreTwoTotal}",
        ["4.GoUnderThreeScore"] = $"{otherUnderScoreThreeStopCount}/{otherUnderScoreThreeTotal}",
        ["5.OtherConditionStop"] = $"{otherDefaultStopCount}/{otherDefaultTotalCount}",
    };
}
