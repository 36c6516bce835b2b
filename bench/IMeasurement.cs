namespace Bench;

/// <summary>One workload, and the figures that it yields.</summary>
internal interface IMeasurement
{
    IEnumerable<Figure> Run();
}
