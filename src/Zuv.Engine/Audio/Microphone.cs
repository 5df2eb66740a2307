namespace Zuv.Engine.Audio;

/// <summary>Records the default microphone into a clip, which fills as the frames go by.</summary>
public static class Microphone
{
    private static AudioClip? _clip;
    private static bool _loops;
    private static bool _listening;

    /// <summary>Null when there is no microphone.</summary>
    public static string? Name => Device?.Name;

    public static bool IsAvailable => Name is not null;

    public static bool IsRecording => _clip is not null;

    /// <summary>The index of the next sample to be written.</summary>
    public static int Position { get; private set; }

    private static IMicrophone? Device => Runtime.FindDevice<IMicrophone>();

    /// <summary>
    /// Records until the clip is full or, with a loop, round and round until stopped. Null when no microphone opens.
    /// </summary>
    public static AudioClip? Start(bool loop, int seconds, int sampleRate = 44100)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Stop();
        if (Device?.Start(sampleRate) != true)
            return null;
        if (!_listening)
            Runtime.Every(FramePhase.Input, Listen);
        (_listening, _loops) = (true, loop);
        return _clip = new AudioClip("Microphone", new float[seconds * sampleRate], sampleRate);
    }

    public static void Stop()
    {
        if (IsRecording)
            Device?.Stop();
        (_clip, Position) = (null, 0);
    }

    private static void Listen()
    {
        while (_clip is not null && Device?.Read(_clip.Samples.AsSpan(Position)) is > 0 and var count)
        {
            Position = (Position + count) % _clip.Frames;
            if (Position == 0 && !_loops)
                Stop();
        }
    }
}
