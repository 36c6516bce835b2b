/*
 * Feeds server-style messages to the match state in GameData and checks what the room, the cards
 * and the result hold afterwards. The messages are built from the same types that parse them, or
 * written as raw JSON where only a few keys matter. State carries over from one message to the
 * next inside a test, so the order of the calls is part of what is checked.
 */
using Gostop;

namespace GostopApp.Tests.Data;

public sealed class MatchMirrorTests
{
    [Fact]
    public void The_room_follows_the_messages_and_notifies_as_often_as_it_should() => Device.PlayOnce(_ =>
    {
        // 1L << 40 is 1,099,511,627,776, too large for an int, so the round trip also proves that
        // the price keeps its full width.
        var sent = new RoomData { UserPhase = USER_PHASE.OTHER, DrawGameCount = 2, MoneyPerPoint = 1L << 40 };
        var room = GameData.RoomData;
        var notified = 0;
        room.OnValueChanged = _ => notified++;

        // The first message notifies twice and its repetition once: one notification comes with
        // every such message, the second only when something changed.
        Assert.Equal(2, Notifications(room.ParseJson, sent.ToString()));
        Assert.Equal(1, Notifications(room.ParseJson, sent.ToString()));
        Assert.Equal(sent.ToString(), room.ToString());

        Assert.Equal(1, Notifications(
            room.ParseRaceGoBbuckShake, """{"user_phase":"OTHER","go_count":1,"bbuck_count":2,"shake_count":3}"""));
        Assert.Equal(1, Notifications(
            room.ParseRaceBak, """{"user_phase":"OTHER","cap_bak":true,"ten_bak":false,"pee_bak":true}"""));
        Assert.Equal(1, Notifications(room.ParseGostopJson, """{"user_phase":"OTHER","go":true,"go_count":2}"""));
        // With go false the message is ignored, so its count of 9 must not replace the 2 that the
        // seat is checked for below.
        Assert.Equal(0, Notifications(room.ParseGostopJson, """{"user_phase":"OTHER","go":false,"go_count":9}"""));
        var seat = room.RaceData.UserRaceData[USER_PHASE.OTHER];
        Assert.Equal((2, 2, 3), (seat.GoCount, seat.BbuckCount, seat.ShakeCount));
        Assert.Equal((true, false, true), (seat.CapBak, seat.TenBak, seat.PeeBak));

        // The variable still points to the old room, yet after Clear its listener must stay
        // silent.
        GameData.Clear();
        Assert.Equal(0, Notifications(room.ParseJson, sent.ToString()));

        int Notifications(Action<JsonDictionary> parse, string message)
        {
            notified = 0;
            parse(Json.Deserialize(message)!);
            return notified;
        }
    });

    [Fact]
    public void Cards_arrive_in_shuffled_order_and_move_to_the_position_of_their_index() => Device.PlayOnce(_ =>
    {
        var cards = GameData.CardData;
        // The piles are joined in order of arrival, which gives 3, 2, 1, 0.
        cards.ParseCardList(new() { ["deck_list"] = new JsonList([Pile(3, 2), Pile(1, 0)]) });
        Assert.Equal([3, 2, 1, 0], cards.CardList.Select(card => (int)card.Index));

        var changed = cards.ParseChangedCardList(new() { ["changed_card_list"] = At(DECK_INDEX.SUB, 3, 0) });
        // Card 1 is named twice, dealt to SUB and then eaten, and the eaten place wins. Together
        // with cards 3 and 0 above, all four cards have now been moved, which leaves the list in
        // index order.
        cards.ParseSelectCardList(new()
        {
            ["deal_card_list"] = At(DECK_INDEX.SUB, 1),
            ["eat_card_list"] = At(DECK_INDEX.MY_EAT_TEE, 1),
            ["take_pee_card_list"] = At(DECK_INDEX.MY_EAT_PEE, 2),
            ["eat_all_take_pee_card_list"] = new JsonList(),
            ["bomb_card_list"] = new JsonList(),
        });

        Assert.Equal([3, 0], changed.Select(card => (int)card.Index));
        Assert.Equal(
            [(0, DECK_INDEX.SUB), (1, DECK_INDEX.MY_EAT_TEE), (2, DECK_INDEX.MY_EAT_PEE), (3, DECK_INDEX.SUB)],
            cards.CardList.Select(card => ((int)card.Index, card.DeckIndex)));
        Assert.Throws<InvalidDataException>(() => cards.ParseChangedCardList([]));

        static JsonDictionary Pile(params int[] indices) => new() { ["card_list"] = At(DECK_INDEX.MAIN, indices) };
        static JsonList At(DECK_INDEX place, params int[] indices) =>
            new(indices.Select(index => new Card(index) { DeckIndex = place }.ToJson()));
    });

    [Fact]
    public void A_result_offers_the_next_game_unless_the_house_says_otherwise() => Device.PlayOnce(_ =>
    {
        var result = GameData.Result;
        result.ParseJsonAskGameResult(new() { ["next_game_none"] = true, ["next_game_multi"] = true });
        Assert.Equal((true, true, false, true), Offers());

        // An empty message restores the defaults instead of keeping the two flags set above: only
        // nextGame is true.
        result.ParseJsonAskGameResult([]);
        Assert.Equal((true, false, false, false), Offers());

        (bool, bool, bool, bool) Offers() =>
            (result.nextGame, result.nextGameMulti, result.nextGameMultiContinue, result.nextGameNone);
    });
}
