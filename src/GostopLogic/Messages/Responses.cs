using static Gostop.LOGIC_MSG;

namespace Gostop;

/// <summary>Builds the house's responses to requests.</summary>
internal static class Responses
{
    extension(House house)
    {
        public void ResGameInit() => house.Res(RES_GAME_INIT, Notifications.Room());

        public void ResGameStart(USER_PHASE userPhase, bool isMission) =>
            house.Res(RES_GAME_START, new() { ["user_phase"] = userPhase, ["is_mission"] = isMission });

        public void ResNewGame() => house.Res(RES_NEW_GAME, []);

        public void ResCardTan(bool success) => house.Res(RES_CARD_TAN, new() { ["result"] = success });

        /// <summary>The one form that answers a card, a shake and a choice alike.</summary>
        public void ResCardSelectOrChoice(LOGIC_MSG kind, Turn turn, bool isEatAll) => house.Res(kind, new(capacity: 12)
        {
            ["user_phase"] = turn.Mover,
            ["deal_card_result"] = turn.DealCardResult,
            ["reverse_card_result"] = turn.ReverseCardResult,
            ["deal_card_list"] = Card.ToJsonList(turn.DealCardList),
            ["reverse_card_list"] = Card.ToJsonList(turn.ReverseCardList),
            ["eat_card_list"] = Card.ToJsonList(turn.EatCardList),
            ["eat_all"] = isEatAll,
            ["take_pee_card_list"] = Card.ToJsonList(turn.TakePeeCardList),
            ["eat_all_take_pee_card_list"] = Card.ToJsonList(turn.EatAllTakePeeCardList),
            ["choice_deal_card_list"] = Card.ToJsonList(turn.DealChoice.Candidates),
            ["choice_reverse_card_list"] = Card.ToJsonList(turn.ReverseChoice.Candidates),
            ["bomb_card_list"] = Card.ToJsonList(turn.BombCardList),
        });

        public void ResCardSelectFail(string error) =>
            house.Res(RES_CARD_SELECT, new() { ["card_select_result"] = CARD_SELECT_RESULT.NONE, ["error_message"] = error });
    }
}
