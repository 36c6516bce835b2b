namespace Gostop.Tests;

/// <summary>Gives each test a house with no history, a fixed seed and its own log.</summary>
public abstract class RulesTest
{
    protected const long Bankroll = 100_000;
    protected const long Stake = 100;

    protected RulesTest()
    {
        GostopLog.LogLevel = LOGLEVEL.WARN;
        GostopLog.WriteMessage = Log.Add;
        GostopRandom.Seed(1);
        HouseData.GameResultType = GAME_RESULT_TYPE.NONE;
        HouseData.FirstUserPhase = USER_PHASE.NONE;
        HouseData.DrawGameCount = HouseData.NextGameCount = HouseData.ContinueNextGameCount = 0;
        Client = new();
    }

    protected List<string> Log { get; } = [];

    protected Client Client { get; }

    protected static (long Mine, long Others) Balances => (HouseData.MyMoney, HouseData.OtherMoney);

    protected static UserRaceData RaceOf(USER_PHASE seat) => HouseData.RaceData.UserRaceData[seat];

    protected static CARD_INDEX[] CardsIn(DECK_INDEX place) => [.. HouseData.GetDeck(place).CardList.Select(card => card.Index)];

    protected static void Give(USER_PHASE seat, params IEnumerable<CARD_INDEX> cards)
    {
        foreach (CARD_INDEX card in cards)
            DeckLogic.MoveToEatDeck(CardUtil.FindCard(card)!, seat);
    }

    /// <summary>Puts all but the named cards of a place under the draw pile, to reach a late position quickly.</summary>
    protected static void KeepOnly(DECK_INDEX place, params CARD_INDEX[] kept)
    {
        foreach (CARD_INDEX card in CardsIn(place).Except(kept))
            DeckLogic.MoveToDeck(CardUtil.FindCard(card)!, DECK_INDEX.MAIN);
    }

    /// <summary>Everything that a message could change.</summary>
    protected string Snapshot() =>
        $"{Client.House.Step} {HouseData.UserPhase} {Balances} {HouseData.RaceData} {HouseData.DeckJsonList}";

    protected void Deal(
        Deal deal, MissionData? missions = null, long myMoney = Bankroll, long otherMoney = Bankroll, long stake = Stake)
    {
        Client.Init(myMoney, otherMoney, stake, missions);
        Client.Preset(deal.Order());
        Assert.True(Client[RES_CARD_TAN].Body.GetBool("result"));
        Client.Start();
    }
}
