/*
 * Checks that Sound reads WAV data properly, refuses it when cut short, and gives the same samples
 * whether held in memory or streamed from a file. The first two tests share a small file written
 * out as bytes; the streaming test generates a ramp, writes it to a temporary file and compares it
 * with the same bytes read in memory, both frame by frame and through a Mixer.
 */
using System.Runtime.InteropServices;
using Stage.Audio;

namespace Stage.Tests.Audio;

public sealed class SoundTests
{
    /// <summary>
    /// A chunk of another kind stands before the format, so a reader that expects the format first
    /// would fail.
    /// </summary>
    private static readonly byte[] StereoWav =
    [
        .. "RIFF"u8, 54, 0, 0, 0, .. "WAVE"u8,
        .. "note"u8, 1, 0, 0, 0, 7, 0,
        .. "fmt "u8, 16, 0, 0, 0, 1, 0, 2, 0, 0x40, 0x1F, 0, 0, 0, 0x7D, 0, 0, 4, 0, 16, 0,
        .. "data"u8, 8, 0, 0, 0, 0, 0, 0, 0, 0, 0x40, 0, 0x80,
    ];

    [Fact]
    public void A_wav_file_is_read_past_chunks_of_other_kinds()
    {
        var sound = Sound.FromWav("two frames", StereoWav);

        Assert.Equal(2 / 8000.0, sound.Duration);
        Assert.Equal((0.5f, -1f), sound.FrameAt(1));
    }

    [Fact]
    public void A_file_cut_anywhere_is_refused()
    {
        // The lengths run from nothing to one byte short, so the cuts fall in headers, between
        // chunks and within samples. Assert.Throws wants exactly InvalidDataException, so an index
        // or range error fails the test.
        for (var length = 0; length < StereoWav.Length; length++)
            Assert.Throws<InvalidDataException>(() => Sound.FromWav("cut", StereoWav.AsSpan(0, length)));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(Sound.LongestHeldSeconds + 1, true)]
    public void A_wav_file_plays_the_same_whether_it_is_held_or_read_as_it_plays(double seconds, bool streamed)
    {
        const int sampleRate = 8000;
        var bytes = StereoRamp((int)(seconds * sampleRate), sampleRate);
        var path = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(path, bytes);
            var fromFile = Sound.FromWavFile("ramp", path);
            var held = Sound.FromWav("ramp", bytes);

            Assert.Equal(streamed, fromFile.IsStreamed);
            Assert.Equal(held.FrameCount, fromFile.FrameCount);
            // Frame 3 comes after the last one, so a streamed sound also has to go back in its
            // file.
            int[] frames = [0, 1, held.FrameCount / 2, held.FrameCount - 1, 3];
            Assert.All(frames, frame => Assert.Equal(held.FrameAt(frame), fromFile.FrameAt(frame)));

            // Twice round the loop, so that a streamed voice reads past its window and back to the start.
            Assert.Equal(Mix(held, 2 * seconds), Mix(fromFile, 2 * seconds));
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>Left climbs and right falls, so that every frame differs from its neighbours.</summary>
    private static byte[] StereoRamp(int frames, int sampleRate)
    {
        var samples = new short[2 * frames];
        // Frame 0 is (-32768, 32767) and frame 65535 is (32767, -32768), after which the ramp
        // starts again; at 8000 frames a second that happens after about 8.2 s.
        for (var i = 0; i < frames; i++)
            (samples[2 * i], samples[2 * i + 1]) = ((short)(i % 65536 - 32768), (short)(32767 - i % 65536));

        var data = MemoryMarshal.AsBytes(samples.AsSpan()).ToArray();
        // The header is 44 bytes, and the RIFF size leaves out the first 8, hence 36 plus the
        // data. A frame is two samples of two bytes, hence 4 * sampleRate bytes a second.
        byte[] header =
        [
            .. "RIFF"u8, .. BitConverter.GetBytes(36 + data.Length), .. "WAVE"u8,
            .. "fmt "u8, 16, 0, 0, 0, 1, 0, 2, 0, .. BitConverter.GetBytes(sampleRate), .. BitConverter.GetBytes(4 * sampleRate),
            4, 0, 16, 0, .. "data"u8, .. BitConverter.GetBytes(data.Length),
        ];
        return [.. header, .. data];
    }

    private static float[] Mix(Sound sound, double seconds)
    {
        // A new mixer for each call, so both sounds start from the same state and their output can
        // be compared exactly.
        var mixer = new Mixer();
        mixer.Play(sound, loop: true);
        var stereo = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Mix(stereo);
        return stereo;
    }
}
