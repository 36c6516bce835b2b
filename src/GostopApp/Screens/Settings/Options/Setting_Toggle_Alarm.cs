namespace GostopApp.Screens.Settings.Options;

/// <summary>Switches the consent to push notifications, which is part of the profile and so is committed.</summary>
public sealed class Setting_Toggle_Alarm : SettingSwitch
{
    protected override bool Current => GameData.UserInfo.pushNotificationEnabled;

    protected override void Apply(bool isOn) => Commit(isOn).Forget();

    private async Task Commit(bool isOn)
    {
        GameData.localPolicyTermsData.SynchPushNotificationEnabled(isOn);
        if (!await SettingLayer.Instance.CommitOrRestart("menu_alarm"))
            return;

        // After a failed commit the consent still holds on this device, and the next commit carries it.
        FirebaseManager.Instance.NotifySetPushNotification();
        Toast.OpenPushNotication(isOn);
    }
}
