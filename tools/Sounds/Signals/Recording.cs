/*
 * Packs the channels into a 16-bit PCM WAV file in memory. The first channel's length sets the
 * size and the loop, so the others must match it.
 */
namespace Sounds.Signals;

/// <summary>Finished channels of equal length, ready to be written.</summary>
public sealed class Recording(int sampleRate, params float[][] channels)
{
    public byte[] ToWav()
    {
        var frameSize = channels.Length * sizeof(short);
        var dataSize = channels[0].Length * frameSize;

        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        // The u8 literals go out as bare bytes; a string would get a length prefix.
        writer.Write("RIFF"u8);
        // Counts what follows this field: 36 more header bytes, then the data.
        writer.Write(36 + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels.Length);
        writer.Write(sampleRate);
        writer.Write(sampleRate * frameSize);
        writer.Write((short)frameSize);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataSize);

        for (var i = 0; i < channels[0].Length; i++)
        {
            // Samples interleave by frame. A value of 1 becomes 32767, and 1.1 throws instead of
            // wrapping round.
            foreach (var channel in channels)
                writer.Write(checked((short)Math.Round(channel[i] * short.MaxValue)));
        }

        return stream.ToArray();
    }
}
