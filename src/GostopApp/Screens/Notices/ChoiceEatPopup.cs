/*
 * Offers two floor cards as buttons and hands the index of the chosen one to a callback. The
 * constructor builds both offers once around the picture, mark and label of each place. SetPopup
 * fills those and stores the indexes and the callback, and a press runs SelectCard, which closes
 * the popup and reports the choice.
 */
using Gostop;
using GostopApp.Screens.Notices.Parts;
using static Gostop.CardProperty;

namespace GostopApp.Screens.Notices;

/// <summary>Asks which of two floor cards to take.</summary>
public sealed class ChoiceEatPopup : NotiPopupBase
{
    private readonly CardPicture[] cards = [new(scale: 1), new(scale: 1)];
    private readonly MissionMark[] missions = [new(), new()];
    private readonly Label[] _kinds = [new(Theme.Title), new(Theme.Title)];
    private CARD_INDEX card1Index;
    private CARD_INDEX card2Index;
    private Action<CARD_INDEX>? selectCardCallBack;

    public ChoiceEatPopup() => Question = new("먹을 패 선택", height: 720,
    [
        Answers.Prompt("가져올 패를 한 장 눌러 주세요"),
        new Row(gap: 40) { Y = -40, Children = [Offer(0), Offer(1)] },
    ]);

    public void SetPopup(Card card1, Card card2, Action<CARD_INDEX> callback)
    {
        (card1Index, card2Index, selectCardCallBack) = (card1.Index, card2.Index, callback);
        Show(0, card1);
        Show(1, card2);
    }

    /// <param name="cardIndex">1 for the first card; anything else is the second.</param>
    public void SelectCard(int cardIndex)
    {
        // Closed before the callback runs, because code that waits for the choice may run inside
        // that call and open this popup again, which a later Close would shut.
        Close();
        selectCardCallBack?.Invoke(cardIndex == 1 ? card1Index : card2Index);
    }

    /// <summary>What the card is worth, for a player who cannot yet read it from the picture.</summary>
    private static string KindOf(Card card) => card.Type switch
    {
        CARD_TYPE.CAP => "광",
        CARD_TYPE.TEN when card.Property.HasFlag(GUKJIN) => "열끗 또는 쌍피",
        CARD_TYPE.TEN when (card.Property & (GODORI_1 | GODORI_2 | GODORI_3)) != 0 => "고도리 열끗",
        CARD_TYPE.TEN => "열끗",
        CARD_TYPE.TEE when (card.Property & (HONGDAN_1 | HONGDAN_2 | HONGDAN_3)) != 0 => "홍단",
        CARD_TYPE.TEE when (card.Property & (CHUNGDAN_1 | CHUNGDAN_2 | CHUNGDAN_3)) != 0 => "청단",
        CARD_TYPE.TEE when (card.Property & (CHODAN_1 | CHODAN_2 | CHODAN_3)) != 0 => "초단",
        CARD_TYPE.TEE => "띠",
        _ => card.PeeValue > 1 ? "쌍피" : "피",
    };

    /// <summary>
    /// Places count from 0 here, but SelectCard counts from 1, hence the place + 1 in Offer.
    /// </summary>
    private void Show(int place, Card card)
    {
        cards[place].Show(card.Index);
        missions[place].ShowOpenOrLost(card.CardIcon);
        // KindOf tries its cases from the top, so the special kinds must stand before the plain
        // ones: a TEN with GUKJIN never gets as far as the plain "열끗". A card that is no CAP, TEN
        // or TEE goes by PeeValue, where 2 gives "쌍피" and 1 gives "피".
        _kinds[place].Text = KindOf(card);
    }

    private Button Offer(int place)
    {
        var ringed = new Node { Size = cards[place].Size, Children = [Panel.Behind(Theme.Glow, 16), cards[place]] };
        cards[place].Add(missions[place]);
        return new(() => SelectCard(place + 1))
        {
            Name = $"card{place + 1}",
            Width = 340,
            Children = [new Column(gap: 18) { Children = [ringed, _kinds[place]] }],
        };
    }
}
