namespace Stage.Text;

/// <summary>The room a text has, and what it does when that is too little. An infinite side sets no limit.</summary>
internal readonly record struct TextBox(float Width, float Height, bool Wrap = true, TextOverflow Overflow = TextOverflow.Shrink)
{
    public static TextBox Unlimited { get; } = new(float.PositiveInfinity, float.PositiveInfinity);
}

/// <summary>What a text does when it is too large for its box.</summary>
public enum TextOverflow
{
    /// <summary>It gets smaller until all of it fits.</summary>
    Shrink,

    /// <summary>It keeps its size and ends in an ellipsis.</summary>
    Ellipsis,

    /// <summary>It keeps its size and runs over the edges.</summary>
    Spill,
}
