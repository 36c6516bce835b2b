using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Stage.Audio;

/// <summary>
/// A recording of 16-bit samples, mono or interleaved stereo. A short one is held in memory; a long one, such as a music loop,
/// stays in its file and each playing reads it a stretch at a time.
/// </summary>
public sealed class Sound
{
    /// <summary>A recording longer than this is read from its file as it plays.</summary>
    public const double LongestHeldSeconds = 10;

    private const int ChunkHeaderSize = 8;
    private const int PcmFormat = 1;
    private const int BytesPerSample = sizeof(short);

    private readonly SafeFileHandle? _file;
    private readonly long _dataOffset;
    private readonly int _channels;

    /// <summary>Every reader of a held sound can share this one. A streamed sound's is for <see cref="FrameAt"/> alone.</summary>
    private readonly SoundReader _reader;
    private readonly Lock _readLock = new();

    public Sound(string name, short[] samples, int channels, int sampleRate)
        : this(name, channels, sampleRate, samples.Length / Math.Max(channels, 1), samples, file: null, dataOffset: 0)
    {
    }

    private Sound(
        string name, int channels, int sampleRate, long frameCount, short[]? samples, SafeFileHandle? file, long dataOffset)
    {
        if (channels is not (1 or 2) || sampleRate <= 0 || frameCount < 1)
            throw new InvalidDataException($"Sound '{name}' must be mono or stereo, and not empty.");

        Name = name;
        SampleRate = sampleRate;
        FrameCount = (int)Math.Min(frameCount, int.MaxValue);
        _channels = channels;
        _file = file;
        _dataOffset = dataOffset;
        _reader = new SoundReader(this, samples ?? new short[SoundReader.StreamedFrames * channels]);
    }

    public string Name { get; }

    public int SampleRate { get; }

    public int FrameCount { get; }

    /// <summary>The length in seconds.</summary>
    public double Duration => (double)FrameCount / SampleRate;

    /// <summary>Whether the samples stay in the file rather than in memory.</summary>
    public bool IsStreamed => _file is not null;

    internal int Channels => _channels;

    /// <summary>Reads a WAV file of 16-bit PCM held in memory.</summary>
    /// <exception cref="InvalidDataException">The bytes are anything else.</exception>
    public static Sound FromWav(string name, ReadOnlySpan<byte> file)
    {
        var layout = WavLayout.Read(name, new HeldBytes(file));
        var samples = MemoryMarshal.Cast<byte, short>(file.Slice((int)layout.DataOffset, (int)layout.DataBytes)).ToArray();
        return new Sound(name, samples, layout.Channels, layout.SampleRate);
    }

    /// <summary>
    /// Opens a WAV file of 16-bit PCM. One no longer than <see cref="LongestHeldSeconds"/> is read whole; a longer one keeps the
    /// file open for as long as the sound lives.
    /// </summary>
    /// <exception cref="InvalidDataException">The file is anything else.</exception>
    /// <exception cref="IOException">It cannot be read.</exception>
    public static Sound FromWavFile(string name, string path)
    {
        var file = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read, FileOptions.RandomAccess);
        try
        {
            var layout = WavLayout.Read(name, new FileBytes(file, RandomAccess.GetLength(file)));
            var frames = layout.DataBytes / BytesPerSample / layout.Channels;
            if (frames > LongestHeldSeconds * layout.SampleRate)
                return new Sound(name, layout.Channels, layout.SampleRate, frames, samples: null, file, layout.DataOffset);

            var samples = new short[layout.DataBytes / BytesPerSample];
            var read = RandomAccess.Read(file, MemoryMarshal.AsBytes(samples.AsSpan()), layout.DataOffset);
            if (read < samples.Length * BytesPerSample)
                throw new InvalidDataException($"Sound '{name}' was cut short while it was read.");
            file.Dispose();
            return new Sound(name, samples, layout.Channels, layout.SampleRate);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>One frame, each side between -1 and 1.</summary>
    public (float Left, float Right) FrameAt(int index)
    {
        if (_file is null)
            return _reader.FrameAt(index);
        lock (_readLock)
            return _reader.FrameAt(index);
    }

    /// <summary>A place of its own in the sound, for one playing. A held sound's readers are all one.</summary>
    internal SoundReader NewReader() =>
        _file is null ? _reader : new SoundReader(this, new short[SoundReader.StreamedFrames * _channels]);

    /// <summary>
    /// Fills the samples from a frame on, as far as the sound and the buffer go, and answers how many frames that is. A file that
    /// can no longer be read gives silence rather than stopping the mix.
    /// </summary>
    internal int Read(int firstFrame, short[] samples)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(firstFrame);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(firstFrame, FrameCount);
        if (_file is null)
            throw new InvalidOperationException($"Sound '{Name}' is held whole and needs no reading.");

        var frames = Math.Min(samples.Length / _channels, FrameCount - firstFrame);
        var bytes = MemoryMarshal.AsBytes(samples.AsSpan(0, frames * _channels));
        var read = 0;
        try
        {
            while (read < bytes.Length)
            {
                var got = RandomAccess.Read(_file, bytes[read..], _dataOffset + (long)firstFrame * _channels * BytesPerSample + read);
                if (got == 0)
                    break;
                read += got;
            }
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException or UnauthorizedAccessException)
        {
            // The frames not read stay silent below.
        }

        bytes[read..].Clear();
        return frames;
    }

