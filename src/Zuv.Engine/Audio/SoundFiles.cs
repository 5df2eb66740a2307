using System.Buffers.Binary;
using NLayer;
using NVorbis;

namespace Zuv.Engine.Audio;

/// <summary>Turns the bytes of sound files into clips.</summary>
internal static class SoundFiles
{
    private const int WholeNumbers = 1;
    private const int Fractions = 3;
    private const int Extensible = 0xFFFE;

    // Far more than the lowest bit rates give: mono at 5 kbit/s and 44.1 kHz is some 70 samples a byte.
    private const int MostSamplesPerByte = 128;

    /// <summary>A sound longer than that plays from its file, rather than being decoded whole.</summary>
    internal static TimeSpan LongestDecoded { get; set; } = TimeSpan.FromSeconds(30);

    public static AudioClip ReadMp3(byte[] file, string name)
    {
        using var reader = new MpegFile(new MemoryStream(file));

        // Its length is in the bytes of the samples that it decodes to.
        var told = Believed(reader.Length / sizeof(float), file);
        if (IsLong(told, reader.Channels, reader.SampleRate))
            return new AudioClip(name, () => Mp3Stream(file), (int)(told / reader.Channels), reader.SampleRate, reader.Channels);
        return new AudioClip(name, Drain(reader.ReadSamples, reader.Channels, told), reader.SampleRate, reader.Channels);
    }

    public static AudioClip ReadOgg(byte[] file, string name)
    {
        using var reader = new VorbisReader(new MemoryStream(file));
        var told = Believed(reader.TotalSamples * reader.Channels, file);
        if (IsLong(told, reader.Channels, reader.SampleRate))
            return new AudioClip(name, () => OggStream(file), (int)(told / reader.Channels), reader.SampleRate, reader.Channels);
        return new AudioClip(name, Drain(reader.ReadSamples, reader.Channels, told), reader.SampleRate, reader.Channels);
    }

    public static AudioClip ReadWave(byte[] file, string name)
    {
        var format = file.AsSpan(Chunk(file, "fmt "u8));
        int coding = BinaryPrimitives.ReadUInt16LittleEndian(format);
        if (coding == Extensible)
            coding = BinaryPrimitives.ReadUInt16LittleEndian(format[24..]);
        var (width, channels, sampleRate) = (format[14] / 8, format[2], BinaryPrimitives.ReadInt32LittleEndian(format[4..]));
        var (start, length) = Chunk(file, "data"u8).GetOffsetAndLength(file.Length);
        var count = length / width;

        // Samples of a kind that is not read are refused now, rather than when a long sound plays.
        if (count > 0)
            _ = Sample(file.AsSpan(start, width), coding);
        if (channels > 0 && IsLong(count, channels, sampleRate))
            return new AudioClip(name, () => WaveStream(file, start, count, width, coding, channels), count / channels, sampleRate, channels);
        var samples = new float[count];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = Sample(file.AsSpan(start + (i * width), width), coding);
        return new AudioClip(name, samples, sampleRate, channels);
    }

    /// <summary>
    /// Whether the first bytes of a sound file can be read here as far as they show: an Ogg stream of another kind than
    /// Vorbis, such as Opus, cannot.
    /// </summary>
    public static bool IsReadable(ReadOnlySpan<byte> head)
    {
        // The first page's header takes 27 bytes and one for each of its segments, after which its first packet begins.
        if (head.Length < 27 || !head.StartsWith("OggS"u8))
            return true;
        var packet = 27 + head[26];
        return head.Length < packet + 7 || head.Slice(packet, 7).SequenceEqual("\u0001vorbis"u8);
    }

    private static float Sample(ReadOnlySpan<byte> bytes, int coding) => (coding, bytes.Length) switch
    {
        (WholeNumbers, 1) => (bytes[0] - 128) / 128f,
        (WholeNumbers, _) => BinaryPrimitives.ReadInt16LittleEndian(bytes[^2..]) / 32768f,
        (Fractions, 4) => BinaryPrimitives.ReadSingleLittleEndian(bytes),
        _ => throw new InvalidDataException("The samples are compressed."),
    };

    private static Range Chunk(byte[] file, ReadOnlySpan<byte> id)
    {
        for (var start = 20; start <= file.Length;)
        {
            // A writer that streams cannot know the length, and claims more than there is.
            var length = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(start - 4)), file.Length - start);
            if (file.AsSpan(start - 8, 4).SequenceEqual(id))
                return start..(start + length);
            start += length + (length % 2) + 8;
        }

        throw new InvalidDataException("A chunk is missing.");
    }

    private static SampleStream Mp3Stream(byte[] file)
    {
        var reader = new MpegFile(new MemoryStream(file));
        if (Mp3Frames.Of(file) is not { } frames)
            return new SampleStream(reader.ReadSamples, frame => reader.Position = frame * reader.Channels * sizeof(float));
        return new SampleStream(samples => reader.ReadSamples(samples), frame =>
        {
            reader.Dispose();
            reader = frames.At(frame);
        });
    }

    private static SampleStream WaveStream(byte[] file, int start, int count, int width, int coding, int channels)
    {
        var next = 0;
        return new SampleStream(
            samples =>
            {
                var got = Math.Min(samples.Length, count - next);
                for (var i = 0; i < got; i++)
                    samples[i] = Sample(file.AsSpan(start + ((next + i) * width), width), coding);
                next += got;
                return got;
            },
            frame => next = (int)Math.Clamp(frame * channels, 0, count));
    }

    private static SampleStream OggStream(byte[] file)
    {
        var reader = new VorbisReader(new MemoryStream(file));
        return new SampleStream(reader.ReadSamples, frame => reader.SamplePosition = frame);
    }

    /// <summary>The number of samples that a stream tells it has, believed only as far as the file's size makes it likely.</summary>
    private static long Believed(long told, byte[] file) =>
        Math.Clamp(told, 0, Math.Min((long)file.Length * MostSamplesPerByte, Array.MaxLength));

    private static bool IsLong(long samples, int channels, int sampleRate) =>
        samples / channels > LongestDecoded.TotalSeconds * sampleRate;

    /// <summary>
    /// Decodes into one array of the length that the stream tells. A stream that has more grows it, and one that has less is
    /// trimmed.
    /// </summary>
    private static float[] Drain(Func<float[], int, int, int> read, int channels, long told)
    {
        var samples = new float[told];
        var block = new float[4096 * channels];
        var count = 0;
        while (true)
        {
            var room = samples.Length - count;
            var got = room > 0 ? read(samples, count, room) : read(block, 0, block.Length);
            if (got <= 0)
                break;
            if (room == 0)
            {
                Array.Resize(ref samples, (int)Math.Min(Math.Max(2L * samples.Length, block.Length), Array.MaxLength));
                block.AsSpan(0, got).CopyTo(samples.AsSpan(count));
            }

            count += got;
        }

        if (count < samples.Length)
            Array.Resize(ref samples, count);
        return samples;
    }
}
