namespace GostopApp.Foundation.Utilities;

/// <summary>The app's own random source, apart from the house's so that its draws never change a shuffle.</summary>
public static class Dice
{
    private static Random _source = new();

    /// <summary>Makes every later draw repeatable.</summary>
    public static void Seed(int seed) => _source = new(seed);

    /// <summary>A whole number from 0 up to, but not including, <paramref name="count"/>.</summary>
    public static int Next(int count) => _source.Next(count);

    public static float Between(float min, float max) => min + _source.NextSingle() * (max - min);
}
