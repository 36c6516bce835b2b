using static GostopApp.Foundation.Popups.POPUP_BUTTON_TYPE;

namespace GostopApp.Startup.Popups;

/// <summary>The popups that hold start-up until the player has answered them.</summary>
public sealed class IntroPopupList : PopupList
{
    public IntroPopupList() => instance = this;

    /// <summary>The catalogue while the intro lives, and null at other times.</summary>
    public static IntroPopupList instance { get; private set; } = null!;

    public static PopupTemplate maintenancePopup { get; } = new("IntroPopup/Maintenance");

    public static PopupTemplate majorPatchPopup { get; } = new("IntroPopup/MajorPatch");

    public static PopupTemplate minorPatchPopup { get; } = new("IntroPopup/MinorPatch");

    public static PopupTemplate policyTermsPopup { get; } = new("IntroPopup/PolicyTerms");

    public static PopupTemplate bannerPopup { get; } = new("IntroPopup/Banner");

    /// <summary>Any button quits the app.</summary>
    /// <param name="msg">The message, the date, the start and the end.</param>
    public Task<bool> OpenMaintenancePopup(params string[] msg) => Ask(maintenancePopup, BackKeyType.Close, msg, (button, _) =>
    {
        Debug.LogVerb($"MaintenancePopup {button}");
        CommonUtill.ApplicationQuit();
        return true;
    });

    /// <summary>Any button quits the app; OK opens the store page first.</summary>
    public Task<bool> OpenMajorPatchPopup() => Ask(majorPatchPopup, BackKeyType.Wait, [], (button, _) =>
    {
        Debug.LogVerb($"MajorPathPopup {button}");
        if (button == OK)
            Browser.OpenUpdatePage();
        CommonUtill.ApplicationQuit();
        return true;
    });

    /// <summary>Answers whether the player went to the store page.</summary>
    public Task<bool> OpenMinorPatchPopup() => Ask(minorPatchPopup, BackKeyType.Wait, [], (button, _) =>
    {
        Debug.LogVerb($"MinorPathPopup {button}");
        if (button == OK)
            Browser.OpenUpdatePage();
        return button == OK;
    });

    /// <summary>Stays open until the player starts with the terms accepted.</summary>
    public Task<bool> OpenPolicyTermsPopup(bool policyTerms, bool pushNotificationEnabled) =>
        Ask(policyTermsPopup, BackKeyType.Wait, [$"{policyTerms}", $"{policyTerms}", $"{pushNotificationEnabled}"], AnswerTerms);

    public Task<bool> OpenBannerPopup(string title, string imageURL, string linkURL) =>
        Ask(bannerPopup, BackKeyType.Close, [title, imageURL, linkURL], (button, popup) =>
        {
            Debug.LogVerb($"BannerPopup {button} {popup.Name}");
            return button == OK ? true : null;
        });

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }

    private static bool? AnswerTerms(POPUP_BUTTON_TYPE button, Popup popup)
    {
        Debug.LogVerb($"PolicyTermsPopup {button} {popup.Name}");
        if (button != OK)
            return null;

        var isAccepted = GameData.localPolicyTermsData.localPolicyTerms;
        if (isAccepted)
            return true;

        Debug.LogWarn($"동의 체크를 하지 않음. {isAccepted}");
        return null;
    }

    /// <param name="answerTo">What a button answers; null keeps the popup open.</param>
    private async Task<bool> Ask(
        PopupTemplate template, BackKeyType backKey, string[] parameters, Func<POPUP_BUTTON_TYPE, Popup, bool?> answerTo)
    {
        var answer = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        var popup = OpenPopup(template, backKey) ?? throw new InvalidOperationException($"{template} could not be opened.");
        popup.SetPopup(Receive, parameters);
        return await answer.Task;

        bool Receive(POPUP_BUTTON_TYPE button, Popup _) => answerTo(button, popup) is { } given && answer.TrySetResult(given);
    }
}
