namespace Zuv.Engine.Audio;

/// <summary>A decoder over a sound file's bytes, which gives its samples one channel after the other for each moment.</summary>
internal sealed class SampleStream(Func<Span<float>, int> read, Action<long> seek)
{
    /// <summary>Fills as much of the span as the sound has left; 0 at its end.</summary>
    public int Read(Span<float> samples)
    {
        var count = 0;
        while (count < samples.Length && read(samples[count..]) is > 0 and var got)
            count += got;
        return count;
    }

    /// <summary>Goes to a frame, from which the next read starts.</summary>
    public void Seek(long frame) => seek(frame);
}
