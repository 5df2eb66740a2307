/*
 * Turns the scanlines of a PNG into RGBA with a buffer for the current row and one for the row
 * above. Open checks the header, gathers palette and transparency, and stops at the first data
 * chunk, where the reader takes over the stream. Each Next then pulls one scanline through the
 * inflater, which pulls from DataStream as that strips the chunk framing; Unfilter restores the
 * bytes and Expand converts them. Rows therefore come in file order only, and a caller asks at
 * most Height times, stops at the first false and disposes the reader.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Zuv.Engine.Rendering;

/// <summary>
/// Reads a PNG file's rows one after the other, as 8-bit RGBA, holding no more than two of them: Skia's codec gives a
/// PNG whole or not at all, and a large one would be held at its full size on the way to a smaller.
/// </summary>
internal sealed class PngRows : IDisposable
{
    private const int Grey = 0;
    private const int Colour = 2;
    private const int Indexed = 3;
    private const int GreyAlpha = 4;
    private const int ColourAlpha = 6;

    private static ReadOnlySpan<byte> Signature => [137, 80, 78, 71, 13, 10, 26, 10];

    private readonly ZLibStream _inflated;
    private readonly int _depth;
    private readonly int _kind;
    /// <summary>
    /// Bytes in a row, without the filter byte that precedes it.
    /// </summary>
    private readonly int _stride;
    /// <summary>
    /// How many bytes back Unfilter finds the pixel to the left; 1 where pixels are smaller than a
    /// byte.
    /// </summary>
    private readonly int _step;
    /// <summary>
    /// RGBA for 256 indices, so that any index of up to 8 bits can be looked up; entries that the
    /// file leaves out stay transparent black.
    /// </summary>
    private readonly byte[] _palette;
    /// <summary>
    /// The one colour that counts as transparent, as raw samples before any scaling; null where the
    /// file names none.
    /// </summary>
    private readonly ushort[]? _clear;
    /// <summary>
    /// Byte 0 is the filter, the samples start at 1. The two buffers swap in Next, and both begin
    /// zeroed because the first row is predicted from a row of zeros.
    /// </summary>
    private byte[] _row;
    private byte[] _above;

    /// <summary>
    /// The stream must stand just behind the label of the first data chunk, whose length is
    /// firstData.
    /// </summary>
    private PngRows(Stream file, uint firstData, int width, int height, int depth, int kind, byte[] palette, ushort[]? clear)
    {
        (Width, Height, _depth, _kind, _palette, _clear) = (width, height, depth, kind, palette, clear);
        // Ten 1-bit grey pixels give a stride of (10 + 7) / 8 = 2 and a step of 1; 16-bit RGBA has
        // 64 bits a pixel and a step of 8.
        var bits = depth * Channels(kind);
        (_stride, _step) = ((int)((((long)width * bits) + 7) / 8), Math.Max(1, bits / 8));
        (_row, _above) = (new byte[_stride + 1], new byte[_stride + 1]);
        _inflated = new ZLibStream(new DataStream(file, firstData), CompressionMode.Decompress);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// A reader of the rows of the file that the stream reads from its start, which it then owns; null where it is no PNG
    /// that can be read row by row (an interlaced one has its rows in seven passes).
    /// </summary>
    public static PngRows? Open(Stream file)
    {
        // The signature, the header chunk's length and type, its 13 bytes of data and its
        // checksum.
        Span<byte> start = stackalloc byte[8 + 8 + 13 + 4];
        if (!Fill(file, start) || !start[..8].SequenceEqual(Signature) || !start.Slice(12, 4).SequenceEqual("IHDR"u8))
            return Refused(file);
        var header = start.Slice(16, 13);
        var (width, height) = (BinaryPrimitives.ReadInt32BigEndian(header), BinaryPrimitives.ReadInt32BigEndian(header[4..]));
        var (depth, kind, interlaced) = (header[8], header[9], header[12]);
        // A size beyond the range of int reads as negative and is refused here as well. Expand
        // relies on Known having let through only the depths it can unpack.
        if (width <= 0 || height <= 0 || interlaced != 0 || !Known(kind, depth))
            return Refused(file);

        // The palette and the transparent colour come before the pictures' data, which is read as it is inflated.
        var palette = new byte[256 * 4];
        ushort[]? clear = null;
        Span<byte> label = stackalloc byte[8];
        while (Fill(file, label))
        {
            var length = BinaryPrimitives.ReadUInt32BigEndian(label);
            var type = label[4..];
            if (type.SequenceEqual("IDAT"u8))
                return new PngRows(file, length, width, height, depth, kind, palette, clear);
            // Tested after the data chunk, so the limit of 1 MiB bounds only the chunks that are
            // buffered below.
            if (type.SequenceEqual("IEND"u8) || length > 1 << 20)
                break;
            // The checksum is read along with the data, which leaves the stream at the next
            // chunk's label.
            var chunk = new byte[length + 4];
            if (!Fill(file, chunk))
                break;
            if (type.SequenceEqual("PLTE"u8))
            {
                // An incomplete last triple is dropped: 7 bytes give two colours. This sets alpha
                // to 255, so it has to run before the transparency chunk lowers it.
                for (var i = 0; i + 2 < length && i / 3 < 256; i += 3)
                    (palette[i / 3 * 4], palette[(i / 3 * 4) + 1], palette[(i / 3 * 4) + 2], palette[(i / 3 * 4) + 3]) =
                        (chunk[i], chunk[i + 1], chunk[i + 2], 255);
            }
            else if (type.SequenceEqual("tRNS"u8) && kind == Indexed)
            {
                // One alpha for each palette entry; entries beyond the chunk's end stay opaque.
                for (var i = 0; i < length && i < 256; i++)
                    palette[(i * 4) + 3] = chunk[i];
            }
            else if (type.SequenceEqual("tRNS"u8) && length >= (kind == Grey ? 2 : 6))
            {
                // Samples take 16 bits here whatever the picture's depth: one for grey, three for
                // colour. Expand ignores them for kinds with their own alpha.
                clear = new ushort[length / 2];
                for (var i = 0; i < clear.Length; i++)
                    clear[i] = BinaryPrimitives.ReadUInt16BigEndian(chunk.AsSpan(i * 2));
            }
        }

        return Refused(file);
    }

    /// <summary>Fills the next row, four bytes a pixel; false where the file ends first, or is damaged there.</summary>
    public bool Next(Span<byte> rgba)
    {
        (_row, _above) = (_above, _row);
        try
        {
            _inflated.ReadExactly(_row);
        }
        catch (Exception failure) when (failure is EndOfStreamException or InvalidDataException)
        {
            return false;
        }

        // An unknown filter number counts as damage.
        if (!Unfilter(_row[0], _row.AsSpan(1), _above.AsSpan(1)))
            return false;
        // Expands into the caller's span and leaves _row as it is, since the next row is predicted
        // from these raw bytes.
        Expand(_row.AsSpan(1), rgba);
        return true;
    }

    /// <summary>
    /// Closes the file too: the inflater disposes its DataStream, which disposes the file.
    /// </summary>
    public void Dispose() => _inflated.Dispose();

    private static int Channels(int kind) => kind switch
    {
        Colour => 3,
        GreyAlpha => 2,
        ColourAlpha => 4,
        _ => 1,
    };

    private static bool Known(int kind, int depth) => kind switch
    {
        Grey => depth is 1 or 2 or 4 or 8 or 16,
        Indexed => depth is 1 or 2 or 4 or 8,
        Colour or GreyAlpha or ColourAlpha => depth is 8 or 16,
        _ => false,
    };

    /// <summary>
    /// Restores the row in place from left to right, as later bytes build on ones already restored.
    /// It works on bytes whatever the sample size, and sums wrap at 256: 200 + 100 gives 44.
    /// </summary>
    private bool Unfilter(byte filter, Span<byte> row, ReadOnlySpan<byte> above)
    {
        var step = _step;
        switch (filter)
        {
            case 0:
                return true;
            case 1:
                // The first pixel has no left neighbour, which counts as 0, so its bytes stay as
                // they are.
                for (var i = step; i < row.Length; i++)
                    row[i] += row[i - step];
                return true;
            case 2:
                for (var i = 0; i < row.Length; i++)
                    row[i] += above[i];
                return true;
            case 3:
                // The mean is taken as int before the cast, so 200 and 100 give 150 rather than a
                // wrapped sum.
                for (var i = 0; i < row.Length; i++)
                    row[i] += (byte)(((i >= step ? row[i - step] : 0) + above[i]) >> 1);
                return true;
            case 4:
                // At the left edge, left and corner count as 0, and Paeth would then always choose
                // the byte above.
                for (var i = 0; i < row.Length; i++)
                    row[i] += i >= step ? Paeth(row[i - step], above[i], above[i - step]) : above[i];
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Picks the neighbour nearest to left + up - corner: 50, 60 and 40 give 70, so up wins. Ties
    /// go to left, then up, an order that must match the encoder's.
    /// </summary>
    private static byte Paeth(byte left, byte up, byte corner)
    {
        var guess = left + up - corner;
        var (toLeft, toUp, toCorner) = (Math.Abs(guess - left), Math.Abs(guess - up), Math.Abs(guess - corner));
        return toLeft <= toUp && toLeft <= toCorner ? left : toUp <= toCorner ? up : corner;
    }

    /// <summary>
    /// Needs room for Width * 4 bytes. Alpha is not multiplied into the colours, which PictureFile
    /// counts on when it weighs them.
    /// </summary>
    private void Expand(ReadOnlySpan<byte> row, Span<byte> rgba)
    {
        var wide = _depth == 16;
        for (var x = 0; x < Width; x++)
        {
            var pixel = rgba.Slice(x * 4, 4);
            switch (_kind)
            {
                case Indexed:
                    _palette.AsSpan(Small(row, x) * 4, 4).CopyTo(pixel);
                    break;
                case Grey:
                    var level = wide ? Wide(row, x) : _depth == 8 ? row[x] : Small(row, x);
                    // Stretches a small depth to the full range, so 4-bit 7 becomes 7 * 255 / 15 =
                    // 119; 16 bits keep their high byte.
                    var grey = wide ? (byte)(level >> 8) : (byte)(level * 255 / ((1 << _depth) - 1));
                    (pixel[0], pixel[1], pixel[2], pixel[3]) = (grey, grey, grey, _clear?[0] == level ? (byte)0 : (byte)255);
                    break;
                case GreyAlpha:
                    // Samples are big-endian, so the first byte of each 16-bit one is its high
                    // byte.
                    var (g, a) = wide ? (row[x * 4], row[(x * 4) + 2]) : (row[x * 2], row[(x * 2) + 1]);
                    (pixel[0], pixel[1], pixel[2], pixel[3]) = (g, g, g, a);
                    break;
                default:
                    var channels = _kind == Colour ? 3 : 4;
                    var size = wide ? 2 : 1;
                    var first = x * channels * size;
                    for (var c = 0; c < channels; c++)
                        pixel[c] = row[first + (c * size)];
                    // Compares whole samples, so 16-bit colours that differ only in their low
                    // bytes are not mistaken for the transparent one.
                    if (channels == 3)
                        pixel[3] = _clear is [var r, var gr, var b] && Same(row[first..], r, gr, b, wide) ? (byte)0 : (byte)255;
                    break;
            }
        }
    }

    /// <summary>The sample of a pixel that takes less than a byte, or one byte.</summary>
    private int Small(ReadOnlySpan<byte> row, int x)
    {
        // Pixels fill a byte from its high bits: at depth 2, pixel 5 starts at bit 10, so byte 1
        // is shifted right by 4 and masked with 3.
        var bit = x * _depth;
        return (row[bit / 8] >> (8 - _depth - (bit % 8))) & ((1 << _depth) - 1);
    }

    private static int Wide(ReadOnlySpan<byte> row, int x) => BinaryPrimitives.ReadUInt16BigEndian(row[(x * 2)..]);

    private static bool Same(ReadOnlySpan<byte> pixel, ushort r, ushort g, ushort b, bool wide) => wide
        ? BinaryPrimitives.ReadUInt16BigEndian(pixel) == r && BinaryPrimitives.ReadUInt16BigEndian(pixel[2..]) == g
            && BinaryPrimitives.ReadUInt16BigEndian(pixel[4..]) == b
        : pixel[0] == r && pixel[1] == g && pixel[2] == b;

    /// <summary>
    /// Open owns the stream even when it fails, so each refusal closes it.
    /// </summary>
    private static PngRows? Refused(Stream file)
    {
        file.Dispose();
        return null;
    }

    /// <summary>Reads the span full; false where the stream ends first.</summary>
    private static bool Fill(Stream stream, Span<byte> into)
    {
        // Only the stream's end becomes false; other read errors reach the caller.
        try
        {
            stream.ReadExactly(into);
            return true;
        }
        catch (EndOfStreamException)
        {
            return false;
        }
    }

    /// <summary>The data of the file's data chunks, one after the other, as they come.</summary>
    private sealed class DataStream(Stream file, uint first) : Stream
    {
        /// <summary>
        /// Bytes of the current data chunk not yet handed out.
        /// </summary>
        private long _left = first;

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            // Each chunk ends in its checksum, which is followed by the next one's length and type.
            Span<byte> between = stackalloc byte[12];
            // A loop, as a data chunk may be empty, and returning 0 for it would tell the inflater
            // that the data had ended.
            while (_left == 0)
            {
                if (!Fill(file, between) || !between.Slice(8, 4).SequenceEqual("IDAT"u8))
                    return 0;
                _left = BinaryPrimitives.ReadUInt32BigEndian(between[4..]);
            }

            // Stops at the chunk's end, or its checksum would reach the inflater as data.
            var count = file.Read(buffer[..(int)Math.Min(buffer.Length, _left)]);
            _left -= count;
            return count;
        }

        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                file.Dispose();
            base.Dispose(disposing);
        }
    }
}
