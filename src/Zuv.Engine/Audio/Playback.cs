/*
 * Keeps the list of sounding voices and, at the end of each frame, mixes just enough of them to
 * refill the output's queue. Start adds a voice, and Step drops those that are done.
 */
namespace Zuv.Engine.Audio;

/// <summary>Mixes every voice for the loudspeaker. Without one, the voices move on with game time.</summary>
internal static class Playback
{
    // Long enough to bridge a slow frame, and short enough for a click to sound at once.
    private const int QueueFrames = IAudioOutput.SampleRate / 12;

    private static readonly List<Voice> Voices = [];
    private static float[]? _buffer;

    public static Voice Start(Voice voice)
    {
        // The missing buffer also marks the first call, so Step is registered once; this test must
        // stay ahead of the assignment.
        if (_buffer is null)
            Runtime.Every(FramePhase.EndOfFrame, Step);
        _buffer ??= new float[QueueFrames * 2];
        Voices.Add(voice);
        return voice;
    }

    public static bool IsPlaying(AudioSource source)
    {
        foreach (var voice in Voices)
        {
            // A finished voice stays listed until the next Step, so its flag is checked too.
            if (voice.Source == source && !voice.IsDone)
                return true;
        }

        return false;
    }

    public static void Stop(AudioSource source) => Voices.RemoveAll(voice => voice.Source == source);

    private static void Step()
    {
        if (Voices.Count == 0)
            return;
        if (Runtime.FindDevice<IAudioOutput>() is { IsAvailable: true } output)
            TopUp(output);
        else
            Advance(Clock.Delta, []);
        Voices.RemoveAll(static voice => voice.IsDone);
    }

    private static void TopUp(IAudioOutput output)
    {
        // A queue that is already fuller than the target gives 0, not a negative length.
        var frames = Math.Max(QueueFrames - output.QueuedFrames, 0);
        var stereo = _buffer.AsSpan(0, frames * 2);
        stereo.Clear();
        // Voices move on by the time that is queued, not by the frame's.
        Advance((double)frames / IAudioOutput.SampleRate, stereo);
        foreach (ref var sample in stereo)
            sample = Math.Clamp(sample, -1, 1);
        output.Queue(stereo);
    }

    private static void Advance(double seconds, Span<float> stereo)
    {
        // Starting or stopping a voice in here would change the list and make the loop throw.
        foreach (var voice in Voices)
            voice.Advance(seconds, stereo);
    }
}
