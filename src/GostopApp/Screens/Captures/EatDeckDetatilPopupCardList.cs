/*
 * Shows what one seat has captured, in four rows built once and refilled by SetUI. The cards come
 * from the seat's decks on the table, the points from the race data by way of ScoreTexts, and the
 * marks from both seats' race data. Clear empties the rows and hides the marks, and SetUI begins
 * with it, so nothing of the seat shown before remains.
 */
using Gostop;
using GostopApp.Table.Decks;

namespace GostopApp.Screens.Captures;

/// <summary>One seat's four capture rows, with their scores and marks.</summary>
public sealed class EatDeckDetatilPopupCardList : Column
{
    private const int AnimalsForDouble = 7;

    private readonly Node capBak = Mark("bak_cap"), tenBak = Mark("bak_ten"), peeBak = Mark("bak_pee");
    private readonly Node tenDouble = new Label(Theme.Lettering(Hue.Gold, 40), "점수 2배") { Name = "tenDouble" };
    private readonly Node gukjinFix = Mark("gukjin_fix");
    private readonly CapturedRow _cap, _ten, _tee, _pee;

    public EatDeckDetatilPopupCardList() : base(gap: 12)
    {
        Children =
        [
            _cap = new("cap", "광", new(Slots: 5, PerLine: 5, CardScale: 0.5f), capBak),
            _ten = new("ten", "열끗", new(Slots: 9, PerLine: 9, CardScale: 0.5f), tenDouble, tenBak),
            _tee = new("tee", "띠", new(Slots: 10, PerLine: 10, CardScale: 0.5f)),
            _pee = new("pee", "피", new(Slots: 27, PerLine: 10, CardScale: 0.375f), peeBak),
        ];
        // Runs last because it needs all four rows to exist; it gives them their zero text and
        // hides the marks.
        Clear();
    }

    /// <summary>The junk's worth, in which doubles and triples count as such.</summary>
    public int PeeCount => _pee.CardCount;

    public void SetUI(USER_PHASE player)
    {
        Clear();
        // Without a seat, or while no table has a deck for it, the list stays as Clear left it.
        if (player == USER_PHASE.NONE || DealerAnimationController.Current?.DeckOf(player) is not { } deck)
            return;

        var race = GameData.RoomData.RaceData;
        var score = race.UserRaceData[player].Score;
        _cap.Fill(CardsOf(deck.capDeck), ScoreTexts.Cap(score));
        _ten.Fill(CardsOf(deck.tenDeck), ScoreTexts.Ten(score));
        _tee.Fill(CardsOf(deck.teeDeck), ScoreTexts.Tee(score));
        _pee.Fill(CardsOf(deck.peeDeck), ScoreTexts.Pee(score));

        // A bak flag belongs to the seat that would gain by it; the mark goes to the seat that would pay.
        var opponent = race.UserRaceData[player.Opponent];
        (capBak.Active, tenBak.Active, peeBak.Active) = (opponent.CapBak, opponent.TenBak, opponent.PeeBak);
        // Counts the cards of the row just filled, so it must follow Fill: 6 leave the mark
        // hidden, 7 show it.
        tenDouble.Active = _ten.CardCount >= AnimalsForDouble;
        if (race.GukjinMoved == GUKJIN_TYPE.FIXED && race.UserGukjinOwned == player)
            _ten.Pin(gukjinFix, CardsOf(deck.tenDeck).FindIndex(card => card.Index == CARD_INDEX.M9_TEN_GUKJIN));
    }

    public void Clear()
    {
        foreach (var row in (ReadOnlySpan<CapturedRow>)[_cap, _ten, _tee, _pee])
            row.Fill([], ScoreTexts.Nothing);
        capBak.Active = tenBak.Active = peeBak.Active = tenDouble.Active = gukjinFix.Active = false;
    }

    private static Image Mark(string name) => new($"Table/{name}") { Name = name };

    /// <summary>
    /// Keeps the deck's order, so the index found for the gukjin card counts the same sequence that
    /// Fill was given.
    /// </summary>
    private static List<Card> CardsOf(DeckBase row) => [.. row.DeckCardList.Select(view => view.CardInfo)];
}
