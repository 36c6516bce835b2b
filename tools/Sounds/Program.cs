/*
 * Writes the groups in CueGroup.All to the folder given as sole argument, or returns 2 if it
 * doesn't exist.
 */
using Sounds;

if (args is not [var assets] || !Directory.Exists(assets))
{
    Console.Error.WriteLine("Writes the game's sounds. Usage: dotnet run --project tools/Sounds -- <assets folder>");
    return 2;
}

foreach (var group in CueGroup.All)
{
    group.WriteTo(assets);
    Console.WriteLine($"{group.Name}: {group.Cues.Count} sounds");
}

return 0;
