/*
 * Plays random games through Client and RandomPlayer and checks, after each message, the rules
 * that hold for whole games. The first test looks at cards and balances after each answer, then
 * checks the settlement from the recorded messages. The second sends malformed, out-of-turn and
 * unexpected messages before each real answer in a race and compares snapshots of the state. Both
 * end by checking that the random run reached the cases it is meant to cover, so too small a
 * number of games fails them.
 */
namespace Gostop.Tests;

/// <summary>Whole games of random legal play. GOSTOP_SOAK_GAMES lengthens the run.</summary>
public sealed class RandomPlayTests : RulesTest
{
    /// <summary>
    /// An unset or unreadable variable gives 2000. The stray message test plays a fortieth of this,
    /// 50 by default, so a value below 40 leaves it without a game and fails its last assertion.
    /// </summary>
    private static readonly int Games =
        int.TryParse(Environment.GetEnvironmentVariable("GOSTOP_SOAK_GAMES"), out int games) ? games : 2000;

    /// <summary>
    /// The answers that the seat to move can owe during a race. OwedAfter picks one of them for
    /// each prompt, and the stray messages try them all.
    /// </summary>
    private static readonly LOGIC_MSG[] InTurnKinds =
        [REQ_CARD_SELECT, REQ_CARD_SHAKE, REQ_CARD_CHOICE, ANS_CARD_GUKJIN_MOVE, ANS_RACE_GOSTOP];

    [Fact]
    public void EveryGameEndsOnceAndLosesNeitherCardsNorMoney()
    {
        // Balances and moves share this one sequence, so a later game depends on the draws of the
        // games before it and cannot be replayed alone from its number.
        var random = new Random(7);
        var player = new RandomPlayer(Client, random);
        HashSet<GAME_RESULT_TYPE> endings = [];
        HashSet<LOGIC_MSG> kinds = [];

        for (int game = 0; game < Games; game++)
        {
            GostopRandom.Seed((ulong)game);
            (long mine, long others) = (random.Next(1, 20_000), random.Next(1, 20_000));
            Client.Init(mine, others, Stake, RandomPlayer.Missions);
            List<Message> record = [];
            // The answer runs after the body, so each batch of replies is checked first, and the
            // batch that brings the house to READY is recorded without being answered.
            for (Client.Start(); ; player.Answer(Client.Replies[^1]))
            {
                // The replies are copied now because the next send clears them.
                record.AddRange(Client.Replies);
                AssertEachCardLiesWhereItSays();
                Assert.Equal(mine + others, HouseData.MyMoney + HouseData.OtherMoney);
                Assert.True(record.Count < 1000, $"Game {game} does not end.");
                if (Client.House.Step == STEP.READY)
                    break;
            }

            endings.Add(AssertSettledFairly(record));
            Assert.InRange(record.Count(message => message.Kind == NTF_MISSION_SUCCESS), 0, 1);
            kinds.UnionWith(record.Select(message => message.Kind));
        }

        Assert.Empty(Log);
        // The only result type that no game ended with must be NONE, so a type added to the enum
        // has to turn up in random play too.
        Assert.Equal([GAME_RESULT_TYPE.NONE], Enum.GetValues<GAME_RESULT_TYPE>().Except(endings));
        Assert.Empty(new[] { ASK_CARD_GUKJIN_MOVE, RES_CARD_SHAKE, RES_CARD_CHOICE, NTF_MISSION_SUCCESS }.Except(kinds));
    }

    [Fact]
    public void StrayMessagesChangeNothingAndTheGameGoesOn()
    {
        var random = new Random(11);
        var player = new RandomPlayer(Client, random);
        HashSet<LOGIC_MSG> owedKinds = [];

        for (int game = 0; game < Games / 40; game++)
        {
            Client.Init(Bankroll, Bankroll, Stake, RandomPlayer.Missions);
            Client.Start();
            for (int move = 0; Client.House.Step != STEP.READY; move++)
            {
                Assert.True(move < 100, $"Game {game} does not end.");
                // Held before the strays go out, since each send clears Replies and the real
                // answer still needs this prompt.
                Message prompt = Client.Replies[^1];
                if (Client.House.Step == STEP.RACE)
                {
                    owedKinds.Add(OwedAfter(prompt));
                    string before = Snapshot();
                    ThrowInStrays(OwedAfter(prompt));
                    Assert.Equal(before, Snapshot());
                }
                player.Answer(prompt);
            }
            Log.Clear();
        }

        Assert.Empty(InTurnKinds.Except(owedKinds));
    }

    /// <summary>
    /// Follows the same cases as RandomPlayer.Answer, so a change in what a prompt calls for
    /// belongs in both.
    /// </summary>
    private static LOGIC_MSG OwedAfter(Message prompt) => prompt.Kind switch
    {
        ASK_RACE_GOSTOP => ANS_RACE_GOSTOP,
        ASK_CARD_GUKJIN_MOVE => ANS_CARD_GUKJIN_MOVE,
        RES_CARD_SELECT => prompt.Body.GetString("deal_card_result") == "SHAKE" ? REQ_CARD_SHAKE : REQ_CARD_CHOICE,
        _ => REQ_CARD_SELECT,
    };

