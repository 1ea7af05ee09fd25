/*
 * Plays interleaved stereo float samples through an SDL audio stream bound to the default playback
 * device. TryOpen is the only way to get an instance, so a speaker starts with a running stream,
 * which Queue fills and Dispose destroys.
 */
using SDL;
using static SDL.SDL3;

namespace Tavimo.Desktop;

/// <summary>The default sound card.</summary>
internal sealed unsafe class SdlSpeaker : ISpeaker, IDisposable
{
    private const int Channels = 2;

    private readonly SDL_AudioStream* _stream;

    private SdlSpeaker(SDL_AudioStream* stream) => _stream = stream;

    /// <summary>
    /// SDL counts bytes, and a frame is 2 channels of 4 bytes, so 4096 queued bytes are 512 frames.
    /// </summary>
    public int QueuedFrames => SDL_GetAudioStreamQueued(_stream) / (Channels * sizeof(float));

    /// <summary>Opens the sound card; nothing when there is none, and then what the sound system said.</summary>
    public static SdlSpeaker? TryOpen(out string? failure)
    {
        failure = null;
        SoundLibraryMessages.Drop();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            SDL_AudioSpec format = new() { format = SDL_AUDIO_F32, channels = Channels, freq = ISpeaker.SampleRate };
            var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
            // SDL opens the device paused, so without resuming it the queued samples would not
            // play.
            if (stream is not null && SDL_ResumeAudioStreamDevice(stream))
                return new SdlSpeaker(stream);
        }

        failure = SDL_GetError()?.ReplaceLineEndings(" ");
        return null;
    }

    public void Queue(ReadOnlySpan<float> samples)
    {
        fixed (float* first = samples)
            SDL_PutAudioStreamData(_stream, (nint)first, samples.Length * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);
}
