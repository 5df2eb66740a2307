/*
 * Mixes one clip into an interleaved stereo buffer while keeping its place in the clip. Advance
 * turns seconds into a distance in frames, MixInto spreads that over the buffer, and Sample and
 * Held supply the values, from a stream window or from memory. Position moves only after the
 * mixing, which starts from the old one.
 */
namespace Zuv.Engine.Audio;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float volume, bool isOneShot)
{
    private readonly StreamWindow? _window = clip.IsStreamed ? new StreamWindow(clip) : null;

    public AudioSource Source => source;

    /// <summary>In the clip's frames.</summary>
    public double Position { get; set; }

    public bool IsDone { get; set; }

    private bool Loops => !isOneShot && source.Loop && clip.Frames > 0;

    /// <summary>Moves on by some seconds, and adds its sound during them to the buffer, which may be empty.</summary>
    public void Advance(double seconds, Span<float> stereo)
    {
        if (IsDone || source.IsPaused)
            return;
        var distance = seconds * clip.SampleRate * Math.Max(source.Pitch, 0);
        if (source.Gain * volume is > 0 and var gain)
            MixInto(stereo, distance, gain);
        // The remainder keeps the overshoot: in a looping clip of 100 frames, 90 + 20 goes on at
        // 10, so IsDone stays false.
        Position = Loops ? (Position + distance) % clip.Frames : Position + distance;
        IsDone = Position >= clip.Frames;
    }

    private void MixInto(Span<float> stereo, double distance, float gain)
    {
        for (var i = 0; i < stereo.Length; i++)
        {
            // Left and right share i / 2: with 8 samples and a distance of 2, the pairs lie 0,
            // 0.5, 1 and 1.5 frames on.
            var position = Position + (distance * (i / 2) / (stereo.Length / 2));
            var frame = (int)position;
            // A mono clip gives its channel 0 to both sides.
            var channel = Math.Min(i % 2, clip.Channels - 1);
            stereo[i] += gain * float.Lerp(Sample(frame, channel), Sample(frame + 1, channel), (float)(position - frame));
        }
    }

    /// <summary>
    /// Interpolation also asks for the frame after the last, which is the first one in a loop and
    /// silence otherwise.
    /// </summary>
    private float Sample(int frame, int channel) =>
        frame < clip.Frames || Loops ? Held(frame % clip.Frames, channel) : 0;

    private float Held(int frame, int channel) =>
        _window?.At(frame, channel) ?? clip.Samples[(frame * clip.Channels) + channel];
}
