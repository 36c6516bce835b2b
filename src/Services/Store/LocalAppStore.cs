/*
 * Plays an app store's part with two records in the device's file, the version downloaded and the
 * version installed. GetUpdateInfo weighs both against the announced version. StartUpdate asks the
 * player, waits out a pretended download and writes the first record; CompleteUpdate then turns it
 * into the second and quits the game.
 */
using System.Globalization;
using Services.Storage;
using Stage.Hosting;
using Stage.Timing;

namespace Services.Store;

/// <summary>
/// A store that lists whatever version is announced to it. It remembers what it has downloaded and installed, but it has no
/// files to deliver, so the program stays as it is.
/// </summary>
/// <param name="announcedVersion">As "major.minor".</param>
public sealed class LocalAppStore(DeviceFile device, Func<string?> announcedVersion) : IAppStore
{
    private const string DownloadedKey = "store/downloaded";
    private const string InstalledKey = "store/installed";
    private const float DownloadSeconds = 3;

    private bool _isDownloading;

    public Task<UpdateInfo> GetUpdateInfo(int installedVersionCode)
    {
        // Nothing counts as listed during a download, so a check made meanwhile does not offer the
        // same version again.
        var listed = _isDownloading ? 0 : CodeOf(announcedVersion());
        return Background.Run<UpdateInfo>(() =>
        {
            // An update leaves the program's own code as it was, so the installed record is what
            // keeps a finished one from being offered again.
            var installed = Math.Max(installedVersionCode, Number(device.Get(InstalledKey)));
            var downloaded = Number(device.Get(DownloadedKey));
            // With 102 installed and 103 downloaded, a listed 103 gives InProgress, but a listed
            // 104 is offered afresh.
            return downloaded > installed && downloaded >= listed ? new(UpdateAvailability.InProgress, downloaded)
                : listed > installed ? new(UpdateAvailability.Available, listed)
                : new(UpdateAvailability.NotAvailable, installed);
        });
    }

    public async Task<UpdateOutcome> StartUpdate(UpdateInfo offer, UpdateKind kind)
    {
        if (offer.Availability != UpdateAvailability.Available)
            return await Background.Run(() => new UpdateOutcome(UpdateStatus.Failed, StoreError.Unavailable));
        if (!await UpdateSheets.Offer(offer.VersionCode, kind))
            return new(UpdateStatus.Canceled, StoreError.UserCanceled);

        _isDownloading = true;
        if (kind == UpdateKind.Immediate)
            await UpdateSheets.Download(DownloadSeconds);
        else
            await Wait.Seconds(DownloadSeconds);
        _isDownloading = false;
        await Background.Run(() => device.Set(DownloadedKey, offer.VersionCode.ToString(CultureInfo.InvariantCulture)));
        return new(UpdateStatus.Downloaded);
    }

    public async Task<StoreError> CompleteUpdate()
    {
        if (!await Background.Run(Install))
            return StoreError.Unavailable;

        await UpdateSheets.Installed();
        Director.Current.Quit();
        return StoreError.NoError;
    }

    /// <summary>
    /// "1.23" gives 123 and "1.2.5" gives 102, while null or a lone "1" gives 0. The minor part
    /// must stay below 100, or "1.100" would equal "2.0".
    /// </summary>
    private static int CodeOf(string? version) =>
        version?.Split('.') is [var major, var minor, ..] ? (Number(major) * 100) + Number(minor) : 0;

    private static int Number(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    private bool Install()
    {
        if (device.Get(DownloadedKey) is not { } version)
            return false;

        // Written before the download record goes, so a stop between the two steps still leaves
        // the version on record.
        device.Set(InstalledKey, version);
        device.Remove(DownloadedKey);
        return true;
    }
}
