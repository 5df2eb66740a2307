using System.Buffers.Binary;
using NLayer;

namespace Zuv.Engine.Audio;

/// <summary>
/// Where each MPEG frame of an MP3 file begins, to start a decoder a few frames before a place in the sound. The decoder's
/// own seeking lands a frame or two away from it, as a decoder started within a file leaves out the frames whose data
/// began in frames before it.
/// </summary>
internal sealed class Mp3Frames
{
    // A frame's data may begin up to 511 bytes back, within the frames before it, and its sound overlaps that of the one
    // before: a decoder starts that many bytes and frames before a place, and the frames before the place are left out.
    private const int BytesBefore = 2048;
    private const int FramesBefore = 4;

    private static readonly int[] KilobitsFirst = [0, 32, 40, 48, 56, 64, 80, 96, 112, 128, 160, 192, 224, 256, 320];
    private static readonly int[] KilobitsLater = [0, 8, 16, 24, 32, 40, 48, 56, 64, 80, 96, 112, 128, 144, 160];
    private static readonly int[] Rates = [44100, 48000, 32000];

    private readonly byte[] _file;
    private readonly List<int> _starts;
    private readonly int _perFrame;
    private readonly int _delay;

    private Mp3Frames(byte[] file, List<int> starts, int perFrame, int delay) =>
        (_file, _starts, _perFrame, _delay) = (file, starts, perFrame, delay);

    /// <summary>The frames of a Layer III file; null for another, or for one whose frames cannot be followed.</summary>
    public static Mp3Frames? Of(byte[] file)
    {
        var at = 0;
        if (file is [(byte)'I', (byte)'D', (byte)'3', _, _, var flags, var a, var b, var c, var d, ..])
            at = 10 + ((a & 0x7F) << 21 | (b & 0x7F) << 14 | (c & 0x7F) << 7 | (d & 0x7F)) + ((flags & 0x10) != 0 ? 10 : 0);
        List<int> starts = [];
        var perFrame = 0;
        while (at >= 0 && at + 4 <= file.Length)
        {
            var length = Length(file.AsSpan(at, 4), out var samples);
            if (length <= 0)
            {
                if (starts.Count > 0)
                    break;
                at++;
                continue;
            }

            (perFrame, at) = (samples, at + length);
            starts.Add(at - length);
        }

        if (starts.Count == 0)
            return null;

        // A first frame that holds the encoder's tag gives no sound; a LAME tag tells the encoder's delay, which the decoder
        // leaves out of the sound's start.
        var first = file.AsSpan(starts[0], Math.Min(file.Length - starts[0], 256));
        var tag = first.IndexOf("Xing"u8) is >= 0 and var xing ? xing : first.IndexOf("Info"u8);
        var delay = 0;
        if (tag >= 0 && tag + 8 <= first.Length)
        {
            starts.RemoveAt(0);
            var fields = BinaryPrimitives.ReadInt32BigEndian(first[(tag + 4)..]);
            var lame = tag + 8 + ((fields & 1) * 4) + ((fields & 2) * 2) + ((fields & 4) * 25) + ((fields & 8) / 2);
            if (lame + 24 <= first.Length && first[lame..].StartsWith("LAME"u8))
                delay = (first[lame + 21] << 4) | (first[lame + 22] >> 4);
        }

        return starts.Count > 0 ? new Mp3Frames(file, starts, perFrame, delay) : null;
    }

    /// <summary>A decoder that reads from that frame of the sound on, as one that read from its start would have.</summary>
    public MpegFile At(long frame)
    {
        var place = frame + _delay;
        var target = (int)Math.Clamp(place / _perFrame, 0, _starts.Count - 1);
        var from = Math.Max(0, target - FramesBefore);
        while (from > 0 && _starts[target] - _starts[from] < BytesBefore)
            from--;

        // How many of its first frames a decoder leaves out, learnt from one that is given those up to the place.
        var probed = Math.Min(target - from + 2, _starts.Count - from);
        int left;
        using (var probe = Decoder(from, probed))
            left = probed - (int)(Drained(probe, long.MaxValue) / probe.Channels / _perFrame);

        var reader = Decoder(from, _starts.Count - from);
        Drained(reader, (place - ((long)(from + left) * _perFrame)) * reader.Channels);
        return reader;
    }

    /// <summary>The length of the frame that the header begins, and the samples that it gives; 0 for no Layer III header.</summary>
    private static int Length(ReadOnlySpan<byte> header, out int samples)
    {
        samples = 0;
        if (header[0] != 0xFF || (header[1] & 0xE0) != 0xE0 || ((header[1] >> 1) & 3) != 1)
            return 0;
        var (version, kilobits, rate) = ((header[1] >> 3) & 3, header[2] >> 4, (header[2] >> 2) & 3);
        if (version == 1 || kilobits is 0 or 15 || rate == 3)
            return 0;
        var first = version == 3;
        var sampleRate = Rates[rate] / (first ? 1 : version == 2 ? 2 : 4);
        samples = first ? 1152 : 576;
        return (samples / 8 * (first ? KilobitsFirst : KilobitsLater)[kilobits] * 1000 / sampleRate) + ((header[2] >> 1) & 1);
    }

    private MpegFile Decoder(int from, int count)
    {
        var end = from + count < _starts.Count ? _starts[from + count] : _file.Length;
        return new MpegFile(new MemoryStream(_file, _starts[from], end - _starts[from], writable: false));
    }

    /// <summary>Reads and drops that many samples, or all there are; gives how many it read.</summary>
    private static long Drained(MpegFile reader, long samples)
    {
        var dropped = new float[4096 * reader.Channels];
        var read = 0L;
        while (read < samples && reader.ReadSamples(dropped, 0, (int)Math.Min(dropped.Length, samples - read)) is > 0 and var got)
            read += got;
        return read;
    }
}
