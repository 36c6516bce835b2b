namespace GostopApp.Data.Backend;

/// <summary>What came of comparing the device's profile with the server's.</summary>
public enum ResolveConflict
{
    /// <summary>Neither copy changed.</summary>
    ByPass = 0,

    /// <summary>The device's copy goes to the server.</summary>
    UseLocal = 1,

    /// <summary>The live profile was replaced, so a match in progress must start again.</summary>
    UseRemote = 2,
}
