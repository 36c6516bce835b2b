/*
 * Checks the layout of a log line and that a line filtered out by level costs nothing, because its
 * interpolated values are not evaluated.
 */
namespace Gostop.Tests;

public sealed class LoggingTests : RulesTest
{
    [Fact]
    public void ALineCarriesTheTimeTheLevelAndTheTag()
    {
        GostopLog.Clock = () => new(2025, 1, 2, 13, 5, 9, 123);

        LogicLog.LogWarn($"x{1.5,5:F2}");

        Assert.Equal(["[13:05:09.123][WARN][LOGIC]x 1.50"], Log);
    }

    [Fact]
    public void ALineBelowEitherThresholdIsNeverBuilt()
    {
        // The counter shows whether a message was built. The first three calls are filtered, the
        // LogInfo one by LogicLog's own threshold although the general level is VERBOSE, so the
        // last line still prints 0.
        int built = 0;

        GostopLog.LogLevel = LOGLEVEL.ERROR;
        GostopLog.LogWarn($"{built++}");
        LogicLog.LogWarn($"{built++}");
        GostopLog.LogLevel = LOGLEVEL.VERBOSE;
        LogicLog.LogInfo($"{built++}");
        GostopLog.LogVerb($"built {built++}");

        Assert.EndsWith("[VERBOSE]built 0", Assert.Single(Log));
    }
}
