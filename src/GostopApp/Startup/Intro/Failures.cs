namespace GostopApp.Startup.Intro;

/// <summary>Reads the failures of the sign-in clients, and tells the player of them.</summary>
internal static class Failures
{
    extension(Exception error)
    {
        /// <summary>The cause inside the one aggregate that those clients wrap it in, or else the failure itself.</summary>
        public Exception Unwrapped => error is AggregateException { InnerException: { } cause } ? cause : error;
    }

    /// <summary>
    /// Any failure but a full disk is a temporary error with its code. A full disk is only noted: waiting does not mend it,
    /// and start-up ends on the screen that says so.
    /// </summary>
    public static void Show(Exception error, string code = "", string detail = "")
    {
        if (App.Services.Disk.Notice(error) is null)
            GlobalPopup.Temporary_Error(code, detail);
    }
}
