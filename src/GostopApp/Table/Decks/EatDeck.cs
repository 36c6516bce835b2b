using Gostop;

namespace GostopApp.Table.Decks;

/// <summary>What one seat's captures mean: the baks that it risks, the sets that it is close to, and its gukjin card.</summary>
public sealed class EatDeck : Node
{
    private readonly USER_PHASE user;
    private readonly AlignedEatDeck CapDeck, TenDeck, TeeDeck, PeeDeck;
    private readonly RowMark capBak = new("bak_cap"), tenBak = new("bak_ten"), peeBak = new("bak_pee");
    private readonly RowMark warnGodori = new("warn_godori"), warnChodan = new("warn_chodan");
    private readonly RowMark warnHongdan = new("warn_hongdan"), warnChungdan = new("warn_chungdan");

    public EatDeck(USER_PHASE user, PlayerDeck area)
    {
        (this.user, CapDeck, TenDeck, TeeDeck, PeeDeck) = (user, area.capDeck, area.tenDeck, area.teeDeck, area.peeDeck);
        var layout = TableLayout.Of(user);
        Anchor = Anchor.Fill;
        Children =
        [
            capBak.At(layout.CapRow.FromLeft(layout.CapRow.Size.X / 2)),
            AtRightEnd(layout.TenRow, warnGodori, tenBak),
            AtRightEnd(layout.TeeRow, warnHongdan, warnChungdan, warnChodan),
            AtRightEnd(layout.PeeRow, peeBak),
        ];
    }

    public bool GukjinFix { set => TenDeck.gukjinFix.SetSafeActive(value); }
    public bool WarnGodori { set => warnGodori.SetSafeActive(value); }
    public bool WarnChodan { set => warnChodan.SetSafeActive(value); }
    public bool WarnChungdan { set => warnChungdan.SetSafeActive(value); }
    public bool WarnHongdan { set => warnHongdan.SetSafeActive(value); }
    public bool CapBak { set => capBak.SetSafeActive(value); }
    public bool TenBak { set => tenBak.SetSafeActive(value); }
    public bool PeeBak { set => peeBak.SetSafeActive(value); }

    public void Clear() =>
        CapBak = TenBak = PeeBak = GukjinFix = WarnGodori = WarnChodan = WarnHongdan = WarnChungdan = false;

    protected override void OnStart()
    {
        GameData.CardData.OnValueChanged += UpdateCardIcons;
        GameData.RoomData.OnValueChanged += UpdateMarks;
    }

    /// <summary>Marks are stacked at the end that a row fills last, where they cover the fewest cards.</summary>
    private static Node AtRightEnd(Place row, params Node[] marks) =>
        new Node
        {
            Children = [new Column(gap: -11) { Dock = Anchor.TopRight, Position = new(-4, 0), Children = marks }],
        }.At(row);

    private void UpdateCardIcons(CardData mirror)
    {
        foreach (var row in (ReadOnlySpan<AlignedEatDeck>)[CapDeck, TenDeck, TeeDeck, PeeDeck])
            row.UpdateCardIcons(mirror);
    }

    private void UpdateMarks(RoomData room)
    {
        var race = room.RaceData;
        var (own, opponent) = (race.UserRaceData[user], race.UserRaceData[user.Opponent]);

        // A bak flag belongs to the seat that would gain by it; the mark goes to the seat that would pay.
        (CapBak, TenBak, PeeBak) = (opponent.CapBak, opponent.TenBak, opponent.PeeBak);
        (WarnGodori, WarnHongdan, WarnChungdan, WarnChodan) = (own.WarnGodori, own.WarnHongdan, own.WarnChungdan, own.WarnChodan);
        GukjinFix = race.UserGukjinOwned == user && race.GukjinMoved == GUKJIN_TYPE.FIXED;
        TenDeck.UpdateGukjinFix();
    }
}
