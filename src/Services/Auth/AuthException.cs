namespace Services.Auth;

/// <summary>Why the authentication service refused a call. The numbers appear in the codes that players quote.</summary>
public enum AuthError
{
    Unavailable = 1,
    InvalidCredential = 2,
    NotSignedIn = 3,
    EmailTaken = 4,
    ProviderAlreadyLinked = 5,
    CredentialAlreadyInUse = 10,
}

/// <summary>A call that the authentication service refused or could not carry out.</summary>
public class AuthException(AuthError error, string message, Exception? cause = null) : Exception(message, cause)
{
    public int ErrorCode { get; } = (int)error;
}

/// <summary>A credential that could not be added to the current user.</summary>
public sealed class AccountLinkException(AuthError error, string message) : AuthException(error, message);
