namespace Balancing.Play;

/// <summary>The decisions of one seat. Every player shakes when it may.</summary>
public interface IPlayer
{
    Card PickHandCard();

    Card PickFloorCard(IReadOnlyList<Card> offered);

    bool MovesGukjin();

    bool PlaysOnWithFourCard();

    /// <param name="isAllin">A stop would already take all of the rival's money.</param>
    bool Goes(bool isAllin);
}
