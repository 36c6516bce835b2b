/*
 * Turns the catalogue in HouseData.MissionData into random choices. ForLevel binds an instance to
 * one level band, and DrawType and DrawReward then roll separately against that band's
 * percentages. The card draws are static because card sets do not depend on the level. Names drawn
 * from the catalogue pass through Parse, which turns them into enum members.
 */
namespace Gostop;

/// <summary>The random draws that make up a mission. A draw that meets a fault in the catalogue warns and gives null.</summary>
internal sealed class MissionDraw(MissionData.MissionSelect band)
{
    /// <summary>
    /// Stands in for the name when the roll lands beyond the listed percentages, so drawing nothing
    /// is parsed like any listed type. For a reward it becomes NONE with a value of 1.
    /// </summary>
    private const string NothingDrawn = "NONE";

    /// <summary>The draw for the last band that covers the level, or null if none does.</summary>
    public static MissionDraw? ForLevel(long level) =>
        HouseData.MissionData.ListMissionSelect.FindLast(band => band.MinLevel <= level && level <= band.MaxLevel) is { } found
            ? new(found)
            : null;

    public static List<Card>? DrawTwoCards() =>
        DrawCards(HouseData.MissionData.ListMissionTwo, set => [set.FirstCardIndex, set.SecondCardIndex]);

    public static List<Card>? DrawThreeCards() =>
        DrawCards(HouseData.MissionData.ListMissionThree, set => [set.FirstCardIndex, set.SecondCardIndex, set.ThirdCardIndex]);

    public MISSION_TYPE? DrawType()
    {
        string? name = DrawByPercentage(band.ListSelectType, entry => entry.SelectPercentage)?.Type;
        return Parse<MISSION_TYPE>(name, "SelectMission. Unknown MISSION_TYPE ");
    }

    public (MISSION_SUCCESS_TYPE Type, int Value)? DrawReward()
    {
        MissionData.MissionSuccess? reward = DrawByPercentage(band.ListSuccess, entry => entry.SelectPercentage);
        int value = reward?.Value ?? 0;
        // An unknown name has already been logged by Parse and falls through to null.
        return Parse<MISSION_SUCCESS_TYPE>(reward?.Type, "SelectMission Unknown MISSION_SUCCESS_TYPE ") switch
        {
            MISSION_SUCCESS_TYPE.MULTI => (MISSION_SUCCESS_TYPE.MULTI, Math.Max(1, value)),
            MISSION_SUCCESS_TYPE.SCORE => (MISSION_SUCCESS_TYPE.SCORE, Math.Max(0, value)),
            MISSION_SUCCESS_TYPE.NONE => (MISSION_SUCCESS_TYPE.NONE, 1),
            _ => null,
        };
    }

    /// <summary>The percentages may add up to less than 100; the rest draws nothing.</summary>
    private static T? DrawByPercentage<T>(List<T> entries, Func<T, int> percentageOf)
        where T : class
    {
        int roll = GostopRandom.Rand(0, 100);
        // Upper edge of the rolls claimed so far. Entries of 30 and 50 take rolls 0 to 29 and 30
        // to 79, and 80 to 99 fall through to null. An entry of 0 adds nothing and is not drawn.
        int covered = 0;
        foreach (T entry in entries)
        {
            covered += percentageOf(entry);
            if (roll < covered)
                return entry;
        }
        return null;
    }

    private static T? Parse<T>(string? name, string complaint)
        where T : struct, Enum
    {
        // Upper case is needed because this TryParse overload is case-sensitive.
        name = name?.ToUpperInvariant() ?? NothingDrawn;
        // TryParse also accepts numeric text, so IsDefined is needed to reject a number that
        // belongs to no member.
        if (Enum.TryParse(name, out T member) && Enum.IsDefined(member))
            return member;
        LogicLog.LogWarn(complaint + name);
        return null;
    }

    private static List<Card>? DrawCards<TSet>(List<TSet> sets, Func<TSet, int[]> indicesOf)
    {
        if (sets.Count == 0)
        {
            LogicLog.LogWarn($"SelectMission. The catalogue has no {typeof(TSet).Name} set.");
            return null;
        }

        int[] indices = indicesOf(sets[GostopRandom.Rand(0, sets.Count)]);
        // OfType drops the nulls of cards not found, so a count shorter than the index list
        // reveals an unknown card.
        List<Card> cards = [.. indices.Select(index => CardUtil.FindCard((CARD_INDEX)index)).OfType<Card>()];
        if (cards.Count == indices.Length)
            return cards;
        LogicLog.LogWarn($"SelectMission. A set holds an unknown card: {string.Join(", ", indices)}");
        return null;
    }
}
