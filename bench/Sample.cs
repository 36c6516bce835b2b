/*
 * Sorts the readings once, when built; the median and the extremes need at least one.
 */
namespace Bench;

/// <summary>Many readings of one quantity.</summary>
internal sealed class Sample(IEnumerable<double> readings)
{
    private readonly double[] _sorted = [.. readings.Order()];

    public double Median => Percentile(50);

    public double Largest => _sorted[^1];

    public double Smallest => _sorted[0];

    /// <summary>
    /// The index rounds down: of 200 readings, 99 picks index 198. A percent of 100 would fall past
    /// the end.
    /// </summary>
    public double Percentile(int percent) => _sorted[_sorted.Length * percent / 100];

    public double PercentAbove(double limit) => 100.0 * _sorted.Count(reading => reading > limit) / _sorted.Length;
}
