using Services.Auth;

namespace Services.Providers;

/// <summary>An account of the local sign-in providers. Every device offers the same ones, so two devices can share one.</summary>
public sealed record LocalAccount(string Name, string Email)
{
    public static IReadOnlyList<LocalAccount> All { get; } =
    [
        new("로컬 계정 1", "player1@example.com"),
        new("로컬 계정 2", "player2@example.com"),
        new("로컬 계정 3", "player3@example.com"),
    ];

    public string IssueToken(string providerId, string? nonce = null) =>
        new LocalToken(new ProviderEntry(providerId, Email, Name, Email), nonce).Encode();
}
