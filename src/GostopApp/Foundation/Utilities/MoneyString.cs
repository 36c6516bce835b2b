using System.Globalization;
using System.Text;

namespace GostopApp.Foundation.Utilities;

/// <summary>Writes money the Korean way, in groups of four digits: 123456789 reads "1억 2345만냥".</summary>
public static class MoneyString
{
    private const int GroupSize = 10_000;

    /// <summary>The units of the groups above the lowest, ascending.</summary>
    public static IReadOnlyList<string> Digit { get; } = ["만", "억", "조", "경"];

    /// <summary>The value of the <paramref name="Div"/> leading groups, truncated: 123456789 and 2 give 12345.</summary>
    public static long getDivMoney(long Money, int Div)
    {
        if (Div <= 0)
            return 0;

        for (var groups = CountGroups(Money); groups > Div; groups--)
            Money /= GroupSize;
        return Money;
    }

    /// <summary>Writes the <paramref name="Div"/> leading groups with their units and drops the rest unrounded.</summary>
    /// <param name="Space">Whether a blank separates the groups.</param>
    public static string getDivMoneyString(long Money, int Div, bool Space, eSTRMONEY_TYPE strType)
    {
        var sign = Money < 0 ? "-" : "";
        var amount = getDivMoney(Money, Div) == 0 ? "0" : LeadingGroups(Money, Div, Space);
        return sign + amount + WordOf(strType);
    }

    /// <summary>Writes a counter with the player's thousands separators.</summary>
    public static string getNumberSeparator(long number) => number.ToString("#,##0", CultureInfo.CurrentCulture);

    private static string LeadingGroups(long money, int kept, bool space)
    {
        var text = new StringBuilder();
        var top = CountGroups(money) - 1;
        for (var group = top; group >= 0 && group > top - kept; group--)
        {
            var value = GroupValue(money, group);
            if (value == 0)
                continue;

            if (space && text.Length > 0)
                text.Append(' ');
            text.Append(value).Append(group > 0 ? Digit[group - 1] : "");
        }

        return text.ToString();
    }

    private static int CountGroups(long money)
    {
        var groups = 1;
        while ((money /= GroupSize) != 0)
            groups++;
        return groups;
    }

    private static long GroupValue(long money, int group)
    {
        for (; group > 0; group--)
            money /= GroupSize;
        return Math.Abs(money % GroupSize);
    }

    private static string WordOf(eSTRMONEY_TYPE type) => type switch
    {
        eSTRMONEY_TYPE.GOLD => "냥",
        eSTRMONEY_TYPE.COUNT => "개",
        eSTRMONEY_TYPE.COIN => "코인",
        _ => "",
    };
}

/// <summary>The word that ends a money text.</summary>
public enum eSTRMONEY_TYPE
{
    NONE = 0,
    GOLD = 1,
    COUNT = 2,
    COIN = 3,
}
