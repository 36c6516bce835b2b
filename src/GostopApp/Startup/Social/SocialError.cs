namespace GostopApp.Startup.Social;

/// <summary>Why a Play Games request failed. Up to 8 these are the service's sign-in statuses; the rest are ours.</summary>
public enum SocialError
{
    Success = 0,
    UiSignInRequired = 1,
    DeveloperError = 2,
    NetworkError = 3,
    InternalError = 4,
    Canceled = 5,
    AlreadyInProgress = 6,
    Failed = 7,
    NotAuthenticated = 8,
    InvalidEmail = 9,
    NotSupportedPlatform = 10,
    NeedInit = 11,
    Unknown = 12,
}
