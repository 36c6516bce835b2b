namespace Gostop;

/// <summary>The offers of <see cref="LOGIC_MSG.ASK_GAME_RESULT"/>; the answer's "result" repeats one of them.</summary>
public static class NextGameChoice
{
    /// <summary>Play on with every multiplier cleared. Always offered.</summary>
    public const string Plain = "next_game";

    /// <summary>Double the next game.</summary>
    public const string Multi = "next_game_multi";

    /// <summary>Keep the highest next-game multiplier for one more game.</summary>
    public const string MultiContinue = "next_game_multi_continue";

    /// <summary>Take the lost money back.</summary>
    public const string CancelLoss = "next_game_none";

    /// <summary>What the game just settled allows besides <see cref="Plain"/>, if anything.</summary>
    internal static string? ExtraOffer => HouseData.GameResultType.Winner switch
    {
        USER_PHASE.OTHER => CancelLoss,
        USER_PHASE.MY when HouseData.OtherMoney <= 0 => null,
        USER_PHASE.MY when HouseData.NextGameCount < HouseData.MaxNextGameCount => Multi,
        USER_PHASE.MY when HouseData.ContinueNextGameCount < HouseData.MaxContinueNextGameCount => MultiContinue,
        _ => null,
    };
}
