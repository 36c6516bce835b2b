using System.Globalization;

namespace Driver;

/// <summary>Makes a culture the current one until it is disposed.</summary>
public sealed class CultureScope : IDisposable
{
    private readonly CultureInfo _outer = CultureInfo.CurrentCulture;

    public CultureScope(string name) => CultureInfo.CurrentCulture = new(name);

    public void Dispose() => CultureInfo.CurrentCulture = _outer;
}
