namespace Services.Handset;

/// <summary>The permissions that a phone grants while the app runs.</summary>
public interface IPermissions
{
    const string PostNotifications = "android.permission.POST_NOTIFICATIONS";

    bool IsGranted(string permission);

    /// <summary>Asks the player, and answers whether it was granted.</summary>
    Task<bool> Request(string permission);
}
