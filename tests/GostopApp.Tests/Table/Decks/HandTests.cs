/*
 * Checks the hands: which pointer gestures play a card, how the player's cards are ordered, how
 * slots are reused and how hints come to rest. Gestures go through the game's pointer input, and
 * the cards they play are collected in table.Played. Playing needs a turn granted by SetTurn, and
 * one play uses it up. World positions are noted before a gesture, because a pressed card zooms.
 */
using System.Numerics;
using Gostop;
using GostopApp.Data;
using GostopApp.Table.Decks;
using Stage.Graphics;
using Stage.Input;
using static Gostop.CARD_INDEX;

namespace GostopApp.Tests.Table.Decks;

public sealed class HandTests
{
    [Fact]
    public void OnlyTheCardUnderTheReleaseIsPlayedAndOnlyOnTurn() => Device.PlayOnce(game =>
    {
        var table = new BareTable(game);
        table.Deal(DECK_INDEX.MY_HAND, M1_CAP, M2_PEE1, M3_CAP);
        var (first, last) = (table[M1_CAP], table[M3_CAP]);
        var (firstAt, lastAt) = (first.WorldPosition, last.WorldPosition);
        var button = game.Root.Add(new PointerArea { Size = new(100) });

        // Three gestures that must play nothing: a click before the turn is given, a drag that
        // begins on another control, and a drag that ends away from the cards.
        game.ClickAt(firstAt);
        table.Cards.myDeck.SetTurn();
        game.Drag(button.WorldPosition, firstAt);
        game.Drag(firstAt, new(0, 300));
        game.Run(0.2);
        Assert.Empty(table.Played);

        game.Press(firstAt);
        game.Run(0.2);
        Assert.True(first.Zoom > 0.8f);
        // The release is 60 units to the right of the last card's centre and still counts as on
        // it. The click afterwards plays nothing, because the turn is spent.
        game.MoveTo(lastAt + new Vector2(60, 0));
        game.Step();
        game.Release();
        game.ClickAt(firstAt);
        game.Run(0.2);
        Assert.Equal([M3_CAP], table.Played);
        Assert.IsType<CardEvent>(first.Parent);
        // The card pressed first but not played has to return to its old place, size and pivot.
        Assert.Equal((firstAt, 0.65f, new Vector2(0.5f)), (first.WorldPosition, first.Zoom, first.Pivot));
    });

    [Fact]
    public void ThePlayersHandReadsFromJanuaryAtTheChosenEdgeAndKeepsItsOverlapInMotion() => Device.PlayOnce(game =>
    {
        var table = new BareTable(game);
        // Expected cards are listed from left to right. At the left edge January comes first; at
        // the right edge the order is mirrored, so M1_CAP is outermost both times.
        foreach (var (left, expected) in new[] { (true, new[] { M1_CAP, M3_CAP, M8_CAP }), (false, [M8_CAP, M3_CAP, M1_CAP]) })
        {
            table.Shuffle();
            table.Deal(DECK_INDEX.MY_HAND, M8_CAP, M3_CAP);
            table.Move(table.Cards.mainDeck, M1_CAP, DECK_INDEX.MY_HAND);
            GameData.SettingData.HandDeckAlign.Value = left;
            var cards = expected.Select(index => table[index]).ToList();

            var aligning = table.Cards.myDeck.AlignHandDeck();
            // The sibling order is already right before the movement is awaited, so the cards
            // overlap correctly on the way.
            Assert.Equal(cards, cards[0].Parent!.Children);
            game.Await(aligning);

            Assert.Equal(cards, cards.OrderBy(card => card.WorldPosition.X));
            Assert.Equal(left ? -1 : 1, Math.Sign(table[M1_CAP].WorldPosition.X));
            // With each card in place, aligning again has nothing to wait for.
            Assert.True(table.Cards.myDeck.AlignHandDeck().IsCompleted);
        }
    });

    [Fact]
    public void APlayedDummyLeavesItsSlotFree() => Device.PlayOnce(game =>
    {
        var table = new BareTable(game);
        game.Await(table.Cards.BombCardMoveToDeck(table.Assign(BOMB, DECK_INDEX.OTHER_HAND)));
        var slot = table[BOMB].Parent;

        // The dummy leaves for DEFAULT, and the next card dealt must land in the very slot it
        // held.
        table.Move(table.Cards.otherDeck, BOMB, DECK_INDEX.DEFAULT);
        table.Move(table.Cards.mainDeck, M1_CAP, DECK_INDEX.OTHER_HAND);

        Assert.Equal([table[M1_CAP]], slot!.Children);
        Assert.Equal([table[M1_CAP]], table.Cards.otherDeck.DeckCardList);
    });

    [Fact]
    public void HintsShowOnAFullHandAndThenRest() => Device.PlayOnce(game =>
    {
        var table = new BareTable(game);
        table.Deal(DECK_INDEX.OTHER_HAND, BareTable.Range(3, 10, step: 4));
        table.Deal(DECK_INDEX.SUB, BareTable.Range(1, 8, step: 4));
        table.Deal(DECK_INDEX.MY_HAND, BareTable.Range(8, 10, step: 4));
        CARD_ICON[] hints =
        [
            CARD_ICON.EAT_OPEN, CARD_ICON.NO_EAT, CARD_ICON.EAT_LOCK, CARD_ICON.EAT_BBUCK, CARD_ICON.BOMB | CARD_ICON.EAT_OPEN,
            CARD_ICON.DOUBLE_BOMB, CARD_ICON.SHAKE, CARD_ICON.CUT,
            CARD_ICON.MISSION | CARD_ICON.EAT_OPEN, CARD_ICON.NO_EAT_MISSION,
        ];
        // Ten cards meet ten hints in order. The hand holds indices 8, 12, 16, 20, 24 and so on,
        // so the fifth card, M7_TEN_PIG, gets BOMB with EAT_OPEN and must show the bomb picture.
        foreach (var (card, hint) in table.Cards.myDeck.handDeck.DeckCardList.Zip(hints))
            card.UpdateCardIcon(hint);

        // Hints animate at first, but no tween may be left after 2.3 seconds.
        game.Run(0.3);
        Assert.NotEqual(0, game.Director.TweenCount);
        game.Run(2);
        Assert.Equal(0, game.Director.TweenCount);
        Assert.Equal("CardEffect_Bomb", table[M7_TEN_PIG].Find<Image>("Hint")!.Sprite!.Name);
        game.SaveScreen("cards-hints");
    });
}
