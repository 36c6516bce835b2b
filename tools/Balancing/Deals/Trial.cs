namespace Balancing.Deals;

/// <summary>Friendly games that show whom the cards favour. Both seats play sensibly unless other players are named.</summary>
public sealed class Trial(int seed)
{
    private readonly BareTable _table = new();
    private readonly Random _random = new(seed);

    public Outcome Play(BalanceTanData deal, IPlayer? my = null, IPlayer? other = null)
    {
        Prepare(deal.IsStartedBy(USER_PHASE.MY) ? USER_PHASE.MY : USER_PHASE.OTHER);
        _table.Preset(deal.ToJson(position: 0));
        return DealAndPlay(my, other);
    }

    public Outcome PlayShuffled(USER_PHASE first)
    {
        Prepare(first);
        return DealAndPlay();
    }

    /// <summary>A pile from the house's own shuffle, so within its reshuffle rules, that deals nobody four of a month.</summary>
    public IReadOnlyList<Card> Shuffle()
    {
        Prepare(USER_PHASE.MY);

        // The house's generator has a short period; a second shuffle from another seed reaches far more orders.
        HouseData.GetDeck(DECK_INDEX.MAIN).ShuffleCardList();
        SeedHouse();
        CardLogicShuffle.CardShuffle(CardLogicShuffle.SHUFFLE_CONDITION_MASK.EXCEPT_FOUR_CARD);
        return HouseData.GetDeck(DECK_INDEX.MAIN).CardList;
    }

    private void Prepare(USER_PHASE first)
    {
        _table.Reset();
        _table.FirstSeat = first;
        SeedHouse();
        Dice.Seed(_random.Next());
        _table.InitFriendly();
    }

    private void SeedHouse() => GostopRandom.Seed((ulong)_random.Next());

    private Outcome DealAndPlay(IPlayer? my = null, IPlayer? other = null)
    {
        _table.Deal();
        return _table.PlayOut(
            my ?? new SensiblePlayer(USER_PHASE.MY, _random), other ?? new SensiblePlayer(USER_PHASE.OTHER, _random));
    }
}
