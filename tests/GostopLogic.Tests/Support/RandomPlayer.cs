/*
 * Chooses a random answer to whatever the house asked last and sends it through Client for the
 * seat concerned. Answer branches on the kind of the prompt and draws only from the options in the
 * prompt or from the mover's hand, so the moves stay legal. All choices come from the Random
 * passed in, so a fixed seed repeats them.
 */
namespace Gostop.Tests;

/// <summary>Plays both seats with legal moves picked at random.</summary>
public sealed class RandomPlayer(Client client, Random random)
{
    /// <summary>Most games get a mission, many of them with junk cards that can be stolen back.</summary>
    public static MissionData Missions { get; } = new()
    {
        ListMissionTwo =
        {
            new() { FirstCardIndex = 0, SecondCardIndex = 28 },
            new() { FirstCardIndex = 2, SecondCardIndex = 6 },
            new() { FirstCardIndex = 48, SecondCardIndex = 49 },
        },
        ListMissionThree =
        {
            new() { FirstCardIndex = 1, SecondCardIndex = 5, ThirdCardIndex = 9 },
            new() { FirstCardIndex = 32, SecondCardIndex = 41, ThirdCardIndex = 47 },
        },
        ListMissionSelect =
        {
            new()
            {
                // Client.Init sends level 5, which must stay within this band for a mission to be
                // drawn.
                MaxLevel = 99,
                ListSelectType =
                {
                    new() { SelectPercentage = 50, Type = "two" },
                    new() { SelectPercentage = 40, Type = "three" },
                },
                ListSuccess =
                {
                    new() { SelectPercentage = 60, Type = "multi", Value = 3 },
                    new() { SelectPercentage = 30, Type = "score", Value = 2 },
                },
            },
        },
    };

    /// <summary>Makes the move that the house's last message calls for.</summary>
    public void Answer(Message prompt)
    {
        switch (prompt.Kind)
        {
            case LOGIC_MSG.ASK_CARD_FOURCARD:
                // The field is named as a type but read as the seat that holds the four cards, and
                // only that seat may answer.
                client.AnswerFourCard(prompt.Body.GetEnum<USER_PHASE>("four_card_type"), Toss());
                break;
            case LOGIC_MSG.ASK_RACE_GOSTOP:
                client.Go(Toss());
                break;
            case LOGIC_MSG.ASK_CARD_GUKJIN_MOVE:
                client.MoveGukjin(Toss());
                break;
            case LOGIC_MSG.ASK_GAME_RESULT:
                client.AnswerResult(Pick([.. prompt.Body.Keys]));
                break;
            case LOGIC_MSG.RES_CARD_SELECT when prompt.Body.GetString("deal_card_result") == "SHAKE":
                client.Shake(Toss());
                break;
            case LOGIC_MSG.RES_CARD_SELECT:
                // The played and the flipped card can each leave a choice, and one message answers
                // both.
                client.Choose(PickOffered(prompt, "choice_deal_card_list"), PickOffered(prompt, "choice_reverse_card_list"));
                break;
            default:
                // Any other last message means that a card is to be played. The hand must not be
                // empty, or Pick fails on its index.
                client.Play(Pick(HouseData.GetDeck(HouseData.UserPhase.HandIndex).CardList).Index);
                break;
        }
    }

    private bool Toss() => random.Next(2) == 0;

    private T Pick<T>(IReadOnlyList<T> options) => options[random.Next(options.Count)];

    /// <summary>
    /// An empty list means that there is nothing to choose for that card, which NONE tells the
    /// house.
    /// </summary>
    private CARD_INDEX PickOffered(Message prompt, string key) =>
        prompt.Cards(key) is [_, ..] cards ? Pick(cards) : CARD_INDEX.NONE;
}
