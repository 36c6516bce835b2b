using System.Globalization;
using System.Runtime.CompilerServices;

namespace Gostop;

/// <summary>
/// The text parameter of a logging method; it takes a plain or an interpolated string. While the gate is shut,
/// the holes of an interpolated string are not even evaluated.
/// </summary>
[InterpolatedStringHandler]
public ref struct LogText<TGate>
    where TGate : ILogGate
{
    private readonly string? _plain;
    private DefaultInterpolatedStringHandler _builder;

    public LogText(int literalLength, int formattedCount, out bool isEnabled)
    {
        isEnabled = IsEnabled = TGate.IsOpen;
        if (isEnabled)
            _builder = new(literalLength, formattedCount, CultureInfo.InvariantCulture);
    }

    private LogText(string? plain)
    {
        IsEnabled = TGate.IsOpen;
        _plain = plain;
    }

    public bool IsEnabled { get; }

    public static implicit operator LogText<TGate>(string? plain) => new(plain);

    public void AppendLiteral(string value) => _builder.AppendLiteral(value);

    public void AppendFormatted<T>(T value, int alignment = 0, string? format = null) =>
        _builder.AppendFormatted(value, alignment, format);

    /// <summary>Gives the text, once. It is empty while the gate is shut.</summary>
    public string ToStringAndClear() => IsEnabled ? _plain ?? _builder.ToStringAndClear() : "";
}
