namespace Gostop;

/// <summary>Which of two floor cards the played card, or the flipped card, is to take.</summary>
/// <param name="name">What the log calls this side.</param>
internal sealed class FloorChoice(string name)
{
    /// <summary>The two cards on offer while the choice is open.</summary>
    public List<Card> Candidates { get; } = [];

    public Card? Chosen { get; private set; }

    public bool IsOpen => Candidates.Count > 0;

    /// <summary>Two plain junk cards are not worth a question: the first is taken.</summary>
    public void Offer(IEnumerable<Card> candidates)
    {
        Candidates.AddRange(candidates);
        if (Candidates.TrueForAll(card => card.Pee == CARD_PEE_TYPE.NORMAL))
            Settle(Candidates[0].Index);
    }

    /// <summary>An open side needs one of its candidates, and a side with nothing to choose needs no card.</summary>
    public bool Accepts(CARD_INDEX index)
    {
        bool accepted = IsOpen ? Candidates.Exists(card => card.Index == index) : index == CARD_INDEX.NONE || Chosen is not null;
        if (!accepted)
            LogicLog.LogWarn($"OnCardChoice. {name} is NOT in {name}List. {index}");
        return accepted;
    }

    /// <returns>Whether there was a choice to settle.</returns>
    public bool Settle(CARD_INDEX index)
    {
        if (!IsOpen)
            return false;
        Chosen = Candidates.Find(card => card.Index == index);
        Candidates.Clear();
        LogicLog.LogVerb($"OnCardChoice. {name}: {Chosen}");
        return true;
    }
}
