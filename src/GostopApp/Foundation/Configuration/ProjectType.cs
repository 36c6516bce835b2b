namespace GostopApp.Foundation.Configuration;

/// <summary>The editions of the game. The member names also name each edition's resources.</summary>
public enum ProjectType
{
    Tessel = 0,
    Vimbo = 1,
    Ardue = 2,
    Colmo = 3,
    Zerrin = 4,
}
