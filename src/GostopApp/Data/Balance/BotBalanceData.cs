using Gostop;

namespace GostopApp.Data.Balance;

/// <summary>The numbers that shape how the opponent's skill grows with the level.</summary>
public sealed class BotBalanceData
{
    /// <summary>The constant term of the percentage of moves made by strategy.</summary>
    public float amplitude { get; set; } = 0.3f;

    /// <summary>The angular factor of that percentage's wobble from level to level.</summary>
    public float cycle { get; set; } = 5;

    /// <summary>The factor of its logarithmic rise.</summary>
    public float gradient { get; set; } = 66;

    /// <summary>The factor of the curve that says how many strategies the opponent knows.</summary>
    public float cardSelectionStrategyFormula { get; set; } = 0.7f;

    /// <summary>A missing value reads as 0, not as its default.</summary>
    public void ParseJson(JsonDictionary botBalance)
    {
        var success = botBalance.GetDictionary("actionSuccessFormula");
        amplitude = Json.GetFloat("amplitude", success);
        cycle = Json.GetFloat("cycle", success);
        gradient = Json.GetFloat("gradient", success);
        cardSelectionStrategyFormula = Json.GetFloat("gradient", botBalance.GetDictionary("cardSelectionStrategyFormula"));
    }
}
