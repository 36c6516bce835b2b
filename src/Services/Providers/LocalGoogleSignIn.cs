using Services.Auth;
using Services.Storage;

namespace Services.Providers;

/// <summary>Answers the game's Google sign-in with one of the local accounts.</summary>
public sealed class LocalGoogleSignIn(DeviceFile device) : IGoogleSignIn
{
    private readonly LocalProvider _provider = new(device, ProviderIds.Google, "구글 로그인");
    private GoogleSignInOptions _options = new("", RequestEmail: false, RequestIdToken: false, RequestProfile: false);

    public void Configure(GoogleSignInOptions options) => _options = options;

    public async Task<GoogleUser?> SignIn() => Describe(await _provider.Choose()
        ?? throw new GoogleSignInException(GoogleSignInException.Canceled, "No account was chosen."));

    public async Task<GoogleUser?> SignInSilently() => Describe(await _provider.Recall()
        ?? throw new GoogleSignInException(GoogleSignInException.InvalidAccount, "No account has signed in on this device."));

    public void SignOut() => _provider.Forget();

    private GoogleUser Describe(LocalAccount account) => new(
        _options.RequestIdToken ? account.IssueToken(ProviderIds.Google) : "",
        _options.RequestEmail ? account.Email : "",
        _options.RequestProfile ? account.Name : "");
}
