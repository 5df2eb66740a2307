/*
 * Records mono float samples: Start opens a stream through SdlSpeaker.Open, Read drains what has
 * arrived, and Stop closes it.
 */
using SDL;
using static SDL.SDL3;

namespace Zuv.Desktop.Window;

/// <summary>The computer's default microphone.</summary>
internal sealed unsafe class SdlMicrophone : IMicrophone
{
    private SDL_AudioStream* _stream;

    public string? Name { get; private set; } = "Default microphone";

    public bool Start(int sampleRate)
    {
        Stop();
        // One failed opening clears Name for good, so later calls return false without trying the
        // device again.
        if (Name is not null)
            _stream = SdlSpeaker.Open(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, 1, sampleRate);
        if (_stream == null)
            Name = null;
        return _stream != null;
    }

    public int Read(Span<float> samples)
    {
        if (_stream == null)
            return 0;
        // SDL counts bytes and doesn't wait for more: 400 bytes return 100 samples, an error's -1
        // returns 0.
        fixed (float* room = samples)
            return Math.Max(0, SDL_GetAudioStreamData(_stream, (nint)room, samples.Length * sizeof(float))) / sizeof(float);
    }

    public void Stop()
    {
        if (_stream != null)
            SDL_DestroyAudioStream(_stream);
        _stream = null;
    }
}
