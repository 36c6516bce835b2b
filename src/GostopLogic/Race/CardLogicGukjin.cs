namespace Gostop;

/// <summary>When the gukjin card is offered for a move from the animals to the junk, and when it moves by itself.</summary>
public static class CardLogicGukjin
{
    private static RaceData RaceData => HouseData.RaceData;

    /// <summary>Moves the card from its holder's animals to the same seat's junk. The caller records the decision.</summary>
    public static bool GukjinMove()
    {
        USER_PHASE holder = CardUtil.Gukjin.DeckIndex.RowOwner;
        if (IsAnimalOf(holder))
            DeckLogic.MoveToDeck(CardUtil.Gukjin, holder.RowIndex(CARD_TYPE.PEE));
        return true;
    }

    /// <summary>Whether to ask the mover: the move would allow a go or stop, or an opponent on a go threatens pee-bak.</summary>
    public static bool CheckGukjinMove()
    {
        USER_PHASE mover = HouseData.UserPhase;
        LogicLog.LogVerb($"CheckGukjinMove. {mover} Moved: {RaceData.GukjinMoved}");
        if (RaceData.GukjinMoved != GUKJIN_TYPE.NONE)
            return false;

        LogicLog.LogVerb($"GukjinCard: {CardUtil.Gukjin}");
        RaceData.UserGukjinOwned = CardUtil.Gukjin.DeckIndex.RowOwner;
        if (!IsAnimalOf(mover))
            return false;

        int scoreAsPee = SupposingMoved(() => CalcBasicScore(mover));
        LogicLog.LogVerb($"{(mover == USER_PHASE.MY ? "내" : "상대")} 국진열끗 이동 - 고가능 / {mover} gukjinMove available. LastGoScore");

        // The trial has overwritten the stored score.
        foreach (USER_PHASE seat in Seats.Both)
            CalcBasicScore(seat);
        LogicLog.LogVerb($"{(mover == USER_PHASE.MY ? "나" : "상대")} 국진열끗 이동 - 피박 / {mover} gukjinMove available. Peebak");
        return scoreAsPee > mover.Race.LastGoScore || mover.Opponent.Race is { GoCount: > 0, PeeBak: true };
    }

    /// <summary>Whether a win would move the loser's undecided card, in the hope of sparing the loser pee-bak.</summary>
    public static bool IsAutoGukjinMove(USER_PHASE winner)
    {
        bool moves = winner is USER_PHASE.MY or USER_PHASE.OTHER
            && RaceData.GukjinMoved == GUKJIN_TYPE.NONE
            && IsAnimalOf(winner.Opponent)
            && winner.Race.PeeBak;
        LogicLog.LogVerb($"자동으로 국진열끗 이동하나 {moves} / IsAutoGukjinMove. ret {moves} / winner {winner} / "
            + $"gukjin {CardUtil.Gukjin} / myPeeBak {USER_PHASE.MY.Race.PeeBak} / otherPeeBak {USER_PHASE.OTHER.Race.PeeBak}");
        return moves;
    }

    internal static bool IsAnimalOf(USER_PHASE seat) => CardUtil.Gukjin.DeckIndex == seat.RowIndex(CARD_TYPE.TEN);

    internal static void TurnIntoPee()
    {
        RaceData.GukjinMoved = GUKJIN_TYPE.MOVED;
        GukjinMove();
    }

    /// <summary>Measures the game with the card moved, then returns the card to the end of its row.</summary>
    internal static T SupposingMoved<T>(Func<T> measure)
    {
        (GUKJIN_TYPE state, DECK_INDEX row) = (RaceData.GukjinMoved, CardUtil.Gukjin.DeckIndex);
        TurnIntoPee();
        T measured = measure();
        RaceData.GukjinMoved = state;
        DeckLogic.MoveToDeck(CardUtil.Gukjin, row);
        return measured;
    }

    private static int CalcBasicScore(USER_PHASE seat) => seat.Race.Score.CalcBasicScore(seat, seat.Race.GoCount);
}
