using Services.Storage;
using Stage.Timing;

namespace Services.Providers;

/// <summary>What the local providers have in common: the chooser, and the memory of what was chosen on it.</summary>
internal sealed class LocalProvider(DeviceFile device, string providerId, string title)
{
    private readonly string _key = $"provider/{providerId}";

    /// <summary>Null when the player backs out.</summary>
    public async Task<LocalAccount?> Choose()
    {
        var account = await new AccountChooserSheet(title).Show();
        if (account is not null)
            await Background.Run(() => device.Set(_key, account.Email));
        return account;
    }

    public async Task<LocalAccount?> Recall()
    {
        var email = await Background.Run(() => device.Get(_key));
        return LocalAccount.All.FirstOrDefault(account => account.Email == email);
    }

    public void Forget() => device.Remove(_key);
}
