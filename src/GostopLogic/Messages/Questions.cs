using static Gostop.LOGIC_MSG;

namespace Gostop;

/// <summary>Builds the questions that the house asks. It sends nothing more until each is answered.</summary>
internal static class Questions
{
    extension(House house)
    {
        public void AskCardFourCard(FOURCARD_TYPE type, JsonList cards) =>
            house.Ask(ASK_CARD_FOURCARD, new() { ["four_card_type"] = type, ["four_card_list"] = cards });

        public void AskRaceGostop(USER_PHASE userPhase, long stopMoney, int goCount, bool isAllin) =>
            house.Ask(ASK_RACE_GOSTOP, new()
            {
                ["user_phase"] = userPhase,
                ["stop_money"] = stopMoney,
                ["go_count"] = goCount,
                ["is_allin"] = isAllin,
            });

        public void AskCardGukjinMove(USER_PHASE userPhase, Card card) =>
            house.Ask(ASK_CARD_GUKJIN_MOVE, new() { ["user_phase"] = userPhase, ["gukjin_card"] = card.ToJson() });

        public void AskGameResult()
        {
            var offers = new JsonDictionary { [NextGameChoice.Plain] = true };
            if (NextGameChoice.ExtraOffer is { } extra)
                offers[extra] = true;
            house.Ask(ASK_GAME_RESULT, offers);
        }
    }
}
