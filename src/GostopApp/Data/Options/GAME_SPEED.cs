namespace GostopApp.Data.Options;

/// <summary>How fast the cards move. The numbers are stored.</summary>
public enum GAME_SPEED
{
    FAST = 0,
    NORMAL = 1,
    SLOW = 2,
}
