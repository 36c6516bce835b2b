namespace GostopApp.Data.Options;

/// <summary>How soon the preset deals stop helping a player who wins often. The numbers are stored.</summary>
public enum DIFFICULTY_LEVEL
{
    None = 0,
    Low = 1,
    Middle = 2,
    High = 3,
}
