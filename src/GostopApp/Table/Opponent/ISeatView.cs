using Gostop;

namespace GostopApp.Table.Opponent;

/// <summary>The cards that somebody sitting at the table can see. The computer decides from these alone.</summary>
public interface ISeatView
{
    IReadOnlyList<Card> Hand { get; }

    IReadOnlyList<Card> Floor { get; }

    IReadOnlyList<Card> CapturedBy(USER_PHASE seat);
}
