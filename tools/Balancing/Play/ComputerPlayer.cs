namespace Balancing.Play;

/// <summary>The game's own computer player of a level, seated at the bare house.</summary>
public sealed class ComputerPlayer : IPlayer
{
    /// <summary>By this level the computer uses every strategy on every move, in every edition.</summary>
    private const int BestLevel = 100;

    private readonly HouseSeat _seat;
    private readonly BotInfo _bot;

    public ComputerPlayer(USER_PHASE seat, int level)
    {
        _bot = new(level, strategyPercent: -1);
        _bot.SetView(_seat = new(seat));
    }

    public static ComputerPlayer AtItsBest(USER_PHASE seat) => new(seat, BestLevel);

    public Card PickHandCard() => _bot.GetSelectHandCard()!.cardInfo;

    public Card PickFloorCard(IReadOnlyList<Card> offered) => _bot.GetSelectEatCard(offered).cardInfo;

    public bool MovesGukjin() => _bot.GetFlagGukjin();

    public bool PlaysOnWithFourCard() => _bot.GetFourCard();

    public bool Goes(bool isAllin) => _bot.GetFlagGoStop(_seat.Rival.GoCount, _seat.Rival.Score.TotalScore);
}
