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

    public void SaveTo(string file) => File.WriteAllLines(file, _lines);
}
