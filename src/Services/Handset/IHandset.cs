namespace Services.Handset;

/// <summary>The device in the player's hand: what it is, and which ways up it may show the game.</summary>
public interface IHandset
{
    string Model { get; }

    /// <summary>The version of the phone's system; empty when it gives none.</summary>
    string SystemRelease { get; }

    Orientations AllowedOrientations { get; set; }
}

[Flags]
public enum Orientations
{
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 4,
    LandscapeRight = 8,
    All = Portrait | PortraitUpsideDown | LandscapeLeft | LandscapeRight,
}
