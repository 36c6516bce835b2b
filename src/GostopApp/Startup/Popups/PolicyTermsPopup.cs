/*
 * Shows a consent form with two required toggles, an optional one and a master toggle, and keeps
 * the stored policy data in line with them. SetPopup fills the three consents from text
 * parameters, and later clicks change them through Flip or OnClickAllAgreeToggle. Those paths all
 * end in CheckToggleData, which works out the master toggle, swaps the start buttons and writes
 * GameData. New code that changes a toggle has to call it too, or the buttons and the stored
 * consents fall behind.
 */
namespace GostopApp.Startup.Popups;

/// <summary>The consent form. The device's stored consents mirror it from the moment it is set up.</summary>
public sealed class PolicyTermsPopup : SimpleBasePopup
{
    private readonly Toggle gameServiceToggle;
    private readonly Toggle personalInfoToggle;
    private readonly Toggle adsInfoToggle;
    private readonly Toggle allToggle;
    /// <summary>
    /// Two copies of one button that differ in ButtonEnabled. CheckToggleData makes exactly one of
    /// them active, so accepting the terms swaps buttons and leaves ButtonEnabled alone.
    /// </summary>
    private readonly PopupButton StartButtonOn = StartButton(isEnabled: true);
    private readonly PopupButton StartButtonOff = StartButton(isEnabled: false);
    private readonly RuntimeActive_Component[] _runtimeActiveLIst;

    public PolicyTermsPopup()
    {
        var all = new ConsentRow("모두 동의합니다", Theme.Strong with { Size = 42 }, OnClickAllAgreeToggle);
        var service = Consent("게임 서비스 이용약관", isRequired: true, OnClickGameServiceToggle, OnClickGameService);
        var privacy = Consent("개인정보 수집 및 이용", isRequired: true, OnClickPersonalInfoToggle, OnClickPersonalInfo);
        var ads = Consent("광고성 알림 받기", isRequired: false, OnClickAdsInfoToggle);
        (allToggle, gameServiceToggle, personalInfoToggle, adsInfoToggle) = (all.Box, service.Box, privacy.Box, ads.Box);
        _runtimeActiveLIst = [RuntimeActive_Component.When(ProjectCondition.WithAdvertising, ads)];

        var frame = Add(new DialogFrame("이용 약관", new(940, 0)));
        var body = frame.Content.Add(new Column(gap: 24) { Padding = new(0, 20, 0, 14) });
        // The frame's height follows the body plus the margins. The handler is attached before the
        // children are assigned, so a size change that they cause is caught.
        body.SizeChanged += () => frame.Height = body.Height + DialogFrame.ContentMargin.Total.Y;
        body.Children =
        [
            Theme.Emblem.At(170),
            new Label(Theme.Heading, "어서 오세요, 한 판 하시죠!"),
            new Label(Theme.Body with { Color = Theme.SoftInk, Size = 34 }, "게임을 시작하려면 필수 항목에 동의해 주세요."),
            new Column { Padding = new(0, 6), Children = [Panel.Behind(Theme.Inset), all] },
            new Column { Children = [service, privacy, .. _runtimeActiveLIst] },
            Listed(StartButtonOn),
            StartButtonOff,
        ];
    }

    /// <param name="onClickReceiver">Hears the start button.</param>
    /// <param name="pParams">"True" or "False" for the service terms, the personal information and the notifications.</param>
    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        base.SetPopup(onClickReceiver, pParams);
        GlobalPopup.Assert(pParams.Length == 3);
        // The match is exact: "True" switches a toggle on, while "true", "1" or null leaves it
        // off.
        gameServiceToggle.IsOn = pParams[0] == bool.TrueString;
        personalInfoToggle.IsOn = pParams[1] == bool.TrueString;
        // Under isVimbo the toggle starts on whatever the third parameter says, and a click on the
        // master toggle leaves it untouched.
        adsInfoToggle.IsOn = pParams[2] == bool.TrueString || ORV_Environment.isVimbo;
        CheckToggleData();
        foreach (var piece in _runtimeActiveLIst)
            piece.UpdateActive();
    }

    public void OnClickGameServiceToggle() => Flip(gameServiceToggle);

    public void OnClickPersonalInfoToggle() => Flip(personalInfoToggle);

    public void OnClickAdsInfoToggle() => Flip(adsInfoToggle);

    public void OnClickAllAgreeToggle()
    {
        GlobalSoundList.PlayButtonSound();
        // The new state is the opposite of the old master toggle. With just the service terms
        // accepted the master is off, so a click accepts the personal information too instead of
        // clearing the service terms.
        gameServiceToggle.IsOn = personalInfoToggle.IsOn = allToggle.IsOn = !allToggle.IsOn;
        if (!ORV_Environment.isVimbo)
            adsInfoToggle.IsOn = allToggle.IsOn;
        CheckToggleData();
    }

    public void OnClickGameService() => Read(DeploymentSettings.Instance.TermsPage);

    public void OnClickPersonalInfo() => Read(DeploymentSettings.Instance.PrivacyPage);

    private static PopupButton StartButton(bool isEnabled) =>
        new(POPUP_BUTTON_TYPE.OK, "동의하고 시작") { Size = Buttons.Wide, ButtonEnabled = isEnabled };

    private static ConsentRow Consent(string subject, bool isRequired, Action onClick, Action? onRead = null) =>
        new($"{(isRequired ? "<b>[필수]</b>" : "[선택]")} {subject}", Theme.Body, onClick, onRead);

    private static void Read(string page)
    {
        GlobalSoundList.PlayButtonSound();
        Browser.OpenPage(page);
    }

    private void Flip(Toggle toggle)
    {
        GlobalSoundList.PlayButtonSound();
        toggle.IsOn = !toggle.IsOn;
        CheckToggleData();
    }

    private void CheckToggleData()
    {
        var isAccepted = gameServiceToggle.IsOn && personalInfoToggle.IsOn;
        // With both required consents on and the notifications off, the master is off and yet the
        // start button is active, because the optional consent does not count for isAccepted.
        allToggle.IsOn = isAccepted && adsInfoToggle.IsOn;
        (StartButtonOn.Active, StartButtonOff.Active) = (isAccepted, !isAccepted);
        // One flag stands for both required consents, so accepting just one of them stores false.
        GameData.localPolicyTermsData.localPolicyTerms = isAccepted;
        GameData.localPolicyTermsData.localPushNotificationEnabled = adsInfoToggle.IsOn;
    }
}
