/*
 * Stands in for a store's review card with a sheet of its own, always granting the ticket and
 * carrying the chosen stars from one showing to the next through a single record.
 */
using System.Globalization;
using Services.Storage;
using Stage.Timing;

namespace Services.Store;

/// <summary>Keeps the player's rating in the device's file, and shows it again the next time.</summary>
public sealed class LocalStoreReview(DeviceFile device) : IStoreReview
{
    private const string RatingKey = "store/rating";

    public Task<ReviewTicket> RequestReview() => Background.Run(() => new ReviewTicket());

    public async Task<StoreError> LaunchReview(ReviewTicket ticket)
    {
        var stored = await Background.Run(() => device.Get(RatingKey));
        // A missing or unreadable record counts as 0, which lights no star.
        var earlier = int.TryParse(stored, CultureInfo.InvariantCulture, out var number) ? number : 0;
        // Backing out gives null and leaves the earlier rating as it was.
        if (await new ReviewSheet(earlier).Show() is { } stars)
            await Background.Run(() => device.Set(RatingKey, stars.ToString(CultureInfo.InvariantCulture)));
        return StoreError.NoError;
    }
}
