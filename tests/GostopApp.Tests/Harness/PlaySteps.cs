using Gostop;

namespace GostopApp.Tests.Harness;

/// <summary>A player who clicks through whole games: cards that take something, and any answer to each question.</summary>
public static class PlaySteps
{
    private const int MaxClicks = 500;

    private static readonly Random Whim = new(7);

    extension(Game game)
    {
        /// <summary>True from the moment the house asks how to go on until it has its answer.</summary>
        public bool IsAtResult => game.Messages.currentHouseMsg.Msg == LOGIC_MSG.ASK_GAME_RESULT;

        /// <summary>Plays the game in progress to its end, and returns as the result screen opens.</summary>
        public void PlayToResult() => game.PlayUntil(() => game.IsAtResult);

        /// <summary>
        /// Takes the plain way from the result screen, and returns once the house has started on the next game.
        /// </summary>
        public void PlayOn()
        {
            const string Plain = "다음 판";
            game.RunUntil(() => game.LabelsWith(Plain).Any(label =>
                label.Text == Plain && label.IsInteractable && game.Reach(label) is not null));
            game.ClickText(Plain);
            game.RunUntil(() => !game.IsAtResult);
        }

        /// <summary>Plays on until a condition holds, which is tested at least ten times a second.</summary>
        public void PlayUntil(Func<bool> condition)
        {
            for (var clicks = 0; ; clicks++)
            {
                Assert.True(clicks < MaxClicks, "The clicks lead nowhere.");
                game.RunUntil(() => condition() || game.IsMyTurn || Answers(game).Any(), what: "given anything to do");
                if (condition())
                    return;

                if (Answers(game).ToArray() is [_, ..] answers)
                    game.Click(AnyOf(answers));
                else
                    game.ClickCard(ChooseCard(game));
            }
        }
    }

    private static IEnumerable<Button> Answers(Game game) =>
        NotiLayer.Instance.Descendants().OfType<Button>().Where(button =>
            button.IsLive && button.IsInteractable && game.Reach(button) is not null);

    private static CARD_INDEX ChooseCard(Game game)
    {
        var months = game.Cards.subDeck.DeckCardList.Select(view => view.CardInfo.Month).ToHashSet();
        return AnyOf(game.MyHand.Where(card => months.Contains(card.Month)).ToArray() is [_, ..] takers
            ? takers : game.MyHand).Index;
    }

    private static T AnyOf<T>(IReadOnlyList<T> options) => options[Whim.Next(options.Count)];
}
