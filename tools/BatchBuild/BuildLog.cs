namespace BatchBuild;

/// <summary>
/// Writes to the terminal and keeps the lines for a log file, whose name is only known once the switches are read.
/// </summary>
public sealed class BuildLog(TextWriter terminal)
{
    public const string Mask = "********";

    private readonly List<string> _lines = [];
    private string[] _secrets = [];

    /// <summary>From now on, each of these texts is masked wherever it stands in a line.</summary>
    public void Conceal(IEnumerable<string> secrets) =>
        _secrets = [.. secrets.Where(secret => secret != "").OrderByDescending(secret => secret.Length)];

    public void Write(string text)
    {
        text = Masked(text);
        _lines.Add(text);
        terminal.WriteLine(text);
    }

    /// <summary>Writes every line so far to a file. A file that cannot be written is said on the terminal.</summary>
    public bool TrySaveTo(string file)
    {
        try
        {
            File.WriteAllLines(file, _lines);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            terminal.WriteLine(Masked($"The log cannot be written to {file}: {error.Message}"));
            return false;
        }
    }

    private string Masked(string text) =>
        _secrets.Aggregate(text, (masked, secret) => masked.Replace(secret, Mask, StringComparison.Ordinal));
}
