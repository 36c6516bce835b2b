/*
 * Builds a pipe table as one string, a heading line, a rule of dashes and then one line per row,
 * with each cell computed by its column's function.
 */
namespace Balancing;

/// <summary>Lays figures out for pasting into the documents.</summary>
internal static class Markdown
{
    public static string Table<T>(IEnumerable<T> rows, params (string Heading, Func<T, object> Cell)[] columns) => string.Concat(
    [
        Line(columns.Select(column => column.Heading)),
        Line(columns.Select(_ => "---")),
        .. rows.Select(row => Line(columns.Select(column => column.Cell(row)))),
    ]);

    /// <summary>
    /// Rounds to a whole percentage, so 1 of 3 gives 33%. The items must not be empty, as 0.0 / 0
    /// is NaN.
    /// </summary>
    public static string Share<T>(IReadOnlyCollection<T> items, Func<T, bool> holds) =>
        $"{100.0 * items.Count(holds) / items.Count:0}%";

    private static string Line(IEnumerable<object> cells) => $"| {string.Join(" | ", cells)} |\n";
}
