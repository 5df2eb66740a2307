namespace Zuv.Engine.Audio;

/// <summary>
/// The part of a long clip where one voice plays it, decoded from the clip's file as the voice moves on, so that the whole
/// sound is never held decoded.
/// </summary>
internal sealed class StreamWindow(AudioClip clip)
{
    private const int Frames = 8192;

    private readonly float[] _samples = new float[Frames * clip.Channels];
    private float[]? _first;
    private SampleStream? _stream;
    private bool _broken;
    private long _start = long.MinValue;
    private long _next;

    /// <summary>A sample of the clip; frames past what its file holds are silent.</summary>
    public float At(int frame, int channel)
    {
        // A loop blends the last frame with the first, which is kept, rather than going back to the start for it.
        if (frame == 0 && _start != 0)
            return (_first ??= First())[channel];
        if (frame < _start || frame >= _start + Frames)
            Move(frame);
        return _samples[((frame - _start) * clip.Channels) + channel];
    }

    private void Move(int frame)
    {
        var channels = clip.Channels;

        // Moving on keeps the last frame, which the voice blends with the first of the next ones.
        var keep = frame == _start + Frames ? 1 : 0;
        if (keep == 1)
            _samples.AsSpan(_samples.Length - channels).CopyTo(_samples);
        _start = frame - keep;
        var rest = _samples.AsSpan(keep * channels);
        rest.Clear();
        if (_broken)
            return;
        try
        {
            GoTo(frame);
            _next = frame + (_stream!.Read(rest) / channels);
        }
        catch (Exception exception)
        {
            // The decoders throw all kinds of things at a damaged file; the rest of it stays silent.
            _broken = true;
            Log.Warning($"The sound '{clip.Name}' cannot be played on: {exception.Message}");
        }
    }

    /// <summary>
    /// Readies the stream to read from that frame on. Near the start, or where the decoder cannot seek, a new one reads its
    /// way there: seeking is not exact until some way into a sound, and some Ogg files are refused it.
    /// </summary>
    private void GoTo(int frame)
    {
        if (_stream is not null && _next == frame)
            return;
        if (frame >= Frames)
        {
            try
            {
                (_stream ??= clip.OpenStream()).Seek(frame);
                return;
            }
            catch (InvalidDataException)
            {
            }
        }

        _stream = clip.OpenStream();
        for (var skipped = 0; skipped < frame;)
        {
            var count = Math.Min(frame - skipped, Frames);
            if (_stream.Read(_samples.AsSpan(0, count * clip.Channels)) is 0)
                break;
            skipped += count;
        }
    }

    /// <summary>The first frame, which a loop blends with the last, read by a decoder of its own.</summary>
    private float[] First()
    {
        var first = new float[clip.Channels];
        clip.OpenStream().Read(first);
        return first;
    }
}
