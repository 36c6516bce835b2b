using System.Runtime.InteropServices;

namespace Services.Handset;

/// <summary>A desktop, whose window never turns, whatever it is allowed.</summary>
public sealed class LocalHandset : IHandset
{
    /// <summary>A desktop has no model name, so its system and processor stand for one.</summary>
    public string Model => $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})";

    public string SystemRelease => "";

    public Orientations AllowedOrientations { get; set; } = Orientations.Portrait;
}
