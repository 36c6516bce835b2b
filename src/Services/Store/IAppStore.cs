namespace Services.Store;

/// <summary>The store's in-app updates. A refusal is an answer with a <see cref="StoreError"/>, not a failed task.</summary>
public interface IAppStore
{
    Task<UpdateInfo> GetUpdateInfo(int installedVersionCode);

    /// <summary>Asks the player, downloads the offered version, and ends with the download.</summary>
    Task<UpdateOutcome> StartUpdate(UpdateInfo offer, UpdateKind kind);

    /// <summary>Installs what was downloaded, which ends the running app.</summary>
    Task<StoreError> CompleteUpdate();
}

public sealed record UpdateInfo(UpdateAvailability Availability, int VersionCode, StoreError Error = StoreError.NoError);

public sealed record UpdateOutcome(UpdateStatus Status, StoreError Error = StoreError.NoError);

public enum UpdateAvailability
{
    NotAvailable,
    Available,

    /// <summary>It has been downloaded, and waits to be installed.</summary>
    InProgress,
}

public enum UpdateKind
{
    /// <summary>The store covers the app until the download is over.</summary>
    Immediate,

    /// <summary>The player plays on during the download.</summary>
    Flexible,
}

public enum UpdateStatus
{
    Downloaded,
    Canceled,
    Failed,
}

public enum StoreError
{
    NoError,
    UserCanceled,
    Unavailable,
    Unknown,
}
