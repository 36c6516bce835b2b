using Gostop;

namespace GostopApp.Table.Decks;

/// <summary>What the cards on the table need of whoever runs the game.</summary>
public interface IDealer
{
    /// <summary>The seat whose turn was last started.</summary>
    USER_PHASE CurrentTurnUser { get; }

    void SetTurn(USER_PHASE user);

    /// <summary>Plays a hand card. False when it is not in that seat's hand.</summary>
    bool ReqCardSelect(CARD_INDEX cardIndex, USER_PHASE user);

    /// <summary>Lets the house's next message through, now that the cards have come to rest.</summary>
    void OpenGate();
}
