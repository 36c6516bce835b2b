/*
 * Turns an error code, a sign-in status or another exception into a failure with two texts. Each
 * constructor that takes arguments ends in the private one, which builds the detailed Message with
 * ErrorCodeToMessage and the short ViewMessage with ErrorCodeToViewMssage. Both texts come from
 * the same SocialError, so the code seen on a popup also stands in the message.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Services.Games;

namespace GostopApp.Startup.Social;

/// <summary>A failed Play Games request, with the short code that error popups show.</summary>
public sealed class SocialException : Exception
{
    public SocialException()
    {
    }

    public SocialException(SocialError errorCode, string? message = "")
        : this(errorCode, message, cause: null)
    {
    }

    /// <summary>
    /// The cast keeps the number, so the names agree as long as SignInStatus and SocialError are
    /// numbered alike. A number that SocialError lacks is kept too and is described as unknown.
    /// </summary>
    public SocialException(SignInStatus status, string? message = "")
        : this((SocialError)status, message)
    {
    }

    /// <summary>
    /// The failure stays available as InnerException, and its message, unless empty, becomes the
    /// last line of this one.
    /// </summary>
    public SocialException(Exception failure)
        : this(SocialError.Unknown, failure.Message, failure)
    {
    }

    private SocialException(SocialError errorCode, string? message, Exception? cause)
        : base(ErrorCodeToMessage(errorCode, message), cause) =>
        (ErrorCode, ViewMessage) = (errorCode, ErrorCodeToViewMssage(errorCode));

    public SocialError ErrorCode { get; }

    public string ViewMessage { get; } = "";

    /// <summary>
    /// Pads the number to three digits: NetworkError, 3, becomes SE003 and Unknown, 12, becomes
    /// SE012.
    /// </summary>
    public static string ErrorCodeToViewMssage(SocialError errorCode) =>
        string.Create(CultureInfo.InvariantCulture, $"SE{(int)errorCode:000}");

    public static string ErrorCodeToMessage(SocialError errorCode, string? message)
    {
        var text = new StringBuilder().AppendLine("[SOCIAL][EXCEPTION] " + ErrorCodeToViewMssage(errorCode));
        // Codes 0 to 8 get a line with the bare name, and 9 to 11 a name marked [Custom]. Unknown
        // and numbers outside the enum get no name line, just the description.
        if (errorCode is >= SocialError.Success and < SocialError.Unknown)
            text.AppendLine(errorCode < SocialError.InvalidEmail ? $"{errorCode}" : $"[Custom] {errorCode}");
        text.AppendLine(Describe(errorCode));
        if (!string.IsNullOrEmpty(message))
            text.AppendLine(message);
        return text.ToString();
    }

    private static string Describe(SocialError errorCode) => errorCode switch
    {
        SocialError.Success => "The operation was successful.",
        SocialError.UiSignInRequired => "The client is connected, but nobody is signed in. It may go on without the service. "
            + "It may instead prompt for a sign-in through <see cref=\"IGamesService.SignIn\"/>. Further attempts then succeed.",
        SocialError.DeveloperError => "The application is misconfigured. This error is not recoverable and will be treated as "
            + "fatal. The developer should look at the logs after this to determine more actionable information.",
        SocialError.NetworkError => "A network error occurred. Retrying should resolve the problem.",
        SocialError.InternalError => "An internal error occurred.",
        SocialError.Canceled => "The sign in was canceled.",
        SocialError.AlreadyInProgress => "A sign in process is currently in progress and the current one cannot continue. "
            + "e.g. the user clicks the SignInButton multiple times and more than one sign in intent was launched.",
        SocialError.Failed => "Failure reason is unknown. Check adb log to see details if any.",
        SocialError.NotAuthenticated => "Currently not authenticated. Silent or interactive sign in is required.",
        SocialError.InvalidEmail => "Email address error.",
        SocialError.NotSupportedPlatform => $"Not supported platform {RuntimeInformation.OSDescription}.",
        SocialError.NeedInit => "Need init first.",
        _ => "[Custom] Unknown",
    };
}
