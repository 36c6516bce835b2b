namespace Services.Handset;

/// <summary>A desktop, whose window never turns, whatever it is allowed.</summary>
public sealed class LocalHandset : IHandset
{
    public string Model => "Desktop";

    public string SystemRelease => "";

    public Orientations AllowedOrientations { get; set; } = Orientations.Portrait;
}
