/*
 * Gathers the cues into groups and writes each group under an assets folder: one WAV per cue, then
 * a JSON document naming them. ClipPath serves both, so the listed clips match the files written.
 */
using System.Text.Json;
using Sounds.Pieces;

namespace Sounds;

/// <summary>One of the game's sound groups: a folder of WAV files and the document that lists them.</summary>
public sealed record CueGroup(string Name, string Folder, IReadOnlyList<Cue> Cues)
{
    /// <summary>
    /// A fixed newline keeps the document's bytes the same on every platform.
    /// </summary>
    private static readonly JsonSerializerOptions DocumentFormat = new() { WriteIndented = true, NewLine = "\n" };

    public static IReadOnlyList<CueGroup> All { get; } =
    [
        new("SoundGroup_Global", "Global", [TableCues.Button, TableMusic.Cue]),
        new("SoundGroup_InGameCommon", "Common", [.. TableCues.Cards, .. TableCues.Events, .. TableCues.Results]),
        new("SoundGroup_InGameMy", "My", [.. SeatCues.Calls(octave: 0), .. SeatCues.PlayerOnly]),
        new("SoundGroup_InGameOther", "Other", [.. SeatCues.Calls(octave: -1)]),
    ];

    /// <summary>
    /// Relative to the assets folder and without an extension; WriteTo adds .wav for the file only.
    /// </summary>
    public string ClipPath(Cue cue) => $"Sound/{Folder}/{cue.Name}";

    public void WriteTo(string assets)
    {
        Directory.CreateDirectory(Path.Combine(assets, "Sound", Folder));
        // Render creates its own Random on each call, so the order of the threads doesn't change
        // the sound. Names must differ within a group, or two cues would write one file.
        Parallel.ForEach(Cues, cue => File.WriteAllBytes(Path.Combine(assets, ClipPath(cue) + ".wav"), cue.Render()));

        var presets = Cues.Select(cue => new { name = cue.Name, type = cue.IsMusic ? "BGM" : "SFX", clip = ClipPath(cue) });
        var document = JsonSerializer.Serialize(new { presets }, DocumentFormat);
        File.WriteAllText(Path.Combine(assets, "Sound", Name + ".json"), document + "\n");
    }
}
