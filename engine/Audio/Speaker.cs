/*
 * Plays sound through SDL: Open starts the audio subsystem and the default playback device, and
 * OpenVoice gives out streams bound to it, which SDL mixes. Samples queued on a voice wait in its
 * stream until the device takes them.
 */
using SDL;
using static SDL.SDL3;

namespace Engine.Audio;

/// <summary>The machine's default sound device. It must outlive the runtime that it is given to.</summary>
public sealed unsafe class Speaker : ISpeaker, IDisposable
{
    /// <summary>
    /// Zero once disposed.
    /// </summary>
    private SDL_AudioDeviceID device;

    private Speaker(SDL_AudioDeviceID device) => this.device = device;

    /// <summary>Opens the device; null if the machine has none.</summary>
    public static Speaker? Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (device != 0)
            return new Speaker(device);

        // SDL counts initialisations, so the successful one above must be matched even when no
        // device opens.
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return null;
    }

    public IVoice? OpenVoice()
    {
        // Describes what voices are fed, mono floats; SDL converts to the device's own format.
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        var stream = SDL_CreateAudioStream(&format, &format);
        if (stream is not null && SDL_BindAudioStream(device, stream))
            return new Voice(stream);

        // No Voice owns the stream yet, so one that would not bind is freed here.
        SDL_DestroyAudioStream(stream);
        return null;
    }

    public void Dispose()
    {
        // A second call must not quit the subsystem twice.
        if (device == 0)
            return;

        SDL_CloseAudioDevice(device);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        device = 0;
    }

    private sealed class Voice(SDL_AudioStream* stream) : IVoice
    {
        public float Gain { set => SDL_SetAudioStreamGain(stream, value); }

        /// <summary>
        /// SDL counts bytes, and gives −1 on failure, which becomes 0; 2048 bytes are 512 samples.
        /// </summary>
        public int Queued => Math.Max(SDL_GetAudioStreamQueued(stream), 0) / sizeof(float);

        public void Queue(ReadOnlySpan<float> samples)
        {
            // SDL copies the data, so the span need only stay pinned during the call.
            fixed (float* first = samples)
                SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
        }

        public void Clear() => SDL_ClearAudioStream(stream);

        public void Dispose() => SDL_DestroyAudioStream(stream);
    }
}
