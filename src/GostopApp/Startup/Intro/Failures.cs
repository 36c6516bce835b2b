namespace GostopApp.Startup.Intro;

/// <summary>Reads the failures of the sign-in clients.</summary>
internal static class Failures
{
    extension(Exception error)
    {
        /// <summary>The cause inside the one aggregate that those clients wrap it in, or else the failure itself.</summary>
        public Exception Unwrapped => error is AggregateException { InnerException: { } cause } ? cause : error;
    }
}
