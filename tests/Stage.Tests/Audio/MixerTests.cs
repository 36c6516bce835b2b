/*
 * Checks the mixer's two clocks: Advance passes frame time, and Mix, called through Pull, takes
 * the part of an audio device asking for samples. Voices end by frame time as long as nothing
 * pulls, but once a device has, its progress decides what is still to be heard. The sounds are
 * constant levels, so the expected output is plain arithmetic on levels, volumes and delays.
 */
using Stage.Audio;

namespace Stage.Tests.Audio;

public sealed class MixerTests
{
    private readonly Mixer _mixer = new();

    [Fact]
    public void Without_a_device_a_voice_ends_by_frame_time_and_pauses_do_not_count()
    {
        // Delay and sound make 1.5 s. After 1.4 s, 0.1 s is left, which the 10 s of pause must not
        // use up and the last 0.2 s does.
        var once = _mixer.Play(Level(0.5, seconds: 1), delay: 0.5);
        var looping = _mixer.Play(Level(0.5, seconds: 0.1), loop: true);

        _mixer.Advance(1.4);
        once.Paused = true;
        _mixer.Advance(10);
        Assert.False(once.IsPlaying);

        once.Paused = false;
        Assert.True(once.IsPlaying);

        _mixer.Advance(0.2);
        Assert.False(once.IsPlaying);
        Assert.Equal([looping], _mixer.Voices);
    }

    [Fact]
    public void Voices_are_summed_at_their_volumes_after_their_delays()
    {
        _mixer.Play(Level(0.5, seconds: 0.2), volume: 0.5f);
        // Starting at 0.1 s and lasting until 0.3 s, it overlaps the first voice for one pull:
        // 0.25, then 0.25 + 0.125, then 0.125, then silence. Its lower sample rate must not change
        // its length.
        _mixer.Play(Level(0.125, seconds: 0.2, sampleRate: 22050), delay: 0.1);

        Assert.All(Pull(0.1), sample => Assert.Equal(0.25f, sample));
        Assert.All(Pull(0.1), sample => Assert.Equal(0.375f, sample));
        Assert.All(Pull(0.1), sample => Assert.Equal(0.125f, sample));
        Assert.All(Pull(0.1), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_muted_voice_runs_on_and_a_paused_one_keeps_its_place()
    {
        var muted = _mixer.Play(Level(0.5, seconds: 0.1));
        var paused = _mixer.Play(Level(0.25, seconds: 0.1));
        muted.Muted = paused.Paused = true;
        Assert.All(Pull(0.2), sample => Assert.Equal(0, sample));

        muted.Muted = paused.Paused = false;
        // The muted sound ran out during the silence, so only the paused one is left; had both
        // kept their place, this would be 0.75.
        Assert.Equal(0.25f, Pull(0.09)[^1]);
    }

    [Fact]
    public void A_loop_has_no_gap_and_stops_without_a_click()
    {
        // The loop is 13 ms long, so 0.1 s crosses its seam seven times, and a gap would show as a
        // sample off 0.5.
        var voice = _mixer.Play(Level(0.5, seconds: 0.013, sampleRate: 32000), loop: true);
        Assert.All(Pull(0.1), sample => Assert.Equal(0.5f, sample));

        voice.Stop();
        _mixer.Advance(0.016);
        // The level before the stop is put in front so that the first step down is checked too.
        // With at most 0.01 a step, the fall from 0.5 takes at least 50 samples.
        float[] tail = [0.5f, .. Pull(0.01)];

        Assert.All(tail.Zip(tail.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01));
        Assert.Equal(0, tail[^1]);
    }

    [Fact]
    public void A_long_frame_does_not_cut_what_the_device_has_yet_to_play()
    {
        // This first pull shows the mixer that a device is there, which keeps the long frame below
        // from ending the voice.
        Pull(0.01);
        var voice = _mixer.Play(Level(0.5, seconds: 0.1));

        _mixer.Advance(5);
        voice.Stop();

        Assert.All(Pull(0.1), sample => Assert.Equal(0.5f, sample));
    }

    [Fact]
    public void A_loud_sum_stays_within_full_scale()
    {
        for (var i = 0; i < 3; i++)
            _mixer.Play(Level(-0.5, seconds: 0.1));

        // The plain sum is -1.5, which has to be held within -1 and yet stay loud.
        Assert.All(Pull(0.1), sample => Assert.InRange(sample, -1, -0.9));
    }

    [Fact]
    public void A_spent_voice_plays_the_next_sound_from_its_start_once_the_mix_has_let_go_of_it()
    {
        var (high, low) = (Level(0.5, seconds: 0.1), Level(0.25, seconds: 0.1));
        var first = _mixer.Play(high, loop: true);
        first.Paused = true;
        first.Stop();

        // Stopped but not yet dropped from the mix, it cannot be taken.
        var second = _mixer.Play(low, spent: first);
        Assert.NotSame(first, second);

        // Longer than the 0.1 s sound, so the second voice ends and leaves the mix, which makes it
        // free to be taken again.
        _mixer.Advance(0.2);
        var again = _mixer.Play(low, volume: 0.5f, delay: 0.05, spent: second);
        Assert.Same(second, again);
        Assert.Equal([again], _mixer.Voices);
        Assert.False(again.Loop);
        Assert.All(Pull(0.05), sample => Assert.Equal(0, sample));
        // The new volume gives 0.25 * 0.5, and the full 0.1 s is heard, so nothing of the voice's
        // old position remains.
        Assert.All(Pull(0.1), sample => Assert.Equal(0.125f, sample));
        Assert.All(Pull(0.05), sample => Assert.Equal(0, sample));
    }

    /// <summary>
    /// A level must be at least -1 and below 1, since 1 * 32768 does not fit a short.
    /// </summary>
    private static Sound Level(double level, double seconds, int sampleRate = Mixer.SampleRate) =>
        new("level", [.. Enumerable.Repeat((short)(level * 32768), (int)Math.Round(seconds * sampleRate))], 1, sampleRate);

    private float[] Pull(double seconds)
    {
        var stereo = new float[(int)Math.Round(seconds * Mixer.SampleRate) * Mixer.Channels];
        _mixer.Mix(stereo);
        return stereo;
    }
}
