namespace GostopApp.Data.Profile;

/// <summary>How two copies of a profile relate.</summary>
public enum RemoteUserInfoCompare
{
    /// <summary>The same content on the same commit.</summary>
    Identical = 0,

    /// <summary>The same content on different commits.</summary>
    Comparable = 1,

    /// <summary>Different content on the same commit: one side has played on.</summary>
    Changed = 2,

    /// <summary>Different content on different commits.</summary>
    Conflict = 3,
}
