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

    public static AudioClip ReadMp3(byte[] file, string name)
    {
        using var reader = new MpegFile(new MemoryStream(file));
        return new AudioClip(name, Drain(reader.ReadSamples, reader.Channels), reader.SampleRate, reader.Channels);
    }

    public static AudioClip ReadOgg(byte[] file, string name)
    {
        using var reader = new VorbisReader(new MemoryStream(file));
        return new AudioClip(name, Drain(reader.ReadSamples, reader.Channels), reader.SampleRate, reader.Channels);
    }

    public static AudioClip ReadWave(byte[] file, string name)
    {
        var format = Chunk(file, "fmt "u8);
        int coding = BinaryPrimitives.ReadUInt16LittleEndian(format);
        if (coding == Extensible)
            coding = BinaryPrimitives.ReadUInt16LittleEndian(format[24..]);
        var width = format[14] / 8;
        var data = Chunk(file, "data"u8);
        var samples = new float[data.Length / width];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = Sample(data.Slice(i * width, width), coding);
        return new AudioClip(name, samples, BinaryPrimitives.ReadInt32LittleEndian(format[4..]), channels: format[2]);
    }

    private static float Sample(ReadOnlySpan<byte> bytes, int coding) => (coding, bytes.Length) switch
    {
        (WholeNumbers, 1) => (bytes[0] - 128) / 128f,
        (WholeNumbers, _) => BinaryPrimitives.ReadInt16LittleEndian(bytes[^2..]) / 32768f,
        (Fractions, 4) => BinaryPrimitives.ReadSingleLittleEndian(bytes),
        _ => throw new InvalidDataException("The samples are compressed."),
    };

    private static ReadOnlySpan<byte> Chunk(byte[] file, ReadOnlySpan<byte> id)
    {
        for (var start = 20; start <= file.Length;)
        {
            // A writer that streams cannot know the length, and claims more than there is.
            var length = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(start - 4)), file.Length - start);
            if (file.AsSpan(start - 8, 4).SequenceEqual(id))
                return file.AsSpan(start, length);
            start += length + (length % 2) + 8;
        }

        throw new InvalidDataException("A chunk is missing.");
    }

    private static float[] Drain(Func<float[], int, int, int> read, int channels)
    {
        List<float> samples = [];
        var block = new float[4096 * channels];
        while (read(block, 0, block.Length) is > 0 and var count)
            samples.AddRange(block.AsSpan(0, count));
        return [.. samples];
    }
}
