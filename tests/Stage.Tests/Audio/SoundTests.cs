using Stage.Audio;

namespace Stage.Tests.Audio;

public sealed class SoundTests
{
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
        for (var length = 0; length < StereoWav.Length; length++)
            Assert.Throws<InvalidDataException>(() => Sound.FromWav("cut", StereoWav.AsSpan(0, length)));
    }
}
