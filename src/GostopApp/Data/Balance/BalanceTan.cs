using Gostop;

namespace GostopApp.Data.Balance;

/// <summary>The lists of preset deals, by their position in <see cref="TanScriptableData"/>.</summary>
public enum BALANCE_TAN_TYPE
{
    NormalLevel = 0,
    LowLevel = 1,
}

/// <summary>The settings document that names the resources holding the deal lists.</summary>
public sealed record TanScriptableData(IReadOnlyList<string> textAssetList);

/// <summary>One list of preset deals, as it is stored.</summary>
public sealed record BalanceTan(IReadOnlyList<BalanceTanData> TAN);

/// <summary>One stored deal. Its cards are <see cref="CARD_INDEX"/> names separated by commas.</summary>
/// <param name="SUB">The 8 floor cards.</param>
/// <param name="SUN">The 10 cards of the seat that plays first.</param>
/// <param name="MISUN">The 10 cards of the other seat.</param>
/// <param name="MAIN">The 22 cards of the draw pile, top first.</param>
/// <param name="IS_PLAYER_SUN">"1" when the player starts, "0" when the opponent does.</param>
/// <param name="NAME">The deal's name in logs and on the developer screens.</param>
public sealed record BalanceTanData(string SUB, string SUN, string MISUN, string MAIN, string IS_PLAYER_SUN, string NAME)
{
    public bool IsStartedBy(USER_PHASE seat) => (seat, PlayerStartsFlag) is (USER_PHASE.MY, 1) or (USER_PHASE.OTHER, 0);

    /// <summary>The deal as the picker hands it out, with its position in its list.</summary>
    public JsonDictionary ToJson(int position) => new()
    {
        ["SUB"] = SUB,
        ["SUN"] = SUN,
        ["MISUN"] = MISUN,
        ["MAIN"] = MAIN,
        ["IS_PLAYER_SUN"] = PlayerStartsFlag,
        ["NAME"] = NAME,
        ["Seed"] = position,
    };

    private int PlayerStartsFlag => int.Parse(IS_PLAYER_SUN, System.Globalization.CultureInfo.InvariantCulture);
}
