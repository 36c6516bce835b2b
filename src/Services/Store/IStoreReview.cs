namespace Services.Store;

/// <summary>The store's review card. The app never learns whether, or how, the player rated it.</summary>
public interface IStoreReview
{
    Task<ReviewTicket> RequestReview();

    /// <summary>Ends when the card has been put away.</summary>
    Task<StoreError> LaunchReview(ReviewTicket ticket);
}

/// <summary>The store's leave to show its card, unless it holds an error.</summary>
public sealed record ReviewTicket(StoreError Error = StoreError.NoError);
