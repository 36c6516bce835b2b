/*
 * Tests how cards move and turn, using a BareTable without a running game. The first tests follow
 * one card through poses and a flight, the next abandons a deal at successive frames, and the last
 * two check the CardAnimationConst records that hold the timings and scales. Time passes only
 * through the game's Run, Step and Await, so positions can be checked in mid-motion.
 */
using System.Numerics;
using Gostop;
using GostopApp.Table.Cards;
using GostopApp.Table.Layers;
using GostopApp.Tests.Table.Decks;
using Stage.Graphics;
using Stage.Timing;
using Stage.Tree;
using static Gostop.CARD_INDEX;

namespace GostopApp.Tests.Table.Cards;

public sealed class CardMotionTests
{
    [Fact]
    public void ATurningCardSwellsSwapsItsSidesAndShowsTheMissionOnlyFaceUp() => Device.PlayOnce(game =>
    {
        var card = new BareTable(game)[M1_CAP];
        card.UpdateCardIcon(CARD_ICON.MISSION);
        (Vector3 Rotation, bool FaceUp, float Pop)[] poses =
            [(new(0, 180, 0), false, 1), (new(100, 0, 0), false, 1), (new(0, 90, 0), true, 1.5f), (new(0, 45, 0), true, 1.25f)];
        // A quarter turn counts as face up, and anything beyond it shows the back. The swelling
        // grows with the angle while the front shows: 45 degrees gives 1 + 45/180 = 1.25 and 90
        // gives 1.5.
        foreach (var (rotation, faceUp, pop) in poses)
        {
            card.Animation.rotation = rotation;
            Assert.Equal((faceUp, !faceUp, pop), (card.front.Active, card.back.Active, card.front.Parent!.Zoom));
            Assert.Equal(faceUp, card.Find<Image>("mission")!.Active);
        }
    });

    [Fact]
    public void AFlightTakesItsScaledTimesAndLandsOnATargetThatMoved() => Device.PlayOnce(game =>
    {
        var table = new BareTable(game);
        var (card, target) = (table[M1_CAP], table.Cards.Add(new Node { X = 300 }));
        // The speed multiplies the times: (0.1 + 0.05 + 0.2) * 1.2 = 0.42 seconds, which the range
        // below allows for with a little room for whole frames.
        CardConst.Speed = 1.2f;
        var record = new CardAnimationConst { m_Time = 0.1f, m_Delay = 0.05f, m_PostDelay = 0.2f, m_CardScale = new(0.825f) };

        var start = Clock.Time;
        var flight = card.Animation.ToAsync(target, new(10, 0), Vector3.Zero, record);
        target.Y = 200;
        game.Run(0.2);
        // Delay and flight take 0.18 seconds, so at 0.2 the card has arrived where the target
        // first stood but waits in the moving area. It joins the target, at its new height, only
        // after the post-delay.
        Assert.Equal((card.Animation.CardMovingArea, new Vector2(310, 0)), (card.Parent, card.WorldPosition));
        game.Await(flight);

        Assert.InRange(Clock.Time - start, 0.41, 0.44);
        Assert.Equal((target, new Vector2(310, 200)), (card.Parent, card.WorldPosition));
        Assert.Equal(38, card.Shadow.X, tolerance: 0.01);
    });

    [Fact]
    public void AbandoningTheGameAtAnyMomentOfADealLeavesEveryCardPutAway() => Device.PlayOnce(game =>
    {
        var table = new BareTable(game);
        // Each round stops the deal one frame later, from 0 to 17, so that the various stages of
        // it are interrupted.
        for (var frames = 0; frames < 18; frames++)
        {
            table.Shuffle();
            table.StartDeal(DECK_INDEX.MY_HAND, M1_CAP, M2_PEE1);
            var turning = table.Cards.ReverseMainDeckCard(table.Assign(M3_CAP, DECK_INDEX.SUB));
            game.Step(frames);
            var openings = table.GateOpenings;

            // The sequences end before the cards are cleared, so no running motion can move a card
            // again. The gate count was taken just before, and an abandoned deal must not open a
            // gate afterwards.
            TableSequences.EndAll();
            table.Cards.Clear();
            game.Run(1);

            Assert.True(turning.IsCanceled);
            Assert.Equal(openings, table.GateOpenings);
            Assert.All(table.Cards.CardList, card => Assert.Equal(
                (table.Cards.CardSuffleStartPosition, Vector2.Zero, true, 0f),
                (card.Parent, card.Position, card.back.Active, card.back.Parent!.Opacity)));
        }
    });

    [Fact]
    public void ARecordSurvivesItsJsonAndTakesOnlyTheKeysGiven() => Device.PlayOnce(game =>
    {
        var original = CardAnimationConst.Load("SubDeck/AddByMe");
        original.m_Color = new(255, 51, 0, 102);
        var copy = new CardAnimationConst();
        copy.Set(Json.Deserialize(original.ToString()));
        // Only the delay is given, so the other values must stay as copied; the original then gets
        // the same delay and both texts have to agree.
        copy.Set(new() { ["m_Delay"] = 0.5 });

        original.m_Delay = 0.5f;
        Assert.Equal(original.ToString(), copy.ToString());
        // Colours are written as fractions of 255: 51 becomes 0.200 and 102 becomes 0.400.
        Assert.Equal("RGBA(1.000, 0.200, 0.000, 0.400)", copy.ToJson().GetString("m_Color"));

        (int, int, double)[] screens = [(1080, 1920, 1), (1000, 2050, 1), (1000, 2329, 1.0964), (1080, 2520, 1.1)];
        // The card scale follows the screen's shape, not its size: both screens up to 2.05 times
        // as high as wide keep 0.55, while 1080 by 2520 gives 0.55 * 1.1 = 0.605.
        foreach (var (width, height, factor) in screens)
        {
            game.Director.Resize(width, height);
            Assert.Equal(0.55 * factor, copy.CardScale.X, tolerance: 1e-4);
        }
    });

    [Fact]
    public void EveryMotionIsTuned() => Device.PlayOnce(game =>
    {
        var decks = new BareTable(game).Cards.Descendants();
        // Reflection gathers the records from the public properties of every node below the cards,
        // so a new motion is found without being listed here.
        var records = decks.SelectMany(deck => deck.GetType().GetProperties()
            .Where(property => property.PropertyType == typeof(CardAnimationConst))
            .Select(property => property.GetValue(deck))).ToList();

        // The fixed count has to be changed whenever a motion is added or removed. The next check
        // fails for a record that still has its default values.
        Assert.Equal(34, records.Count);
        Assert.DoesNotContain(new CardAnimationConst().ToString(), records.Select(record => record!.ToString()));
    });
}
