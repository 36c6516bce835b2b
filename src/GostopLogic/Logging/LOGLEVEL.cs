namespace Gostop;

/// <summary>How much a log line matters.</summary>
public enum LOGLEVEL
{
    VERBOSE,
    DEBUG,
    INFO,
    WARN,
    ERROR,
    CRITICAL,
}
