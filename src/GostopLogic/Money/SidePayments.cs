namespace Gostop;

/// <summary>The money that changes hands in the middle of a game: for a series of ppeoks and for a mission.</summary>
internal static class SidePayments
{
    private const int SeriesBbuckPoints = 7;
    private const int BbucksToWin = 3;

    extension(House house)
    {
        /// <summary>Pays 7, 14 and 28 points for a ppeok on each of the seat's first three turns.</summary>
        /// <returns>Whether the turn made the seat's third ppeok, which wins the game, in a series or not.</returns>
        public bool CheckSeriesBbuck(USER_PHASE seat, CARD_SELECT_RESULT reverseCardResult)
        {
            if (reverseCardResult != CARD_SELECT_RESULT.BBUCK)
                return false;

            int count = seat.Race.BbuckCount;
            if (count == HouseData.RaceData.TurnCount)
            {
                int multiplier = 1 << (count - 1);
                (long due, long held) = (Settlement.Worth(SeriesBbuckPoints * multiplier), seat.Opponent.Money);
                if (due > held)
                    LogicLog.LogInfo($"뻑머니가 뺏기는 쪽 머니보다 큼 {due} {held}/ bbuckMoney is Larger than loseMoney");

                long money = Math.Min(due, held);
                LogicLog.LogDebug($"CheckSeriesBbuck {seat} bbuckMulti: {multiplier} bbuckMoney; {money}");
                house.UpdateMoney(seat, money);
                house.NtfRaceSeriesBbuck(seat, count, money);
            }
            return count == BbucksToWin;
        }

        /// <summary>Reports the mission's progress. A multiplier mission also pays its value in points as it is won.</summary>
        public void AdvanceMission()
        {
            Mission mission = HouseData.RaceData.Mission;
            if (!mission.UpdateMission(HouseData.MyLevel, isMissionActivated: true))
                return;
            house.NtfUpdateMission(mission);

            USER_PHASE winner = mission.MissionSuccessUser;
            if (mission.RewardOf(winner, MISSION_SUCCESS_TYPE.MULTI) is not { } points)
                return;

            (long due, long held) = (Settlement.Worth(points), winner.Opponent.Money);
            if (due > held)
                LogicLog.LogInfo($"미션 성공 머니가 뺏을 머니보다 크다 {due} {held}/ missionSuccessMoney is larger than loseMoney");

            long money = Math.Min(due, held);
            house.NtfMissionSuccess(winner, money);
            house.UpdateMoney(winner, money);
        }
    }
}
