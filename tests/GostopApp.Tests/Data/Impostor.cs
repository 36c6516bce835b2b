using Services.Auth;

namespace GostopApp.Tests.Data;

/// <summary>Puts a user in place without a sign-in, so that a test can choose the id.</summary>
internal static class Impostor
{
    public static void Become(string? userId, params string[] providers)
    {
        var entries = providers.Select(id => new ProviderEntry(id, "", "", ""));
        var user = userId is null ? null : new AuthUser(userId, "", [.. entries]);
        typeof(FirebaseManager).GetProperty(nameof(FirebaseManager.user))!.SetValue(FirebaseManager.Instance, user);
    }
}
