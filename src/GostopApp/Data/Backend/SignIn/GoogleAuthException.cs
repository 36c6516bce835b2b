/*
 * Turns a failed Google sign-in into a multi-line Message and a short ViewMessage such as "GE007".
 * Each constructor that takes an argument derives both texts from it through the static builders,
 * which have to be static because they run before the base constructor. ErrorCodes is filled from
 * GoogleSignInException statuses alone, so it stays empty for other causes.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Services.Providers;

namespace GostopApp.Data.Backend.SignIn;

/// <summary>A failed Google sign-in, with the short code that error popups show.</summary>
public sealed class GoogleAuthException : Exception
{
    private const int Unknown = (int)GoogleAuthError.UnkownError;

    private readonly List<int> _errorCodeList = [];

    public GoogleAuthException()
    {
    }

    public GoogleAuthException(GoogleAuthError errorCode)
        : base(ErrorCodeToMessage((int)errorCode, "")) => ViewMessage = ErrorCodeToViewMssage((int)errorCode);

    /// <summary>
    /// A status outside -1 to 9 keeps its number in ViewMessage and ErrorCodes, while Message falls
    /// back to the unknown code: 12501 shows as "GE12501", but Message is headed "GE011" and
    /// carries the provider's own text.
    /// </summary>
    public GoogleAuthException(GoogleSignInException failure)
        : base(SignInExceptionToMessage(failure), failure)
    {
        ViewMessage = ErrorCodeToViewMssage(failure.Status);
        _errorCodeList.Add(failure.Status);
    }

    /// <summary>
    /// For inner failures of an IOException, status 7 and status 8, ViewMessage is "GE007",
    /// ErrorCodes holds 7 and 8, and Message describes all three in order.
    /// </summary>
    public GoogleAuthException(AggregateException failure)
        : base(AggregateExceptionToMessage(failure), failure)
    {
        ViewMessage = AggregateExceptionToViewMessage(failure);
        _errorCodeList.AddRange(failure.InnerExceptions.OfType<GoogleSignInException>().Select(inner => inner.Status));
    }

    /// <summary>
    /// Overloads are picked by compile-time type, so a GoogleSignInException held in an Exception
    /// variable would land here and lose its status.
    /// </summary>
    public GoogleAuthException(Exception failure)
        : base(ErrorCodeToMessage(Unknown, failure.Message), failure) => ViewMessage = ErrorCodeToViewMssage(Unknown);

    public string ViewMessage { get; set; } = "";

    /// <summary>The provider's status codes that the failure carried.</summary>
    public IReadOnlyList<int> ErrorCodes => _errorCodeList;

    /// <summary>
    /// Pads to three digits but cuts nothing: 7 gives "GE007", 12501 gives "GE12501" and -1 gives
    /// "GE-001".
    /// </summary>
    public static string ErrorCodeToViewMssage(int errorCode) =>
        string.Create(CultureInfo.InvariantCulture, $"GE{errorCode:000}");

    public static string ErrorCodeToMessage(int errorCode, string? message)
    {
        var error = (GoogleAuthError)errorCode;
        var text = new StringBuilder().AppendLine("[GOOGLE_AUTH][EXCEPTION] " + ErrorCodeToViewMssage(errorCode));
        // The unknown code gets no line here, since Describe already returns its label. Code 7
        // yields the header, "InternalError" and then its description.
        if (IsProviderStatus(errorCode))
            text.AppendLine(error.ToString());
        else if (error == GoogleAuthError.NotSupportedPlatform)
            text.AppendLine("[Custom] NotSupportedPlatformError");
        text.AppendLine(Describe(error));
        if (!string.IsNullOrEmpty(message))
            text.AppendLine(message);
        return text.ToString();
    }

    public static string SignInExceptionToMessage(GoogleSignInException failure) =>
        IsProviderStatus(failure.Status) ? ErrorCodeToMessage(failure.Status, "") : ErrorCodeToMessage(Unknown, failure.Message);

    /// <summary>
    /// Each inner text already ends in a line break, so the extra one leaves a blank line after it.
    /// Null gives an empty string.
    /// </summary>
    public static string AggregateExceptionToMessage(AggregateException? failure) =>
        string.Concat(failure?.InnerExceptions.Select(inner => Describe(inner) + Environment.NewLine) ?? []);

    /// <summary>
    /// The first provider status among the direct inner failures wins; an aggregate nested inside
    /// is not opened. With no status, or on null, the result is "GE011".
    /// </summary>
    public static string AggregateExceptionToViewMessage(AggregateException? failure) =>
        ErrorCodeToViewMssage(failure?.InnerExceptions.OfType<GoogleSignInException>().FirstOrDefault()?.Status ?? Unknown);

    private static bool IsProviderStatus(int code) =>
        (GoogleAuthError)code is >= GoogleAuthError.SuccessCached and <= GoogleAuthError.Error;

    private static string Describe(Exception failure) =>
        failure is GoogleSignInException refusal
            ? SignInExceptionToMessage(refusal)
            : ErrorCodeToMessage(Unknown, failure.Message);

    private static string Describe(GoogleAuthError error) => error switch
    {
        GoogleAuthError.SuccessCached => "The operation was successful, but used the device's cache.",
        GoogleAuthError.Success => "The operation was successful.",
        GoogleAuthError.ApiNotConnected => "The client attempted to call a method from an API that failed to connect.",
        GoogleAuthError.Canceled => "The result was canceled either due to client disconnect or cancel().",
        GoogleAuthError.Interrupted => "A blocking call was interrupted while waiting and did not run to completion.",
        GoogleAuthError.InvalidAccount =>
            "The client attempted to connect to the service with an invalid account name specified.",
        GoogleAuthError.Timeout => "Timed out while awaiting the result.",
        GoogleAuthError.DeveloperError => "The application is misconfigured. This error is not recoverable.",
        GoogleAuthError.InternalError => "An internal error occurred. Retrying should resolve the problem.",
        GoogleAuthError.NetworkError => "A network error occurred. Retrying should resolve the problem.",
        GoogleAuthError.Error => "The operation failed with no more detailed information.",
        GoogleAuthError.NotSupportedPlatform => $"Not supported platform {RuntimeInformation.OSDescription}.",
        _ => "[Custom] UnkownError",
    };
}
