using System.Globalization;

namespace GostopApp.Screens.Records;

/// <summary>The share of decided games that were won. Draws do not count.</summary>
public static class WinRate
{
    public static float Percent(long wins, long losses)
    {
        var games = (float)wins + losses;
        return games > 0 ? wins / games * 100 : 0;
    }

    public static string Text(long wins, long losses) =>
        string.Create(CultureInfo.InvariantCulture, $"{Percent(wins, losses):0.00}%");
}
