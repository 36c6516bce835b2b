using System.Text;
using Services.Auth;
using Services.Storage;

namespace Services.Providers;

/// <summary>Answers the game's Apple sign-in with one of the local accounts.</summary>
public sealed class LocalAppleSignIn(DeviceFile device) : IAppleSignIn
{
    private const string NotSignedIn = "로그인하지 못했습니다.";

    private readonly LocalProvider _provider = new(device, ProviderIds.Apple, "애플 로그인");

    public async Task<AppleIdCredential?> Login(string hashedNonce) =>
        Issue(await _provider.Choose() ?? throw new AppleSignInException(NotSignedIn, "계정을 선택하지 않았습니다."), hashedNonce);

    public async Task<AppleIdCredential?> QuickLogin(string hashedNonce) =>
        Issue(await _provider.Recall() ?? throw new AppleSignInException(NotSignedIn, "로그인한 적이 없는 기기입니다."), hashedNonce);

    private static AppleIdCredential Issue(LocalAccount account, string hashedNonce) => new(
        Encoding.UTF8.GetBytes(account.IssueToken(ProviderIds.Apple, hashedNonce)),
        Encoding.UTF8.GetBytes(Guid.NewGuid().ToString("N")));
}
