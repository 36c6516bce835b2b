using Services.Storage;

namespace GostopApp.Data.Stored;

/// <summary>The first data file of this run that turned out to be damaged. No retry mends one, so start-up stops at it.</summary>
public static class DamagedFiles
{
    public static StorageException? First { get; private set; }

    /// <summary>Notes the damaged file behind a failure, if there is one, and answers it.</summary>
    public static StorageException? Notice(Exception? error)
    {
        for (var cause = error; cause is not null; cause = cause.InnerException)
        {
            if (cause is StorageException { IsDamaged: true } damaged)
                return First ??= damaged;
        }

        return null;
    }
}
