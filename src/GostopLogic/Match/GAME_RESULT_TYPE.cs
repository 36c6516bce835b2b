/*
 * Names the outcomes; Winner in Seats maps NONE and DRAW to no seat.
 */
namespace Gostop;

/// <summary>How a game ended.</summary>
public enum GAME_RESULT_TYPE
{
    NONE,
    MY_WIN,
    OTHER_WIN,
    MY_WIN_FOURCARD,
    OTHER_WIN_FOURCARD,
    MY_WIN_THREE_BBUCK,
    OTHER_WIN_THREE_BBUCK,
    DRAW,
}
