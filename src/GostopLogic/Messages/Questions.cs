/*
 * Puts choices to a player: each extension method fills house.Body() and passes it to house.Ask
 * under its ASK_ code. AskGameResult alone draws its content from the game's state, through
 * NextGameChoice.
 */
using static Gostop.LOGIC_MSG;

namespace Gostop;

/// <summary>Builds the questions that the house asks. It sends nothing more until each is answered.</summary>
internal static class Questions
{
    extension(House house)
    {
        public void AskCardFourCard(FOURCARD_TYPE type, IReadOnlyList<Card> cards) =>
            house.Ask(ASK_CARD_FOURCARD, house.Body().Add("four_card_type", type).AddList("four_card_list", cards));

        public void AskRaceGostop(USER_PHASE userPhase, long stopMoney, int goCount, bool isAllin) =>
            house.Ask(ASK_RACE_GOSTOP, house.Body()
                .Add("user_phase", userPhase)
                .Add("stop_money", stopMoney)
                .Add("go_count", goCount)
                .Add("is_allin", isAllin));

        public void AskCardGukjinMove(USER_PHASE userPhase, Card card) =>
            house.Ask(ASK_CARD_GUKJIN_MOVE, house.Body().Add("user_phase", userPhase).Add("gukjin_card", card));

        public void AskGameResult()
        {
            // Each offer is a key set to true. After a win by OTHER the body holds next_game and
            // next_game_none; after a draw, next_game alone.
            JsonText offers = house.Body().Add(NextGameChoice.Plain, true);
            if (NextGameChoice.ExtraOffer is { } extra)
                offers.Add(extra, true);
            house.Ask(ASK_GAME_RESULT, offers);
        }
    }
}
