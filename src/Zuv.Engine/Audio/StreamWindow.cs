namespace Zuv.Engine.Audio;

/// <summary>
/// The part of a long clip where one voice plays it, decoded from the clip's file as the voice moves on, so that the whole
/// sound is never held decoded.
/// </summary>
internal sealed class StreamWindow(AudioClip clip)
{
    private const int Frames = 8192;

    private readonly float[] _samples = new float[Frames * clip.Channels];
    private SampleStream? _stream;
    private bool _broken;
    private long _start = -1;
    private long _next;

    /// <summary>A sample of the clip; frames past what its file holds are silent.</summary>
    public float At(int frame, int channel)
    {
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
            _stream ??= clip.OpenStream();
            if (_next != frame)
                _stream.Seek(frame);
            _next = frame + (_stream.Read(rest) / channels);
        }
        catch (Exception exception)
        {
            // The decoders throw all kinds of things at a damaged file; the rest of it stays silent.
            _broken = true;
            Log.Warning($"The sound '{clip.Name}' cannot be played on: {exception.Message}");
        }
    }
}
