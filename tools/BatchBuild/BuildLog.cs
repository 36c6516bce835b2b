namespace BatchBuild;

/// <summary>
/// Writes to the terminal and keeps the lines for a log file, whose name is only known once the switches are read.
/// </summary>
public sealed class BuildLog(TextWriter terminal)
{
    private readonly List<string> _lines = [];

    public void Write(string text)
    {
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
            terminal.WriteLine($"The log cannot be written to {file}: {error.Message}");
            return false;
        }
    }
}
