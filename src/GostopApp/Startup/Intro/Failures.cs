using Services.Storage;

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
    /// A full disk is said in plain words, since waiting does not mend it; any other failure is a temporary error with its
    /// code.
    /// </summary>
    public static void Show(Exception error, string code = "", string detail = "")
    {
        if (StorageException.FullDiskIn(error) is null)
            GlobalPopup.Temporary_Error(code, detail);
        else
            StorageNotice.Show(StorageNotice.FullDisk);
    }
}
