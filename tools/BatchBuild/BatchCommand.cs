namespace BatchBuild;

/// <summary>The build's command line, as switches and their values. Passwords never reach the log, wherever they stand.</summary>
public sealed class BatchCommand
{
    private static readonly char[] Joiners = ['=', ':'];

    private static readonly string[] Switches =
    [
        "-batchMode", "-quit", "-nographics", "-executeMethod", "-logFile", "-projectPath",
        "-build", "-store", "-keyStore", "-keyAlias", "-server", "-project", "-aab",
    ];

    private readonly Dictionary<Type, string> _args = [];
    private readonly HashSet<string> _passwords;
    private readonly BuildLog _log;

    /// <param name="commandLine">The executable's path, then the arguments.</param>
    /// <param name="log">Is told what was found and what was left over.</param>
    /// <exception cref="BuildException">The last argument is a switch that needs a value.</exception>
    public BatchCommand(IReadOnlyList<string> commandLine, BuildLog log)
    {
        _log = log;
        _passwords = [.. PasswordsIn(commandLine)];
        log.Conceal(_passwords);
        _args[Type.EditorPath] = commandLine[0];
        List<string> remaining = [.. commandLine.Skip(1)];
        foreach (var type in Enum.GetValues<Type>().Skip(1))
            Take(type, remaining);

        log.Write(string.Join('\n', ["Find Command List", .. _args.Select(pair => $"{pair.Key} {Printable(pair.Value)}")]));
        if (remaining.Count > 0)
            log.Write(string.Join('\n', ["Remain Command List", .. remaining.Select(Printable)]));
    }

    public enum Type
    {
        EditorPath,
        BatchMode,
        Quit,
        NoGraphics,
        ExcuteMethod,
        LogFile,
        ProjectPath,
        Build,
        Store,
        KeyStore,
        KeyAlias,
        Server,
        Project,
        AndroidBuildAAB,
    }

    public static bool HasValue(Type type) => type is not (Type.BatchMode or Type.Quit or Type.NoGraphics);

    public string GetCommand(Type type)
    {
        if (Switches.ElementAtOrDefault((int)type - 1) is { } text)
            return text;
        _log.Write("Unkown Command");
        return "";
    }

    public bool TryGetValue(Type type, out string value)
    {
        value = _args.GetValueOrDefault(type, "");
        return _args.ContainsKey(type);
    }

    /// <summary>An argument as it may be logged.</summary>
    public string Printable(string argument) =>
        _passwords.Contains(argument) || IsPasswordSwitch(argument.Split(Joiners)[0]) ? BuildLog.Mask : argument;

    /// <summary>What follows a password's switch, as the next argument or joined to it, whether or not it was read.</summary>
    private static IEnumerable<string> PasswordsIn(IReadOnlyList<string> commandLine)
    {
        for (var i = 1; i < commandLine.Count; i++)
        {
            var argument = commandLine[i];
            if (IsPasswordSwitch(argument) && i + 1 < commandLine.Count)
                yield return commandLine[i + 1];
            else if (argument.IndexOfAny(Joiners) is > 0 and var joint && IsPasswordSwitch(argument[..joint]))
                yield return argument[(joint + 1)..];
        }
    }

    /// <summary>Ignores case and dashes, so that a mistyped switch does not give its password away either.</summary>
    private static bool IsPasswordSwitch(string argument) =>
        argument.TrimStart('-').ToUpperInvariant() is "KEYSTORE" or "KEYALIAS";

    private void Take(Type type, List<string> remaining)
    {
        var index = remaining.IndexOf(GetCommand(type));
        if (index < 0)
            return;
        if (HasValue(type) && index == remaining.Count - 1)
            throw new BuildException($"{GetCommand(type)} needs a value.");
        _args[type] = HasValue(type) ? remaining[index + 1] : "";
        remaining.RemoveRange(index, HasValue(type) ? 2 : 1);
    }
}
