using System.CommandLine;

namespace GostopDesktop.Launch;

/// <summary>The command line. A published build has its flags already, and offers no option that would change them.</summary>
public sealed class GameCommand
{
    private const int BadUsage = 2;

    private readonly Option<ProjectType> _edition = Choice("--edition", "The edition to play.", ProjectType.Tessel);
    private readonly Option<bool> _qa = new("--qa") { Description = "Run as a QA build, with the file log and developer tools." };
    private readonly Option<BuildPlatform> _platform = Choice("--platform", "The platform to behave as.", BuildPlatform.PC);

    private readonly Option<bool> _selfPlay = new("--self-play") { Description = "QA builds: let the computer play both seats." };

    private readonly Option<string> _dataDir = new("--data-dir")
    {
        Description = "Keep saves here instead of in the user's data folder.",
        HelpName = "folder",
    };

    private readonly RootCommand _command = new("Go-Stop, the Korean flower-card game, against the computer.");

    /// <param name="published">The flags that the build carries, if any.</param>
    /// <param name="play">Runs the game with its flags and the chosen data folder, if any.</param>
    public GameCommand(BuildFlags? published, Action<BuildFlags, string?> play)
    {
        Option[] options = published switch
        {
            null => [_edition, _qa, _platform, _selfPlay, _dataDir],
            { IsRelease: false } => [_selfPlay, _dataDir],
            _ => [_dataDir],
        };
        foreach (var option in options)
            _command.Add(option);
        _command.Validators.Add(given =>
        {
            if (published is null && given.GetValue(_selfPlay) && !given.GetValue(_qa))
                given.AddError("--self-play needs --qa.");
        });
        _command.SetAction(given =>
            play((published ?? FlagsFrom(given)) with { SelfPlay = given.GetValue(_selfPlay) }, given.GetValue(_dataDir)));
    }

    /// <summary>Answers the exit code. Whatever keeps the game from starting is told in one line.</summary>
    public int Run(string[] arguments, TextWriter errors)
    {
        var given = _command.Parse(arguments);
        if (given.Errors is [var error, ..])
        {
            errors.WriteLine($"{error.Message} Try --help.");
            return BadUsage;
        }

        try
        {
            return given.Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (LaunchException failure)
        {
            errors.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>Takes a member's name in any case, but not its number as the stock parser would.</summary>
    private static Option<T> Choice<T>(string name, string description, T fallback) where T : struct, Enum => new(name)
    {
        Description = description,
        DefaultValueFactory = _ => fallback,
        CustomParser = result =>
        {
            var text = result.Tokens[0].Value;
            if (Enum.GetNames<T>().Contains(text, StringComparer.OrdinalIgnoreCase))
                return Enum.Parse<T>(text, ignoreCase: true);
            result.AddError($"{name} must be one of {string.Join(", ", Enum.GetNames<T>())}.");
            return fallback;
        },
    };

    private BuildFlags FlagsFrom(ParseResult given) =>
        new() { Edition = given.GetValue(_edition), IsRelease = !given.GetValue(_qa), Platform = given.GetValue(_platform) };
}
