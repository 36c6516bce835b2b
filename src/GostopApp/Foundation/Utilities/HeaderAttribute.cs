using SkiaSharp;

namespace GostopApp.Foundation.Utilities;

/// <summary>Heads a group of settings, for tools that list them. It has no effect on the running game.</summary>
/// <param name="colorString">An HTML colour such as "#FF5500".</param>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = true)]
public sealed class HeaderAttribute(
    string header, float textHeightIncrease, string? colorString, HeaderAlign headerAlign, int order, bool drawAlignRect)
    : Attribute
{
    public const string PROVIDER_PATH = "Project/Vesk/Vesk Header";

    /// <summary>The height increase that stands for none having been given.</summary>
    public const float Unset = float.MinValue;

    public HeaderAttribute(string header, int order)
        : this(header, Unset, null, HeaderAlign.Left, order, false)
    {
    }

    public HeaderAttribute(
        string header, string? colorString = null, HeaderAlign headerAlign = default, bool drawAlignRect = false)
        : this(header, Unset, colorString, headerAlign, 0, drawAlignRect)
    {
    }

    public HeaderAttribute(
        string header, float textHeightIncrease, string colorString,
        HeaderAlign headerAlign = default, bool drawAlignRect = false)
        : this(header, textHeightIncrease, colorString, headerAlign, 0, drawAlignRect)
    {
    }

    public string m_Header => header;

    public SKColor Color => SKColor.TryParse(colorString, out var color) ? color : default;

    public float m_TextHeightIncrease => textHeightIncrease;

    public HeaderAlign m_HeaderAlign => headerAlign;

    public bool m_DrawAlignRect => drawAlignRect;

    public int order { get; } = order;
}

/// <summary>Where a header's text lies in its line.</summary>
public enum HeaderAlign
{
    Left = 0,
    Center = 1,
    Right = 2,
}
