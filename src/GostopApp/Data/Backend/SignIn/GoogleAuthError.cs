namespace GostopApp.Data.Backend.SignIn;

/// <summary>The Google provider's status codes, followed by two of the game's own.</summary>
public enum GoogleAuthError
{
    SuccessCached = -1,
    Success = 0,
    ApiNotConnected = 1,
    Canceled = 2,
    Interrupted = 3,
    InvalidAccount = 4,
    Timeout = 5,
    DeveloperError = 6,
    InternalError = 7,
    NetworkError = 8,
    Error = 9,
    NotSupportedPlatform = 10,
    UnkownError = 11,
}
