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

    public override string ToString() => $"{What,-60}{Value,10:N1} {Unit,-9} {Verdict}".TrimEnd();
}
