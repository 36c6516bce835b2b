using System.Runtime.CompilerServices;

namespace Gostop;

/// <summary>Moves money between the two seats.</summary>
public static class Settlement
{
    /// <summary>The most that a seat can hold. Winnings beyond it are lost.</summary>
    public const long MAX_MONEY = 9_009_999_999_999_999_999;

    extension(House house)
    {
        /// <summary>What the seat would win with its current score, and whether that is all the loser has.</summary>
        internal static (long Money, bool IsAllin) CalcDeltaMoney(USER_PHASE winner)
        {
            LogicLog.LogVerb($"CalcDeltaMoney. winner: {winner} MoneyPerMoney: {HouseData.MoneyPerPoint}");
            if (winner == USER_PHASE.NONE)
                return (0, false);

            long amount = Worth(winner.Race.Score.TotalScore);
            long loserMoney = winner.Opponent.Money;
            bool isAllin = amount >= loserMoney;
            if (isAllin)
                LogicLog.LogInfo($"변동머니가 패자머니보다 큼(이상) {amount} {loserMoney}/ deltaMoney is larger than losemoney (Inclusive)");
            long money = Math.Min(amount, loserMoney);
            LogicLog.LogDebug($"CalcDeltaMoney {winner} {money}");
            return (money, isAllin);
        }

        /// <summary>Pays the seat from its opponent's money and reports both balances. A negative amount pays back.</summary>
        internal void UpdateMoney(USER_PHASE winner, long deltaMoney)
        {
            (long myMoney, long otherMoney) = (HouseData.MyMoney, HouseData.OtherMoney);
            LogicLog.LogDebug($"UpdateMoney. myMoney: {myMoney} otherMoney: {otherMoney} deltaMoney: {deltaMoney}");
            if (winner == USER_PHASE.MY)
                (HouseData.MyMoney, HouseData.OtherMoney) = (Credit(myMoney, deltaMoney), Debit(otherMoney, deltaMoney));
            else if (winner == USER_PHASE.OTHER)
                (HouseData.OtherMoney, HouseData.MyMoney) = (Credit(otherMoney, deltaMoney), Debit(myMoney, deltaMoney));
            house.NtfUpdateMoney(HouseData.MyMoney, HouseData.OtherMoney);
        }

        /// <summary>Puts both balances back as they were and reports them.</summary>
        internal void RestoreMoney(long myMoney, long otherMoney)
        {
            LogicLog.LogDebug($"RestoreMoney. myMoney: {myMoney} otherMoney: {otherMoney}");
            (HouseData.MyMoney, HouseData.OtherMoney) = (myMoney, otherMoney);
            house.NtfUpdateMoney(myMoney, otherMoney);
        }
    }

    /// <summary>The points at the current stake. The highest stakes would overflow, so the product saturates.</summary>
    internal static long Worth(int points) => long.CreateSaturating(Math.BigMul(HouseData.MoneyPerPoint, (long)points));

    private static long Credit(long money, long amount, [CallerArgumentExpression(nameof(money))] string name = "")
    {
        if ((Int128)money + amount <= MAX_MONEY)
            return money + amount;
        LogicLog.LogWarn($"UpdateMoney. Over MAX_MONEY. {name}: {money} deltaMoney: {amount}");
        return MAX_MONEY;
    }

    private static long Debit(long money, long amount, [CallerArgumentExpression(nameof(money))] string name = "")
    {
        if (money >= amount)
            return money - amount;
        LogicLog.LogWarn($"UpdateMoney. {name} is MINUS. set ZERO.");
        return 0;
    }
}
