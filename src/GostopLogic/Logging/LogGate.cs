namespace Gostop;

/// <summary>Tells a <see cref="LogText{TGate}"/> whether its line would be written.</summary>
public interface ILogGate
{
    static abstract bool IsOpen { get; }
}

/// <summary>One gate for each level, open while <see cref="GostopLog"/> lets that level through.</summary>
public static class LogGate
{
    public readonly struct Verbose : ILogGate
    {
        public static bool IsOpen => GostopLog.IsEnabled(LOGLEVEL.VERBOSE);
    }

    public readonly struct Debug : ILogGate
    {
        public static bool IsOpen => GostopLog.IsEnabled(LOGLEVEL.DEBUG);
    }

    public readonly struct Info : ILogGate
    {
        public static bool IsOpen => GostopLog.IsEnabled(LOGLEVEL.INFO);
    }

    public readonly struct Warn : ILogGate
    {
        public static bool IsOpen => GostopLog.IsEnabled(LOGLEVEL.WARN);
    }

    public readonly struct Error : ILogGate
    {
        public static bool IsOpen => GostopLog.IsEnabled(LOGLEVEL.ERROR);
    }

    public readonly struct Critical : ILogGate
    {
        public static bool IsOpen => GostopLog.IsEnabled(LOGLEVEL.CRITICAL);
    }
}
