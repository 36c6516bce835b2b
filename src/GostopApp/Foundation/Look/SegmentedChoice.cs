namespace GostopApp.Foundation.Look;

/// <summary>A row of captions of which one is chosen.</summary>
public sealed class SegmentedChoice : Row
{
    private const float Spacing = 4;

    public SegmentedChoice(float width, params IReadOnlyList<string> captions) : base(Spacing)
    {
        var each = (width + Spacing) / captions.Count - Spacing;
        Group = new(captions.Select(caption => Inputs.Segment(caption, each)));
        Children = Group.Toggles;
    }

    /// <summary>Holds the choice and announces its changes.</summary>
    public ToggleGroup Group { get; }
}
