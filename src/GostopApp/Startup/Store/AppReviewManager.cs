/*
 * Shows a message box in QA or editor builds and otherwise starts Review without waiting for it;
 * Review tries ShowCard first on Android and falls back on the store page.
 */
using Services.Store;

namespace GostopApp.Startup.Store;

/// <summary>Asks for a rating on the store's review card or, when the card cannot be shown, on the app's store page.</summary>
public sealed class AppReviewManager : SingletonMono<AppReviewManager>
{
    public void ShowAppReview()
    {
        if (!ORV_Environment.isRelease || ORV_Environment.isEditor)
            GlobalPopup.MessageBox("[QA ONLY] 인앱리뷰는 내부테스트에서 확인");
        else
            Review().Forget();
    }

    private static async Task Review()
    {
        // The platform test comes first, so off Android the page opens without a card request.
        if (!ORV_Environment.isAndroid || await ShowCard(App.Services.Review).Or(StoreError.Unknown) != StoreError.NoError)
            Browser.OpenPage(ProjectSetting.Instance.androidSetting.urlLink.cheerURL);
    }

    private static async Task<StoreError> ShowCard(IStoreReview store)
    {
        var ticket = await store.RequestReview();
        Debug.LogVerb($"Google InApp Review Step - 1 ::{ticket.Error}");
        // LaunchReview needs the ticket, so a failed request ends here and its error makes Review
        // open the page.
        if (ticket.Error != StoreError.NoError)
            return ticket.Error;

        var error = await store.LaunchReview(ticket);
        Debug.LogVerb($"Google InApp Review Step - 2 ::{error}");
        return error;
    }
}
