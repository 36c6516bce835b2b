/*
 * Settles the consent to the terms and to push messages. SetPolicyTerms reads both from the
 * player's profile and takes one of three ways: it copies them to the device, accepts the terms
 * for a player about to be migrated, or asks through AskForConsent. The device's copy is Consents,
 * which the popup also starts from.
 */
namespace GostopApp.Startup.Intro;

// The consents: settled on the device before sign-in, and carried into the profile after it.
public sealed partial class IntroScene
{
    private static LocalPolicyTermsData Consents => GameData.localPolicyTermsData;

    private static Task SetSyncLocalPolicyTerms() => Backend.GetSyncPolicyTerms();

    /// <summary>The choice of advertising messages is confirmed only once the device has kept it.</summary>
    private static async Task AskForConsent()
    {
        await IntroPopupList.instance.OpenPolicyTermsPopup(Consents.localPolicyTerms, Consents.localPushNotificationEnabled);
        Events.Publish(AppTrackingEventType.intro__terms_agree);
        // The toast would confirm a choice that the next start may not find, so a failed save
        // leads to the notice instead.
        if (!UserDefault.Save())
        {
            StopIfDataStandsInTheWay();
            StorageNotice.Show(ConsentNotKept);
        }
        else if (!ORV_Environment.isVimbo)
        {
            Toast.OpenPushNotication(Consents.localPushNotificationEnabled);
        }
    }

    private const string ConsentNotKept = "<b>선택한 동의 내용을\n이 기기에 저장하지 못했습니다.</b>\n다음 실행 때 다시 여쭙겠습니다.";

    private async Task SetPolicyTerms()
    {
        SetState(STATE_INTRO.POLICY_TERMS);
        // Raw JSON text, or null without a snapshot, which is why the tests below compare with
        // words and not with booleans.
        var terms = (await Backend.ReqUserInfo("policyTerms"))?.GetRawJsonValue();
        var push = (await Backend.ReqUserInfo("pushNotificationEnabled"))?.GetRawJsonValue();
        Debug.LogDebug($"정책약관 확인 단계 - Local : {GameData.UserInfo.policyTerms} / {GameData.UserInfo.pushNotificationEnabled}\n"
            + $"- Firebase  policyValue : {terms} / {push}");

        // Missing, empty and "false" all mean that consent is still to be had. With terms "true"
        // and push null, the terms are on and push is off.
        if (terms is not (null or "" or "false"))
        {
            Consents.SyncPolicyTermsEnable(terms == "true");
            Consents.SynchPushNotificationEnabled(push == "true");
        }
        else if (CheckMigrationCocos())
        {
            Debug.LogDebug("[IntroScene] SetPolicyTerms CocosLocalDataExist !!");
            // Sets the terms alone and leaves the push choice as the device has it.
            Consents.localPolicyTerms = true;
        }
        else
        {
            await AskForConsent();
        }
    }
}
