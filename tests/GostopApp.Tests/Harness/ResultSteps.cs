using Gostop;
using GostopApp.Screens.Results.Offers;
using GostopApp.Screens.Results.Popups;

namespace GostopApp.Tests.Harness;

/// <summary>Short ways to a won or a lost game, and the buttons of the result screen.</summary>
public static class ResultSteps
{
    extension(Game game)
    {
        /// <summary>Abandons the game in progress, and wins a new one at the deal.</summary>
        public void WinAtOnce()
        {
            game.Deal(Deals.FourInFirstHand);
            game.ClaimFourOfAMonth();
        }

        /// <summary>Takes the win that a hand of <see cref="Deals.FourInFirstHand"/> offers, and waits for its popup.</summary>
        public void ClaimFourOfAMonth()
        {
            game.RunUntil(() => game.HasText("바로 이기기"));
            game.ClickText("바로 이기기");
            game.WaitFor<ResultPopup_Win>();
            game.Run(1);
        }

        /// <summary>Deals the opponent four of a month until it chooses to win with them, and waits for the popup.</summary>
        public void LoseAtOnce()
        {
            do
            {
                game.Deal(Deals.FourInSecondHand);
                game.RunUntil(() => game.IsAtResult || game.IsMyTurn);
            }
            while (!game.IsAtResult);
            game.WaitFor<ResultPopup_Lose>();
            game.Run(1);
        }

        public void ClickNextGame() => game.ClickText("다음 판");

        public void PayWithPoints() => game.Click(game.WaitFor<OfferButton>("PayWithPoints"));

        public void PayWithVideo() => game.Click(game.WaitFor<OfferButton>("PayWithVideo"));

        /// <summary>Lets a popup open, and presses its OK button.</summary>
        public void Acknowledge(string text)
        {
            game.RunUntil(() => game.HasText(text), what: $"saying \"{text}\"");
            game.Run(0.4);
            game.ClickText("확인");
        }

        public void RunUntilNextDeal() => game.RunUntilMessage(LOGIC_MSG.NTF_RACE_START, LOGIC_MSG.NTF_CARD_FOURCARD);
    }
}
