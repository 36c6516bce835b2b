using System.Globalization;

namespace GostopApp.Screens.Records;

/// <summary>The share of decided games that were won. Draws do not count.</summary>
public static class WinRate
{
    public static float Percent(int wins, int losses)
    {
        var games = (float)wins + losses;
        return games > 0 ? wins / games * 100 : 0;
    }

    public static string Text(int wins, int losses) =>
        string.Create(CultureInfo.InvariantCulture, $"{Percent(wins, losses):0.00}%");
}
