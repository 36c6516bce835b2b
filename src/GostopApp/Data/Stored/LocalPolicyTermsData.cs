using static GostopApp.Data.Stored.UserDefault;

namespace GostopApp.Data.Stored;

/// <summary>The device's own record of the consents, which are given before there is a profile to keep them.</summary>
public sealed class LocalPolicyTermsData
{
    public bool localPolicyTerms
    {
        get => GetBool(eKEY_BOOL.LOCAL_TERMS);
        set => SetBool(eKEY_BOOL.LOCAL_TERMS, value);
    }

    public bool localPushNotificationEnabled
    {
        get => GetBool(eKEY_BOOL.LOCAL_PUSH_NOTIFICATION);
        set => SetBool(eKEY_BOOL.LOCAL_PUSH_NOTIFICATION, value);
    }

    public void SetAsEmpty() => localPolicyTerms = localPushNotificationEnabled = false;

    /// <summary>Sets the consent on the device and in the profile. Saving and committing are up to the caller.</summary>
    public void SyncPolicyTermsEnable(bool value) => localPolicyTerms = GameData.UserInfo.policyTerms = value;

    /// <inheritdoc cref="SyncPolicyTermsEnable"/>
    public void SynchPushNotificationEnabled(bool value) =>
        localPushNotificationEnabled = GameData.UserInfo.pushNotificationEnabled = value;
}
