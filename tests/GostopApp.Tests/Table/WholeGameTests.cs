/*
 * Plays games through the table's own input and compares the cards on the screen with those the
 * house holds. One test follows games to their results and checks each turn as it starts. The
 * others ask for a new game at awkward moments, and most of that checking goes through
 * AssertRestartsCleanly, which needs the list from RecordMessages. The games differ by seed,
 * speed, missions or a prepared deal.
 */
using Gostop;
using static Gostop.LOGIC_MSG;

namespace GostopApp.Tests.Table;

/// <summary>Seeded games played by clicking. Set GOSTOP_TABLE_GAMES to the number of games for each case to play more.</summary>
public sealed class WholeGameTests
{
    /// <summary>
    /// An unset variable or one that is not a number gives 3.
    /// </summary>
    private static int Games => int.TryParse(Environment.GetEnvironmentVariable("GOSTOP_TABLE_GAMES"), out var games) ? games : 3;

    [Theory]
    [InlineData(GAME_SPEED.FAST, true)]
    [InlineData(GAME_SPEED.FAST, false)]
    [InlineData(GAME_SPEED.NORMAL, true)]
    [InlineData(GAME_SPEED.NORMAL, false)]
    [InlineData(GAME_SPEED.SLOW, true)]
    [InlineData(GAME_SPEED.SLOW, false)]
    public void EveryTurnStartsWithTheCardsWhereTheHouseHasThem(GAME_SPEED speed, bool missions)
    {
        // The seed comes from the case, so a failing case can be played again. A speed of value 2,
        // for example, gives 21 with missions and 22 without.
        using var device = new Device { Seed = 10 * (int)speed + (missions ? 1 : 2) };
        device.Play(game =>
        {
            EnterWithDeepPockets(game, missions);
            GameData.SettingData.Speed.Value = speed;
            var (turnsStarted, turnsChecked) = (0, 0);
            // Dispatched counts the turns and CheckTurnOrEnd, which PlayUntil polls, catches up
            // with the count. The check thus runs from the poll and not inside the dispatch of the
            // message.
            game.Messages.Dispatched += (message, _) => turnsStarted += message.Msg == NTF_RACE_START ? 1 : 0;

            for (var played = 1; played <= Games; played++)
            {
                game.PlayUntil(CheckTurnOrEnd);
                Assert.Equal((played, HouseData.MyMoney), (GameData.UserInfo.playCount, GameData.UserInfo.money));
                game.PlayOn();
                game.Log.ThrowIfErrors();
            }

            // Equal counts show that no turn went by unchecked.
            Assert.Equal(turnsStarted, turnsChecked);

            bool CheckTurnOrEnd()
            {
                if (turnsChecked < turnsStarted)
                {
                    game.AssertCardsMatchHouse();
                    turnsChecked++;
                }

                return game.IsAtResult;
            }
        });
    }

    [Fact]
    public void ANewGameRequestAtAnyMomentGivesOneCleanGame() => Device.PlayOnce(game =>
    {
        EnterWithDeepPockets(game, missions: true);
        var messages = game.RecordMessages();
        // The fixed seed repeats the same moments in each run. Even rounds wait up to 3 seconds
        // and odd ones up to 35.
        var moments = new Random(3);
        for (var i = 0; i < 10 * Games; i++)
        {
            // Alternately during the preparation and the deal, and anywhere in the game or its result.
            ReqLogic.ReqNewGame();
            var moment = game.Host.Now.AddSeconds(moments.NextDouble() * (i % 2 == 0 ? 3 : 35));
            game.PlayUntil(() => game.Host.Now >= moment);
            AssertRestartsCleanly(game, messages);
        }
    });

    [Theory]
    [InlineData(nameof(Deals.TripleBomb), USER_PHASE.MY)]
    [InlineData(nameof(Deals.Bbuck), USER_PHASE.MY)]
    [InlineData(nameof(Deals.Choice), USER_PHASE.MY)]
    [InlineData(nameof(Deals.Choice), USER_PHASE.OTHER)]
    [InlineData(nameof(Deals.Shake), USER_PHASE.OTHER)]
    public void ANewGameRequestEndsEffectsAndNotices(string deal, USER_PHASE seat) => Device.PlayOnce(game =>
    {
        game.EnterTable();
        var messages = game.RecordMessages();
        // Eight delays from 0 to 2.8 seconds put the request at different points of the effect or
        // notice that the card sets off.
        for (var delay = 0.0; delay < 3; delay += 0.4)
        {
            // An attribute can hold just constants, so the case names the deal and reflection
            // fetches it.
            game.Deal((Gostop.Tests.Deal)typeof(Deals).GetProperty(deal)!.GetValue(null)!, seat);
            if (seat == USER_PHASE.MY)
                game.ClickCard(CARD_INDEX.M1_CAP);
            else
                game.PlayForOpponent(CARD_INDEX.M1_CAP);
            game.Run(delay);
            AssertRestartsCleanly(game, messages);
        }
    });

    [Fact]
    public void ACardReleasedJustAfterANewGameRequestIsNotPlayed() => Device.PlayOnce(game =>
    {
        game.Deal(Deals.Jjock);
        game.RunUntilMyTurn();
        // The card is pressed while the old game still runs; its release must not reach the new
        // one.
        game.Press(game.PointOn(CARD_INDEX.M1_CAP));

        // As after a commit: the request is made early in the very frame that takes the release.
        game.Director.Post(ReqLogic.ReqNewGame);
        game.Release();
        game.RunUntilNextDeal();

        game.AssertCardsMatchHouse();
        game.Log.ThrowIfErrors();
    });

    private static void AssertRestartsCleanly(Game game, List<HouseMsg> messages)
    {
        // The list is the one that the recording goes on filling, so clearing it leaves what
        // follows this request.
        messages.Clear();
        ReqLogic.ReqNewGame();
        game.RunUntilNextDeal();

        game.AssertCardsMatchHouse();
        // The comparison with RES_NEW_GAME goes by the order of the enum and lets the init and
        // start replies through. A second start or a leftover deal would lengthen the list and
        // fail, while the messages of play are left out.
        Assert.Equal(
            [RES_NEW_GAME, RES_GAME_INIT, RES_GAME_START, NTF_CARD_SHUFFLE, NTF_CARD_DEAL_FIRST],
            messages.Select(message => message.Msg).Where(kind =>
                kind is <= RES_NEW_GAME or NTF_CARD_SHUFFLE or NTF_CARD_DEAL_FIRST));
        game.Log.ThrowIfErrors();
    }

    private static void EnterWithDeepPockets(Game game, bool missions)
    {
        // The purse and the mission setting are changed in the callback that EnterTable takes, so
        // a change to them belongs here and not after the call.
        game.EnterTable(() =>
        {
            GameData.UserInfo.money = GameData.UserInfo.otherMoney = 1_000_000_000;

            // With missions off the house shuffles, so that the cases cover preset and shuffled deals alike.
            if (!missions)
                BalanceTanManager.Instance.SetLists();
            UserDefault.SetBool(UserDefault.eKEY_BOOL.MISSION_ON, missions);
            GameData.MissionData.ListMissionActivate.Add(new() { Name = "non_mission_over", Value = { 0 } });
        });
    }
}
