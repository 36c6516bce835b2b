using static Gostop.LOGIC_MSG;

namespace Gostop;

/// <summary>Builds the house's notifications.</summary>
internal static class Notifications
{
    /// <summary>The state of the room, as the game-init response and the room notification carry it.</summary>
    public static JsonDictionary Room() => new(capacity: 9)
    {
        ["my_money"] = HouseData.MyMoney,
        ["other_money"] = HouseData.OtherMoney,
        ["user_phase"] = HouseData.UserPhase,
        ["first_user_phase"] = HouseData.FirstUserPhase,
        ["draw_game_count"] = HouseData.DrawGameCount,
        ["next_game_count"] = HouseData.NextGameCount,
        ["continue_game_count"] = HouseData.ContinueNextGameCount,
        ["money_per_point"] = HouseData.MoneyPerPoint,
        ["race_data"] = HouseData.RaceData.ToJson(),
    };

    extension(House house)
    {
        public void NtfRoomInfo() => house.Ntf(NTF_ROOM_INFO, Room());

        public void NtfCardShuffle(JsonList deckList) => house.Ntf(NTF_CARD_SHUFFLE, new() { ["deck_list"] = deckList });

        public void NtfCardDealFirst(JsonList cards) => house.Ntf(NTF_CARD_DEAL_FIRST, Changed(cards));

        public void NtfCardDealSecond(JsonList cards) => house.Ntf(NTF_CARD_DEAL_SECOND, Changed(cards));

        public void NtfCardFourCard(FOURCARD_TYPE type) => house.Ntf(NTF_CARD_FOURCARD, new() { ["four_card_type"] = type });

        public void NtfCardIcon(JsonList cards) => house.Ntf(NTF_CARD_ICON, Changed(cards));

        public void NtfRaceStart(USER_PHASE userPhase) => house.Ntf(NTF_RACE_START, new() { ["user_phase"] = userPhase });

        public void NtfUpdateScore() => house.Ntf(NTF_UPDATE_SCORE, new()
        {
            ["my_score"] = USER_PHASE.MY.Race.Score.ToJson(),
            ["other_score"] = USER_PHASE.OTHER.Race.Score.ToJson(),
        });

        public void NtfRaceShake(USER_PHASE userPhase, int shakeCount, JsonList cards) => house.Ntf(NTF_RACE_SHAKE, new()
        {
            ["user_phase"] = userPhase,
            ["shake_count"] = shakeCount,
            ["shake_card_list"] = cards,
        });

        public void NtfRaceGostop(USER_PHASE userPhase, bool go, int goCount, bool isAllin) => house.Ntf(NTF_RACE_GOSTOP, new()
        {
            ["user_phase"] = userPhase,
            ["go"] = go,
            ["go_count"] = goCount,
            ["is_allin"] = isAllin && !go,
        });

        public void NtfRaceSeriesBbuck(USER_PHASE userPhase, int count, long money) => house.Ntf(NTF_RACE_SERIES_BBUCK, new()
        {
            ["user_phase"] = userPhase,
            ["series_bbuck_count"] = count,
            ["series_bbuck_money"] = money,
        });

        public void NtfRaceMade(USER_PHASE userPhase, MADE_TYPE madeType) =>
            house.Ntf(NTF_RACE_MADE, new() { ["user_phase"] = userPhase, ["made_type"] = madeType });

        public void NtfRaceGoBbuckShake(USER_PHASE userPhase) => house.Ntf(NTF_RACE_GOBBUCKSHAKE, new()
        {
            ["user_phase"] = userPhase,
            ["go_count"] = userPhase.Race.GoCount,
            ["bbuck_count"] = userPhase.Race.BbuckCount,
            ["shake_count"] = userPhase.Race.ShakeCount,
        });

        public void NtfRaceBak(USER_PHASE userPhase, bool capBak, bool tenBak, bool peeBak) => house.Ntf(NTF_RACE_BAK, new()
        {
            ["user_phase"] = userPhase,
            ["cap_bak"] = capBak,
            ["ten_bak"] = tenBak,
            ["pee_bak"] = peeBak,
        });

        public void NtfCardGukjinMove(USER_PHASE userPhase, Card card) =>
            house.Ntf(NTF_CARD_GUKJIN_MOVE, new() { ["user_phase"] = userPhase, ["gukjin_card"] = card.ToJson() });

        public void NtfUpdateMoney(long myMoney, long otherMoney) =>
            house.Ntf(NTF_UPDATE_MONEY, new() { ["my_money"] = myMoney, ["other_money"] = otherMoney });

        public void NtfUpdateMission(Mission mission) => house.Ntf(NTF_UPDATE_MISSION, new() { ["mission"] = mission.ToJson() });

        public void NtfMissionSuccess(USER_PHASE user, long money) =>
            house.Ntf(NTF_MISSION_SUCCESS, new() { ["user_phase"] = user, ["mission_money"] = money });

        public void NtfGameResult(GAME_RESULT_TYPE type, Score winnerScore, Score loserScore, long deltaMoney, bool isAllin) =>
            house.Ntf(NTF_GAME_RESULT, new()
            {
                ["game_result_type"] = type,
                ["winner_score"] = winnerScore.ToJson(),
                ["loser_score"] = loserScore.ToJson(),
                ["delta_money"] = deltaMoney,
                ["my_money"] = HouseData.MyMoney,
                ["other_money"] = HouseData.OtherMoney,
                ["is_allin"] = isAllin,
            });

        public void NtfNewGame(long myMoney, long otherMoney, long deltaMoney) =>
            house.Ntf(NTF_NEW_GAME, new() { ["my_money"] = myMoney, ["other_money"] = otherMoney, ["delta_money"] = deltaMoney });
    }

    private static JsonDictionary Changed(JsonList cards) => new() { ["changed_card_list"] = cards };
}
