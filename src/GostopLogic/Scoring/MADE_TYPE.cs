namespace Gostop;

/// <summary>A scoring hand just completed, or the warning that a set is one card short.</summary>
[Flags]
public enum MADE_TYPE
{
    NONE = 0,
    CAP_FIVE = 1 << 0,
    CAP_FOUR = 1 << 1,
    CAP_THREE = 1 << 2,
    CAP_BE_THREE = 1 << 3,
    GODORI = 1 << 4,
    HONGDAN = 1 << 5,
    CHUNGDAN = 1 << 6,
    CHODAN = 1 << 7,
    WARN_GODORI = 1 << 8,
    WARN_HONGDAN = 1 << 9,
    WARN_CHUNGDAN = 1 << 10,
    WARN_CHODAN = 1 << 11,
}
