using Gostop;

namespace GostopApp.Data.Match;

/// <summary>How the last game ended, and the ways to go on that the house offers.</summary>
public sealed class GameResult
{
    public GAME_RESULT_TYPE gameResultType { get; set; }

    /// <summary>After a draw, the sheet that the house sent first.</summary>
    public Score winnerScore { get; private set; } = new();

    public Score loseScore { get; private set; } = new();

    /// <summary>The money that changed hands, never negative.</summary>
    public long deltaMoney { get; set; }

    public long myMoney { get; set; }

    public long otherMoney { get; set; }

    /// <summary>
    /// Both balances as they were before the game was settled, which a cancelled loss restores: a winner near the cap was
    /// credited less than the loser paid.
    /// </summary>
    public (long My, long Other) moneyBefore { get; set; }

    /// <summary>The loser lost everything.</summary>
    public bool isAllin { get; set; }

    public bool nextGame { get; set; }

    public bool nextGameMulti { get; set; }

    public bool nextGameMultiContinue { get; set; }

    /// <summary>The result may be cancelled.</summary>
    public bool nextGameNone { get; set; }

    public void ParseJsonNtfGameResult(JsonDictionary json)
    {
        gameResultType = json.GetEnum<GAME_RESULT_TYPE>("game_result_type");
        winnerScore.ParseJson(json.GetDictionary("winner_score"));
        loseScore.ParseJson(json.GetDictionary("loser_score"));
        deltaMoney = json.GetLong("delta_money");
        myMoney = json.GetLong("my_money");
        otherMoney = json.GetLong("other_money");
        isAllin = json.GetBool("is_allin");
    }

    public void ParseJsonAskGameResult(JsonDictionary json)
    {
        nextGame = json.GetBoolOrDefault("next_game", true);
        nextGameMulti = json.GetBoolOrDefault("next_game_multi", false);
        nextGameMultiContinue = json.GetBoolOrDefault("next_game_multi_continue", false);
        nextGameNone = json.GetBoolOrDefault("next_game_none", false);
    }

    public void Clear()
    {
        gameResultType = GAME_RESULT_TYPE.NONE;
        winnerScore = new();
        loseScore = new();
        deltaMoney = myMoney = otherMoney = 0;
        moneyBefore = default;
        isAllin = nextGame = nextGameMulti = nextGameMultiContinue = nextGameNone = false;
    }
}
