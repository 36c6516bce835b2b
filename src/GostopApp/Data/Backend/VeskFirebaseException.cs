/*
 * Turns a failed sign-in or link into a multi-line Message and a short ViewMessage that starts
 * with "FE". The static builders make both texts, either from one of the game's FirebaseError
 * codes or from the inner failures of an AggregateException. In the second case the authentication
 * service's own codes are also collected, so that callers can test for one with IsContains.
 */
using System.Globalization;
using System.Text;
using Services.Auth;

namespace GostopApp.Data.Backend;

/// <summary>A failed sign-in or link, with the short code that error popups show.</summary>
public sealed class VeskFirebaseException : Exception
{
    /// <summary>
    /// Filled only from an AggregateException; after the FirebaseError constructor it is empty and
    /// IsContains answers false.
    /// </summary>
    private readonly List<int> _errorCodeList = [];

    public VeskFirebaseException()
    {
    }

    public VeskFirebaseException(FirebaseError errorCode)
        : base(ErrorCodeToMessage((int)errorCode, "")) => ViewMessage = ErrorCodeToViewMssage((int)errorCode);

    public VeskFirebaseException(AggregateException failure)
        : base(AggregateExceptionToMessage(failure), failure)
    {
        ViewMessage = AggregateExceptionToViewMessage(failure);
        foreach (var inner in failure.InnerExceptions)
        {
            if (inner is AuthException refusal)
                _errorCodeList.Add(refusal.ErrorCode);
            // Here "not" covers AuthException alone, so the test holds for a failure that is no
            // AuthException and for an AccountLinkException. It affects only the log, not the
            // collected codes.
            if (inner is not AuthException or AccountLinkException)
                Debug.LogDebug("FirebaseException Null");
            if (inner is AccountLinkException)
                Debug.LogDebug("innerException is FirebaseAccountLinkException");
        }
    }

    public string ViewMessage { get; set; } = "";

    public static string ErrorCodeToViewMssage(int errorCode) =>
        string.Create(CultureInfo.InvariantCulture, $"FE{errorCode:000}");

    public static string ErrorCodeToMessage(int errorCode, string? message)
    {
        var error = (FirebaseError)errorCode;
        var text = new StringBuilder().AppendLine("[FIREBASE][EXCEPTION] " + ErrorCodeToViewMssage(errorCode));
        if (Enum.IsDefined(error))
            text.AppendLine(error.ToString());
        // Codes in this range without a text of their own, NoError among them, add an empty line
        // here. From FirebaseException upward there is no such line, and the detail comes from the
        // message argument.
        if (error is >= FirebaseError.NoError and < FirebaseError.FirebaseException)
            text.AppendLine(Describe(error));
        if (!string.IsNullOrEmpty(message))
            text.AppendLine(message);
        return text.ToString();
    }

    public static string AggregateExceptionToMessage(AggregateException? failure) =>
        string.Concat(failure?.InnerExceptions.Select(inner => Describe(inner) + Environment.NewLine) ?? []);

    /// <summary>
    /// Joins two codes: "FE" with the number of FirebaseException, then the service's code padded
    /// to three digits, so 17 adds "017". Only the first AuthException counts, though IsContains
    /// knows them all. Null, or a failure without one, gives the code of Unknown.
    /// </summary>
    public static string AggregateExceptionToViewMessage(AggregateException? failure) =>
        failure?.InnerExceptions.OfType<AuthException>().FirstOrDefault() is { } refusal
            ? ErrorCodeToViewMssage((int)FirebaseError.FirebaseException)
                + refusal.ErrorCode.ToString("000", CultureInfo.InvariantCulture)
            : ErrorCodeToViewMssage((int)FirebaseError.Unknown);

    /// <summary>Whether the authentication service reported this code of its own.</summary>
    public bool IsContains(int error) => _errorCodeList.Contains(error);

    /// <summary>
    /// The service's code goes on a line above its message, because the header shows only the
    /// number of FirebaseException.
    /// </summary>
    private static string Describe(Exception failure) => failure is AuthException refusal
        ? ErrorCodeToMessage((int)FirebaseError.FirebaseException, refusal.ErrorCode + Environment.NewLine + refusal.Message)
        : ErrorCodeToMessage((int)FirebaseError.Unknown, failure.Message);

    private static string Describe(FirebaseError error) => error switch
    {
        FirebaseError.Conflict => "Local/Remote 충돌에 의해 Api 실행 취소",
        FirebaseError.ServiceError => "Firebase 등 외부 Api 오류",
        FirebaseError.CredentialAlreadyInUser => "Link 하려는 Provider Account가 중복인 경우",
        FirebaseError.InvalidEmail => "잘못된 이메일 형식",
        FirebaseError.InvalidPassword => "잘못된 비밀번호 형식",
        FirebaseError.InvalidUserData => "서버에 데이터가 삭제된 유저",
        FirebaseError.ExistEmail => "가입된 이메일",
        _ => "",
    };
}
