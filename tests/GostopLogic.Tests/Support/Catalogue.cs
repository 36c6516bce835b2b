/*
 * Builds mission data with a single candidate at 100 percent in each list, so that the draw can
 * end only one way.
 */
namespace Gostop.Tests;

/// <summary>Mission catalogues with a known outcome.</summary>
public static class Catalogue
{
    public static MissionData Always(CARD_INDEX first, CARD_INDEX second, string reward, int value) => new()
    {
        ListMissionTwo = { new() { FirstCardIndex = (int)first, SecondCardIndex = (int)second } },
        ListMissionSelect = { Band("two", reward, value) },
    };

    /// <summary>
    /// Client.Init sends level 5, which the default range covers; a minLevel of 6 or more leaves it
    /// out.
    /// </summary>
    public static MissionData.MissionSelect Band(string type, string reward, int value, int minLevel = 1) => new()
    {
        MinLevel = minLevel,
        MaxLevel = 99,
        ListSelectType = { new() { SelectPercentage = 100, Type = type } },
        ListSuccess = { new() { SelectPercentage = 100, Type = reward, Value = value } },
    };
}
