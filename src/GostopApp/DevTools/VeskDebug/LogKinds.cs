namespace VeskDebug;

/// <summary>The console tells three kinds of line apart: whatever is neither plain nor a warning is an error.</summary>
internal static class LogKinds
{
    public static T Pick<T>(this LogKind kind, T plain, T warning, T error) => kind switch
    {
        LogKind.Info => plain,
        LogKind.Warning => warning,
        _ => error,
    };
}
