using Stage.Audio;

namespace Stage.Tests.Audio;

public sealed class MixerTests
{
    private readonly Mixer _mixer = new();

    [Fact]
    public void WithoutADeviceAVoiceEndsByFrameTimeAndPausesDoNotCount()
    {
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
    public void VoicesAreSummedAtTheirVolumesAfterTheirDelays()
    {
        _mixer.Play(Level(0.5, seconds: 0.2), volume: 0.5f);
        _mixer.Play(Level(0.125, seconds: 0.2, sampleRate: 22050), delay: 0.1);

        Assert.All(Pull(0.1), sample => Assert.Equal(0.25f, sample));
        Assert.All(Pull(0.1), sample => Assert.Equal(0.375f, sample));
        Assert.All(Pull(0.1), sample => Assert.Equal(0.125f, sample));
        Assert.All(Pull(0.1), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void AMutedVoiceRunsOnAndAPausedOneKeepsItsPlace()
    {
        var muted = _mixer.Play(Level(0.5, seconds: 0.1));
        var paused = _mixer.Play(Level(0.25, seconds: 0.1));
        muted.Muted = paused.Paused = true;
        Assert.All(Pull(0.2), sample => Assert.Equal(0, sample));

        muted.Muted = paused.Paused = false;
        Assert.Equal(0.25f, Pull(0.09)[^1]);
    }

    [Fact]
    public void ALoopHasNoGapAndStopsWithoutAClick()
    {
        var voice = _mixer.Play(Level(0.5, seconds: 0.013, sampleRate: 32000), loop: true);
        Assert.All(Pull(0.1), sample => Assert.Equal(0.5f, sample));

        voice.Stop();
        _mixer.Advance(0.016);
        float[] tail = [0.5f, .. Pull(0.01)];

        Assert.All(tail.Zip(tail.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01));
        Assert.Equal(0, tail[^1]);
    }

    [Fact]
    public void ALongFrameDoesNotCutWhatTheDeviceHasYetToPlay()
    {
        Pull(0.01);
        var voice = _mixer.Play(Level(0.5, seconds: 0.1));

        _mixer.Advance(5);
        voice.Stop();

        Assert.All(Pull(0.1), sample => Assert.Equal(0.5f, sample));
    }

    [Fact]
    public void ALoudSumStaysWithinFullScale()
    {
        for (var i = 0; i < 3; i++)
            _mixer.Play(Level(-0.5, seconds: 0.1));

        Assert.All(Pull(0.1), sample => Assert.InRange(sample, -1, -0.9));
    }

    private static Sound Level(double level, double seconds, int sampleRate = Mixer.SampleRate) =>
        new("level", [.. Enumerable.Repeat((short)(level * 32768), (int)Math.Round(seconds * sampleRate))], 1, sampleRate);

    private float[] Pull(double seconds)
    {
        var stereo = new float[(int)Math.Round(seconds * Mixer.SampleRate) * Mixer.Channels];
        _mixer.Mix(stereo);
        return stereo;
    }
}
