/*
 * Plays stereo float samples through one SDL stream, opened with the object and fed by Queue,
 * while QueuedFrames tells how much is still waiting. The static Open serves SdlMicrophone as
 * well.
 */
using SDL;
using static SDL.SDL3;

namespace Zuv.Desktop.Window;

/// <summary>The computer's loudspeaker.</summary>
internal sealed unsafe class SdlSpeaker : IAudioOutput
{
    private const int Channels = 2;

    private readonly SDL_AudioStream* _stream = Open(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, Channels, IAudioOutput.SampleRate);

    public bool IsAvailable => _stream != null;
    /// <summary>
    /// A frame is one sample for each channel, 8 bytes: 3840 queued bytes are 480 frames.
    /// </summary>
    public int QueuedFrames => SDL_GetAudioStreamQueued(_stream) / (Channels * sizeof(float));

    /// <summary>A running stream of float samples, or null and a log line.</summary>
    public static SDL_AudioStream* Open(SDL_AudioDeviceID device, int channels, int sampleRate)
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = channels, freq = sampleRate };
        // With no callback given, the caller itself moves samples in or out of the stream. SDL
        // opens it paused, hence the resume below.
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDeviceStream(device, &format, null, 0) : null;
        if (stream == null)
            Log.Warning($"An audio device could not be opened: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
        return stream;
    }

    public void Queue(ReadOnlySpan<float> stereo)
    {
        fixed (float* samples = stereo)
            SDL_PutAudioStreamData(_stream, (nint)samples, stereo.Length * sizeof(float));
    }
}
