using System.Globalization;

namespace Bench;

/// <summary>A measured value and its budget. A figure without a budget is only reported.</summary>
internal sealed record Figure(string What, double Value, string Unit)
{
    public double? AtLeast { get; init; }

    public double? AtMost { get; init; }

    public bool IsWithinBudget => !(Value < AtLeast || Value > AtMost);

    private string Verdict => (AtLeast, AtMost) switch
    {
        (null, null) => "",
        (_, null) => $"at least {AtLeast}: {Outcome}",
        (null, _) => $"at most {AtMost}: {Outcome}",
        _ => $"{AtLeast} to {AtMost}: {Outcome}",
    };

    private string Outcome => IsWithinBudget ? "ok" : "MISSED";

    public override string ToString() => $"{What,-60}{Shown(Value),10} {Unit,-9} {Verdict}".TrimEnd();

    /// <summary>A value in this figure's unit: seconds to the hundredth, since a launch's budget is a second and a half.</summary>
    public string Shown(double value) => value.ToString(Unit == "s" ? "N2" : "N1", CultureInfo.CurrentCulture);

    /// <summary>What, value, unit and budgets between tabs, for another process to read back with <see cref="FromFields"/>.</summary>
    public string ToFields() => string.Join('\t', What, Invariant(Value), Unit, Invariant(AtLeast), Invariant(AtMost));

    /// <summary>Null for a line that is no figure.</summary>
    public static Figure? FromFields(string line) => line.Split('\t') is [var what, var value, var unit, var least, var most]
        ? new(what, Number(value)!.Value, unit) { AtLeast = Number(least), AtMost = Number(most) }
        : null;

    private static string Invariant(double? value) => value?.ToString("R", CultureInfo.InvariantCulture) ?? "";

    private static double? Number(string text) => text == "" ? null : double.Parse(text, CultureInfo.InvariantCulture);
}