    /// <summary>
    /// One body with the fields of all five kinds, so that a message is refused for its kind, seat
    /// or card and not for a missing field.
    /// </summary>
    private static JsonDictionary AnyMove(object seat, object card) => new()
    {
        ["user_phase"] = seat,
        ["card_index"] = card,
        ["card_index_deal"] = card,
        ["card_index_reverse"] = card,
        ["shake"] = true,
        ["gukjin_move"] = true,
        ["go"] = false,
    };

    /// <summary>
    /// Each card must name the deck that holds it and be the entry of CardArray at its own index.
    /// One bit per index together with the count proves that all 62 lie somewhere exactly once: a
    /// card listed twice raises the count to 63, and one listed in place of another leaves a bit
    /// unset.
    /// </summary>
    private static void AssertEachCardLiesWhereItSays()
    {
        ulong seen = 0;
        int count = 0;
        foreach (Deck deck in HouseData.DeckList)
        {
            foreach (Card card in deck.CardList)
            {
                if (card.DeckIndex != deck.DeckIndex || card != HouseData.CardArray[(int)card.Index])
                    Assert.Fail($"{card} lies in {deck.DeckIndex}.");
                seen |= 1UL << (int)card.Index;
                count++;
            }
        }
        Assert.Equal(((1UL << 62) - 1, 62), (seen, count));
    }

    private static GAME_RESULT_TYPE AssertSettledFairly(List<Message> record)
    {
        JsonDictionary result = Assert.Single(record, message => message.Kind == NTF_GAME_RESULT).Body;
        JsonDictionary before = record.Last(message => message.Kind == NTF_ROOM_INFO).Body;
        var type = result.GetEnum<GAME_RESULT_TYPE>("game_result_type");
        // A draw has no winner and falls to my_money, where a payment of 0 checks that the balance
        // stays as it was.
        string loser = type.Winner == MY ? "other_money" : "my_money";
        long score = type == GAME_RESULT_TYPE.DRAW ? 0 : result.GetDictionary("winner_score")!.GetLong("total_score");

        // The loser pays no more than it had before the result: 7 points at a stake of 100 cost
        // 700, but only 450 if that is all it has.
        long payment = Math.Min(score * Stake, before.GetLong(loser));
        Assert.Equal(payment, result.GetLong("delta_money"));
        Assert.Equal(before.GetLong(loser) - payment, result.GetLong(loser));
        return type;
    }

    private void ThrowInStrays(LOGIC_MSG owed)
    {
        USER_PHASE mover = HouseData.UserPhase;
        // An empty hand gives the enum's zero value, which still makes a well-formed body.
        CARD_INDEX handCard = CardsIn(mover.HandIndex).FirstOrDefault();
        foreach (LOGIC_MSG kind in InTurnKinds)
        {
            AssertOnlyLogged(kind, "{\"user_phase\":");
            AssertOnlyLogged(kind, "[]");
            AssertOnlyLoggedOrRejected(kind, AnyMove("NOBODY", handCard));

            if (kind != owed)
            {
                AssertOnlyLogged(kind, AnyMove(mover, handCard).ToString());
                AssertOnlyLogged(kind, AnyMove(mover, CARD_INDEX.NONE).ToString());
                AssertOnlyLogged(kind, AnyMove(mover, "JOKER").ToString());
            }
            else if (kind is REQ_CARD_SELECT or REQ_CARD_CHOICE)
            {
                AssertOnlyLoggedOrRejected(kind, AnyMove(mover, "JOKER"));
            }

            Client.Send(kind, AnyMove(mover.Opponent, handCard));
            // Playing a card out of turn gets a reply, while the other kinds get none. The
            // caller's snapshot shows that neither moves the game.
            Assert.Equal(kind == REQ_CARD_SELECT ? [RES_CARD_SELECT] : [], Client.Kinds);
        }
    }

    private void AssertOnlyLogged(LOGIC_MSG kind, string text)
    {
        // Cleared first, so that the entry found below comes from this message.
        Log.Clear();
        Client.SendText(kind, text);
        Assert.Empty(Client.Replies);
        Assert.NotEmpty(Log);
    }

    private void AssertOnlyLoggedOrRejected(LOGIC_MSG kind, JsonDictionary body)
    {
        // The house logs a bad field in these two kinds and throws for the others.
        if (kind is REQ_CARD_SHAKE or REQ_CARD_CHOICE)
            AssertOnlyLogged(kind, body.ToString());
        else
            Assert.Throws<ArgumentException>(() => Client.Send(kind, body));
    }
}
