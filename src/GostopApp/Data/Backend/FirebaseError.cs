namespace GostopApp.Data.Backend;

/// <summary>The outcome of a backend operation. Players quote the numbers from error popups, so they never change.</summary>
public enum FirebaseError
{
    NoError = 0,
    Unknown = 1,
    Conflict = 2,
    ServiceError = 3,
    NetworkError = 4,
    CancelByUser = 5,
    CredentialAlreadyInUser = 6,
    InvalidEmail = 7,
    InvalidPassword = 8,

    /// <summary>The device holds a profile that the server no longer has.</summary>
    InvalidUserData = 9,
    ExistEmail = 10,
    FirebaseException = 11,
}