    private static int ReadShort(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt16LittleEndian(bytes[at..]);

    /// <summary>Where a WAV file keeps its samples, and in what form.</summary>
    private readonly record struct WavLayout(int Channels, int SampleRate, long DataOffset, long DataBytes)
    {
        private const int FormatBytes = 16;

        public static WavLayout Read<T>(string name, T file) where T : IBytes, allows ref struct
        {
            Span<byte> head = stackalloc byte[12];
            if (file.Read(0, head) < head.Length || !head.StartsWith("RIFF"u8) || !head[8..].StartsWith("WAVE"u8))
                throw new InvalidDataException($"Sound '{name}' is not a WAV file.");

            Span<byte> format = stackalloc byte[FormatBytes];
            var (formatAt, formatSize) = FindChunk(file, "fmt "u8);
            if (formatSize < FormatBytes || file.Read(formatAt, format) < FormatBytes
                || ReadShort(format, 0) != PcmFormat || ReadShort(format, 14) != 16)
                throw new InvalidDataException($"Sound '{name}' is not 16-bit PCM.");

            var (dataAt, dataSize) = FindChunk(file, "data"u8);
            return new WavLayout(ReadShort(format, 2), BinaryPrimitives.ReadInt32LittleEndian(format[4..]), dataAt, dataSize);
        }

        /// <summary>Where the body of the first chunk with that id lies; empty when it is missing or cut short.</summary>
        private static (long At, long Size) FindChunk<T>(T file, ReadOnlySpan<byte> id) where T : IBytes, allows ref struct
        {
            Span<byte> header = stackalloc byte[ChunkHeaderSize];
            for (long at = 12; file.Read(at, header) == ChunkHeaderSize;)
            {
                var size = BinaryPrimitives.ReadInt32LittleEndian(header[4..]);
                var body = at + ChunkHeaderSize;
                if (size < 0 || size > file.Length - body)
                    break;
                if (header.StartsWith(id))
                    return (body, size);

                at = body + size + size % 2;
            }

            return (0, 0);
        }
    }

    private interface IBytes
    {
        long Length { get; }

        /// <summary>Copies what there is from an offset on, and answers how many bytes that was.</summary>
        int Read(long at, scoped Span<byte> into);
    }

    private readonly ref struct HeldBytes(ReadOnlySpan<byte> bytes) : IBytes
    {
        private readonly ReadOnlySpan<byte> _bytes = bytes;

        public long Length => _bytes.Length;

        public int Read(long at, scoped Span<byte> into)
        {
            var from = _bytes[(int)Math.Min(at, _bytes.Length)..];
            var count = Math.Min(from.Length, into.Length);
            from[..count].CopyTo(into);
            return count;
        }
    }

    private readonly struct FileBytes(SafeFileHandle file, long length) : IBytes
    {
        public long Length => length;

        public int Read(long at, scoped Span<byte> into) => at >= length ? 0 : RandomAccess.Read(file, into, at);
    }
}
