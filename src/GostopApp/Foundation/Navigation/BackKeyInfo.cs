namespace GostopApp.Foundation.Navigation;

/// <summary>One entry of the back-key list: what is open, and what the key does while it is the topmost.</summary>
public sealed record BackKeyInfo(BackKeyTargetType targetType, BackKeyType type, Node classObject);

/// <summary>What the back key does.</summary>
public enum BackKeyType
{
    /// <summary>Stays off the list, so the key goes to whatever lies beneath.</summary>
    None = 0,
    Close = 1,

    /// <summary>Ignores the key.</summary>
    Wait = 2,

    /// <summary>Offers to quit the app.</summary>
    OverAppExit = 3,
}

/// <summary>The kind of thing that an entry names, which decides how it is closed.</summary>
public enum BackKeyTargetType
{
    Popup = 0,
    Layer = 1,
    NotiPopup = 2,
    ResultPopup = 3,
}

/// <summary>A notice of the table, as the back key knows it.</summary>
public interface INotiPopup
{
    void Close();
}
