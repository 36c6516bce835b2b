/*
 * Turns events of a game into messages: each extension method on House starts from house.Body(),
 * adds its fields by key and hands the result to house.Ntf under its own NTF_ code. Some values
 * arrive as arguments, while others are read from HouseData or a seat's Race at the moment of the
 * call, so that state must be up to date before the method runs. No state is kept here. Room is
 * shared with ResGameInit, which keeps the two forms of the room state alike.
 */
using static Gostop.LOGIC_MSG;

namespace Gostop;

/// <summary>Builds the house's notifications.</summary>
internal static class Notifications
{
    /// <summary>The state of the room, as the game-init response and the room notification carry it.</summary>
    public static JsonText Room(JsonText body) => body
        .Add("my_money", HouseData.MyMoney)
        .Add("other_money", HouseData.OtherMoney)
        .Add("user_phase", HouseData.UserPhase)
        .Add("first_user_phase", HouseData.FirstUserPhase)
        .Add("draw_game_count", HouseData.DrawGameCount)
        .Add("next_game_count", HouseData.NextGameCount)
        .Add("continue_game_count", HouseData.ContinueNextGameCount)
        .Add("money_per_point", HouseData.MoneyPerPoint)
        .Add("race_data", HouseData.RaceData);

    /// <summary>
    /// Members of this block are called as if House declared them, as in house.NtfRoomInfo().
    /// </summary>
    extension(House house)
    {
        // Takes no arguments because Room reads everything from HouseData, including the whole
        // RaceData with both seats' records.
        public void NtfRoomInfo() => house.Ntf(NTF_ROOM_INFO, Room(house.Body()));

        public void NtfCardShuffle(IReadOnlyList<Deck> decks) =>
            house.Ntf(NTF_CARD_SHUFFLE, house.Body().AddList("deck_list", decks));

        public void NtfCardDealFirst(IReadOnlyList<Card> cards) => house.Ntf(NTF_CARD_DEAL_FIRST, house.Changed(cards));

        public void NtfCardDealSecond(IReadOnlyList<Card> cards) => house.Ntf(NTF_CARD_DEAL_SECOND, house.Changed(cards));

        public void NtfCardFourCard(FOURCARD_TYPE type) => house.Ntf(NTF_CARD_FOURCARD, house.Body().Add("four_card_type", type));

        public void NtfCardIcon(IReadOnlyList<Card> cards) => house.Ntf(NTF_CARD_ICON, house.Changed(cards));

        public void NtfRaceStart(USER_PHASE userPhase) => house.Ntf(NTF_RACE_START, house.Body().Add("user_phase", userPhase));

        // Reads both scores from the seats' Race records, so recount them before calling or the
        // old values go out.
        public void NtfUpdateScore() => house.Ntf(NTF_UPDATE_SCORE, house.Body()
            .Add("my_score", USER_PHASE.MY.Race.Score)
            .Add("other_score", USER_PHASE.OTHER.Race.Score));

        public void NtfRaceShake(USER_PHASE userPhase, int shakeCount, IReadOnlyList<Card> cards) =>
            house.Ntf(NTF_RACE_SHAKE, house.Body()
                .Add("user_phase", userPhase)
                .Add("shake_count", shakeCount)
                .AddList("shake_card_list", cards));

        // An all-in is reported only with a stop: isAllin true with go true is sent as false, and
        // with go false it is sent as true.
        public void NtfRaceGostop(USER_PHASE userPhase, bool go, int goCount, bool isAllin) => house.Ntf(NTF_RACE_GOSTOP, house.Body()
            .Add("user_phase", userPhase)
            .Add("go", go)
            .Add("go_count", goCount)
            .Add("is_allin", isAllin && !go));

        public void NtfRaceSeriesBbuck(USER_PHASE userPhase, int count, long money) =>
            house.Ntf(NTF_RACE_SERIES_BBUCK, house.Body()
                .Add("user_phase", userPhase)
                .Add("series_bbuck_count", count)
                .Add("series_bbuck_money", money));

        public void NtfRaceMade(USER_PHASE userPhase, MADE_TYPE madeType) =>
            house.Ntf(NTF_RACE_MADE, house.Body().Add("user_phase", userPhase).Add("made_type", madeType));

        // Reads the three counts from the seat's Race rather than from arguments, so raise a count
        // first. Race gives the opponent's record for any seat but MY, so NONE would be sent as
        // the seat together with the counts of OTHER.
        public void NtfRaceGoBbuckShake(USER_PHASE userPhase) => house.Ntf(NTF_RACE_GOBBUCKSHAKE, house.Body()
            .Add("user_phase", userPhase)
            .Add("go_count", userPhase.Race.GoCount)
            .Add("bbuck_count", userPhase.Race.BbuckCount)
            .Add("shake_count", userPhase.Race.ShakeCount));

        // The flags come from the caller, not from the seat's Race; userPhase is the seat whose
        // score they double.
        public void NtfRaceBak(USER_PHASE userPhase, bool capBak, bool tenBak, bool peeBak) => house.Ntf(NTF_RACE_BAK, house.Body()
            .Add("user_phase", userPhase)
            .Add("cap_bak", capBak)
            .Add("ten_bak", tenBak)
            .Add("pee_bak", peeBak));

        public void NtfCardGukjinMove(USER_PHASE userPhase, Card card) =>
            house.Ntf(NTF_CARD_GUKJIN_MOVE, house.Body().Add("user_phase", userPhase).Add("gukjin_card", card));

        // Sends the balances it is given, whereas NtfGameResult reads them from HouseData.
        public void NtfUpdateMoney(long myMoney, long otherMoney) =>
            house.Ntf(NTF_UPDATE_MONEY, house.Body().Add("my_money", myMoney).Add("other_money", otherMoney));

        // Writes the mission as it stands now; its card list is included only for the types TWO
        // and THREE.
        public void NtfUpdateMission(Mission mission) => house.Ntf(NTF_UPDATE_MISSION, house.Body().Add("mission", mission));

        public void NtfMissionSuccess(USER_PHASE user, long money) =>
            house.Ntf(NTF_MISSION_SUCCESS, house.Body().Add("user_phase", user).Add("mission_money", money));

        // The scores go by outcome, not by seat, so the reader needs the result type to tell whose
        // they are. Both balances come from HouseData at the time of the call, while deltaMoney is
        // the caller's figure. Here isAllin is passed on unchanged.
        public void NtfGameResult(GAME_RESULT_TYPE type, Score winnerScore, Score loserScore, long deltaMoney, bool isAllin) =>
            house.Ntf(NTF_GAME_RESULT, house.Body()
                .Add("game_result_type", type)
                .Add("winner_score", winnerScore)
                .Add("loser_score", loserScore)
                .Add("delta_money", deltaMoney)
                .Add("my_money", HouseData.MyMoney)
                .Add("other_money", HouseData.OtherMoney)
                .Add("is_allin", isAllin));

        public void NtfNewGame(long myMoney, long otherMoney, long deltaMoney) => house.Ntf(NTF_NEW_GAME, house.Body()
            .Add("my_money", myMoney)
            .Add("other_money", otherMoney)
            .Add("delta_money", deltaMoney));

        // Keeps one key for the card list of both deal notifications and the icon notification, so
        // a change here alters all three.
        private JsonText Changed(IReadOnlyList<Card> cards) => house.Body().AddList("changed_card_list", cards);
    }
}
