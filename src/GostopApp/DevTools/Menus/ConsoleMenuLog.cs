/*
 * Offers three console commands that assign the shared Debug.LogLevel, so the level picked last
 * stays in force until something assigns another.
 */
using Gostop;
using VeskDebug.Commands;

namespace GostopApp.DevTools.Menus;

/// <summary>Commands that set the log's threshold.</summary>
public sealed class ConsoleMenuLog : ConsoleMenuBase
{
    public ConsoleMenuLog() => Initialize("Log");

    [ConsoleMenu("로그레벨 : Critical")]
    public void LogLevel_Critical() => Debug.LogLevel = LOGLEVEL.CRITICAL;

    [ConsoleMenu("로그레벨 : Debug")]
    public void LogLevel_Debug() => Debug.LogLevel = LOGLEVEL.DEBUG;

    [ConsoleMenu("로그레벨 : Verbose")]
    public void LogLevel_Verbose() => Debug.LogLevel = LOGLEVEL.VERBOSE;
}
