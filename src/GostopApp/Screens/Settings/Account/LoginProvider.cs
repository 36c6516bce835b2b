using static GostopApp.Data.Stored.UserDefault;

namespace GostopApp.Screens.Settings.Account;

/// <summary>The provider that the signed-in account is linked with, as this device remembers it.</summary>
internal static class LoginProvider
{
    /// <summary>Written after the account's address; empty for a guest.</summary>
    public static string Mark => GetString(eKEY_ENCRYPTED_STRING.LOGIN_PROVIDER) switch
    {
        FirebaseManager.GOOGLE_PROVIDER_ID => "(구글)",
        FirebaseManager.APPLE_PROVIDER_ID => "(애플)",
        _ => "",
    };

    public static void Remember(string providerId)
    {
        SetString(eKEY_ENCRYPTED_STRING.LOGIN_PROVIDER, providerId);
        Save();
    }
}
