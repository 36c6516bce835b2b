namespace Gostop;

/// <summary>What has become of the September animal, which its holder may once turn into double junk.</summary>
public enum GUKJIN_TYPE
{
    /// <summary>Undecided: an animal that may still be moved.</summary>
    NONE,

    /// <summary>Double junk.</summary>
    MOVED,

    /// <summary>An animal for the rest of the game.</summary>
    FIXED,
}
