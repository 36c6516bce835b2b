namespace GostopApp.Screens.Results.Popups;

/// <summary>How the player left the result screen.</summary>
public enum ResultPopup_Return
{
    /// <summary>On to the next game, without a purchase.</summary>
    None = 0,

    /// <summary>The offer is paid with a free use or with points.</summary>
    UsePoint = 1,

    /// <summary>The offer is paid by a video that was watched.</summary>
    ViewAD = 2,

    /// <summary>After the video that pays points; it buys nothing.</summary>
    ViewRI = 3,
}
