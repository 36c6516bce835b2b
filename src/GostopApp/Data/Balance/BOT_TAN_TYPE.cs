namespace GostopApp.Data.Balance;

/// <summary>How the current game's deal was chosen.</summary>
public enum BOT_TAN_TYPE
{
    QA_CheatTan = 0,
    CheatRandom = 1,

    /// <summary>A developer named the deal by its number.</summary>
    CheatBalanceTan = 2,
    BalanceTanLevel = 3,
    BalanceTanLosing = 4,
    BalanceTanWinRate = 5,

    /// <summary>No preset deal: the house shuffles.</summary>
    Random = 6,
}
