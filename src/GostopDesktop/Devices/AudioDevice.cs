/*
 * Opens a playback stream whose callback, Feed, pulls samples from the mixer whenever the device
 * needs more. Feed is static and called from native code, so the mixer reaches it through a
 * GCHandle passed as the user data.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Stage.Audio;

namespace GostopDesktop.Devices;

/// <summary>Feeds the mix to the default sound device, from that device's thread. Without a device it does nothing.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int SamplesPerBlock = 512 * Mixer.Channels;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer;

    public AudioDevice(Mixer mixer)
    {
        _mixer = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var handle = GCHandle<Mixer>.ToIntPtr(_mixer);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, handle);

        // SDL opens such a stream paused, so nothing is heard until it is resumed.
        if (_stream is null || !SDL_ResumeAudioStreamDevice(_stream))
            StageLog.Info($"Playing without sound: {SDL_GetError()}");
    }

    public void Dispose()
    {
        // The stream goes first: Feed looks the mixer up through the handle on each call, so the
        // handle must outlive the callbacks.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesNeeded, int bytesWanted)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(handle).Target;
        var block = stackalloc float[SamplesPerBlock];
        // Counts single floats, not frames. With two channels a block holds 1024, so 10000 bytes
        // are 2500 floats, mixed as 1024, 1024 and 452.
        for (var samplesLeft = bytesNeeded / sizeof(float); samplesLeft > 0; samplesLeft -= SamplesPerBlock)
        {
            var samples = Math.Min(samplesLeft, SamplesPerBlock);
            mixer.Mix(new Span<float>(block, samples));
            SDL_PutAudioStreamData(stream, (nint)block, samples * sizeof(float));
        }
    }
}
