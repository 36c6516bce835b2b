using Gostop;

namespace GostopApp.Data.Balance;

// The seats of the self-play run, and the counting of their decisions. Before the first run there is nothing to count in.
public sealed partial class BotPanDefine
{
    /// <summary>Up to this score the other seat counts as no threat.</summary>
    private const int LowScore = 3;

    public BotDefineUser? myInfo { get; set; }

    public BotDefineUser? otherInfo { get; set; }

    /// <summary>Any seat but the player's is the opponent's.</summary>
    public BotDefineUser? GetDefineUser(USER_PHASE seat) => seat == USER_PHASE.MY ? myInfo : otherInfo;

    /// <summary>Counts which of two floor cards was taken, the first being at position 0.</summary>
    public void SetEatGroup(USER_PHASE seat, int position)
    {
        GetDefineUser(seat)?.eatCardTypeA += OneIf(position == 0);
        GetDefineUser(seat)?.eatCardTypeB += OneIf(position == 1);
    }

    public void SetShake(USER_PHASE seat, bool shake)
    {
        GetDefineUser(seat)?.shakeTotalCount += 1;
        GetDefineUser(seat)?.shakeTrueCount += OneIf(shake);
    }

    public void SetGukjin(USER_PHASE seat, bool move)
    {
        GetDefineUser(seat)?.gukjinTotalCount += 1;
        GetDefineUser(seat)?.gukjinMove += OneIf(move);
    }

    public void SetFourCard(USER_PHASE seat) => GetDefineUser(seat)?.fourCardTotalCount += 1;

    /// <summary>Counts a win that was taken with four of a month.</summary>
    public void SetResult(GAME_RESULT_TYPE result)
    {
        if (result is GAME_RESULT_TYPE.MY_WIN_FOURCARD or GAME_RESULT_TYPE.OTHER_WIN_FOURCARD)
            GetDefineUser(result.Winner)?.fourCardStopCount += 1;
    }

    public void SetGoCount(USER_PHASE seat, bool go, int otherScore, bool otherHasGone)
    {
        if (GetDefineUser(seat) is not { } user)
            return;

        var stops = OneIf(!go);
        user.resultGoStopTotalCount++;
        user.stopTotalCount += stops;
        if (otherHasGone)
        {
            user.otherGoBakTotalCount++;
            user.otherGoBakStopCount += stops;
        }
        else if (otherScore <= LowScore)
        {
            user.otherUnderScoreTwoTotal++;
            user.otherUnderScoreTwoStopCount += stops;
        }
        else
        {
            user.otherDefaultTotalCount++;
            user.otherDefaultStopCount += stops;
        }
    }

    private static int OneIf(bool condition) => condition ? 1 : 0;
}
