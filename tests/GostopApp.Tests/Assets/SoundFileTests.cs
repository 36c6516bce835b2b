/*
 * Measures the sound files: how loud they are, how they end and, for the music, how its loop
 * joins. Files pairs each cue with its clip path, and IsMusic decides which tests a cue takes part
 * in. The effects are also compared with what their cues render now. Only the left channel is
 * measured.
 */
using Sounds;
using Stage.Audio;

namespace GostopApp.Tests.Assets;

public sealed class SoundFileTests
{
    private static readonly (Cue Cue, string Path)[] Files =
        [.. CueGroup.All.SelectMany(group => group.Cues.Select(cue => (cue, group.ClipPath(cue))))];

    [Fact]
    public void Every_effect_is_audible_unclipped_and_quiet_at_its_ends() => Assert.All(Files.Where(f => !f.Cue.IsMusic), file =>
    {
        var samples = LeftOf(Load(file.Path));

        Assert.InRange(samples.Max(Math.Abs), 0.1, 0.9);
        Assert.InRange(samples[0], -0.001, 0.001);
        Assert.All(samples[^40..], sample => Assert.InRange(sample, -0.001, 0.001));
    });

    [Fact]
    public void The_music_is_quiet_and_loops_without_a_jump_or_a_gap()
    {
        var music = Load(Files.Single(file => file.Cue.IsMusic).Path);
        var samples = LeftOf(music);
        // The last 20 samples followed by the first two, as a loop plays them.
        float[] seam = [.. samples[^20..], .. samples[..2]];
        // A bend is the second difference, zero on a straight line: 0.1, 0.2, 0.1 gives 0.2. Only
        // the last two of the 20 bends reach across the joint, so they are judged against the 18
        // before them.
        var bends = Enumerable.Range(0, 20).Select(i => Math.Abs(seam[i] - 2 * seam[i + 1] + seam[i + 2])).ToArray();

        Assert.True(music.Duration >= 60);
        Assert.InRange(samples.Max(Math.Abs), 0.1, 0.4);
        Assert.InRange(bends[^2..].Max(), 0, 3 * bends[..^2].Max());
        // A fade to silence would pass the bend check but be heard as a gap.
        Assert.True(samples[^200..].Max(Math.Abs) > 0.003);
    }

    /// <summary>Sines may differ in their last bit between platforms, so a sample may round the other way.</summary>
    [Fact]
    public void The_effects_are_what_the_generator_makes() => Assert.All(Files.Where(file => !file.Cue.IsMusic), file =>
    {
        var made = LeftOf(Sound.FromWav(file.Path, file.Cue.Render()));
        var kept = LeftOf(Load(file.Path));

        Assert.Equal(made.Length, kept.Length);
        // One step of a 16-bit sample is 1/32768, so a difference of one step passes and two steps
        // fail.
        Assert.InRange(made.Zip(kept, (a, b) => Math.Abs(a - b)).Max(), 0, 1.5 / 32768);
    });

    /// <summary>As the game opens it: the music is read from its file as it plays.</summary>
    private static Sound Load(string path) => Sound.FromWavFile(path, Path.Combine(AppContext.BaseDirectory, "assets", path + ".wav"));

    private static float[] LeftOf(Sound sound) => [.. Enumerable.Range(0, sound.FrameCount).Select(i => sound.FrameAt(i).Left)];
}
