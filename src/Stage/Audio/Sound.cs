using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Stage.Audio;

/// <summary>A recording held in memory: 16-bit samples, mono or interleaved stereo.</summary>
public sealed class Sound
{
    private const int ChunkHeaderSize = 8;
    private const int PcmFormat = 1;

    private readonly short[] _samples;
    private readonly int _channels;

    public Sound(string name, short[] samples, int channels, int sampleRate)
    {
        if (channels is not (1 or 2) || sampleRate <= 0 || samples.Length < channels)
            throw new InvalidDataException($"Sound '{name}' must be mono or stereo, and not empty.");

        Name = name;
        SampleRate = sampleRate;
        _samples = samples;
        _channels = channels;
    }

    public string Name { get; }

    public int SampleRate { get; }

    public int FrameCount => _samples.Length / _channels;

    /// <summary>The length in seconds.</summary>
    public double Duration => (double)FrameCount / SampleRate;

    /// <summary>Reads a WAV file of 16-bit PCM.</summary>
    /// <exception cref="InvalidDataException">The bytes are anything else.</exception>
    public static Sound FromWav(string name, ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException($"Sound '{name}' is not a WAV file.");

        var format = FindChunk(file[12..], "fmt "u8);
        if (format.Length < 16 || ReadShort(format, 0) != PcmFormat || ReadShort(format, 14) != 16)
            throw new InvalidDataException($"Sound '{name}' is not 16-bit PCM.");

        var samples = MemoryMarshal.Cast<byte, short>(FindChunk(file[12..], "data"u8)).ToArray();
        return new Sound(name, samples, channels: ReadShort(format, 2), BinaryPrimitives.ReadInt32LittleEndian(format[4..]));
    }

    /// <summary>One frame, each side between -1 and 1.</summary>
    public (float Left, float Right) FrameAt(int index)
    {
        var first = index * _channels;
        return (_samples[first] / 32768f, _samples[first + _channels - 1] / 32768f);
    }

    private static int ReadShort(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt16LittleEndian(bytes[at..]);

    /// <summary>The body of the first chunk with that id; empty when it is missing or cut short.</summary>
    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> chunks, ReadOnlySpan<byte> id)
    {
        while (chunks.Length >= ChunkHeaderSize)
        {
            var size = BinaryPrimitives.ReadInt32LittleEndian(chunks[4..]);
            var body = chunks[ChunkHeaderSize..];
            if (size < 0 || size > body.Length)
                break;
            if (chunks.StartsWith(id))
                return body[..size];

            var paddedSize = size + size % 2;
            chunks = body[Math.Min(paddedSize, body.Length)..];
        }

        return [];
    }
}
