/*
 * Fills a LogList far beyond its limit and checks that line numbers stay fixed while old lines are
 * dropped.
 */
using Driver;
using Stage.Hosting;
using VeskDebug.Logs;

namespace GostopApp.Tests.DevTools.Logs;

public sealed class LogListTests
{
    [Fact]
    public void A_long_sitting_keeps_the_last_lines_with_their_numbers_and_counts_only_those()
    {
        using var stage = new StageDriver();
        var list = new LogList();
        const int Lines = (LogList.MostKept * 3) + 7;
        for (var number = 0; number < Lines; number++)
            list.Add($"line {number}", "", number % 10 == 0 ? LogKind.Warning : LogKind.Info);

        Assert.Equal(Lines, list.Count);
        // The list may run up to a quarter over MostKept, so the first kept number is read from
        // First and not worked out.
        Assert.InRange(Lines - list.First, LogList.MostKept, LogList.MostKept * 5 / 4);
        Assert.Null(list.Get(list.First - 1));
        Assert.Equal($"line {list.First}", list.Get(list.First)?.Condition);
        Assert.Equal($"line {Lines - 1}", list.Get(Lines - 1)?.Condition);
        Assert.Null(list.Get(Lines));
        Assert.Equal(Lines - list.First, list.InfoCount + list.WarningCount);
        Assert.Equal(Enumerable.Range(list.First, Lines - list.First).Count(number => number % 10 == 0), list.WarningCount);

        list.Clear();
        list.Add("after", "", LogKind.Info);
        // Clearing resets the counts but not the numbering, so the next line gets number Lines.
        Assert.Equal(("after", 1), (list.Get(Lines)?.Condition, list.InfoCount));
    }
}
