/*
 * Answers requests: each extension method on House fills house.Body() and passes it to house.Res,
 * under a fixed RES_ code except where the caller supplies the kind. Game init reuses the room
 * state built by Notifications, and the card answer copies its lists and results from a Turn,
 * which must be complete by then.
 */
using static Gostop.LOGIC_MSG;

namespace Gostop;

/// <summary>Builds the house's responses to requests.</summary>
internal static class Responses
{
    extension(House house)
    {
        public void ResGameInit() => house.Res(RES_GAME_INIT, Notifications.Room(house.Body()));

        public void ResGameStart(USER_PHASE userPhase, bool isMission) =>
            house.Res(RES_GAME_START, house.Body().Add("user_phase", userPhase).Add("is_mission", isMission));

        public void ResNewGame() => house.Res(RES_NEW_GAME, house.Body());

        // A refusal uses the same code as a success; only the result flag tells them apart.
        public void ResCardTan(bool success) => house.Res(RES_CARD_TAN, house.Body().Add("result", success));

        /// <summary>The one form that answers a card, a shake and a choice alike.</summary>
        public void ResCardSelectOrChoice(LOGIC_MSG kind, Turn turn, bool isEatAll) => house.Res(kind, house.Body()
            .Add("user_phase", turn.Mover)
            .Add("deal_card_result", turn.DealCardResult)
            .Add("reverse_card_result", turn.ReverseCardResult)
            .AddList("deal_card_list", turn.DealCardList)
            .AddList("reverse_card_list", turn.ReverseCardList)
            .AddList("eat_card_list", turn.EatCardList)
            .Add("eat_all", isEatAll)
            .AddList("take_pee_card_list", turn.TakePeeCardList)
            .AddList("eat_all_take_pee_card_list", turn.EatAllTakePeeCardList)
            .AddList("choice_deal_card_list", turn.DealChoice.Candidates)
            .AddList("choice_reverse_card_list", turn.ReverseChoice.Candidates)
            .AddList("bomb_card_list", turn.BombCardList));

        // Carries none of the turn's fields. The reader can tell it from ResCardSelectOrChoice by
        // card_select_result and error_message, which that form does not write.
        public void ResCardSelectFail(string error) => house.Res(RES_CARD_SELECT, house.Body()
            .Add("card_select_result", CARD_SELECT_RESULT.NONE)
            .Add("error_message", error));
    }
}
