using Gostop;

namespace GostopApp.Data.Balance;

/// <summary>
/// What the developer tools may force on the table, the deal in play, and the self-play simulator's run settings.
/// The table reads it in every build; in a release build nothing is ever forced.
/// </summary>
public sealed partial class BotPanDefine : Singleton<BotPanDefine>
{
    /// <summary>The simulator's pause between moves, in seconds.</summary>
    public float playActionDelay { get; set; }

    /// <summary>The simulator's speed factor for card motion.</summary>
    public float cardActionDelay { get; set; }

    /// <summary>The number of games that the simulator was asked to play.</summary>
    public int playInitCount { get; set; }

    /// <summary>The number of them still to finish.</summary>
    public int playLoopCount { get; set; }

    public int playGameCount { get; set; }

    public int playDrawCount { get; set; }

    /// <summary>Replaces the opponent's strategy percentage while <see cref="debugSetting"/> is set.</summary>
    public float forceOtherStrategyPercent { get; set; } = -1;

    public bool debugSetting { get; set; }

    /// <summary>The cards of each game that the simulator finished.</summary>
    public List<JsonList> tanList { get; } = [];

    public USER_PHASE prevWinUser { get; set; }

    /// <summary>The last preset deal sent to the house.</summary>
    public TanData? tanData { get; set; }

    /// <summary>How the previous game ended, which decides who starts the next.</summary>
    public GAME_RESULT_TYPE resultType { get; set; }

    /// <summary>The number of a forced deal, or -1 to leave the choice to the rules.</summary>
    public int constSeedValue { get; set; } = -1;

    /// <summary>The list of the forced deal, a <see cref="BALANCE_TAN_TYPE"/> value.</summary>
    public int cheatTanType { get; set; }

    public BOT_TAN_TYPE tanType { get; set; } = BOT_TAN_TYPE.Random;

    public string tanName { get; set; } = "";
}
