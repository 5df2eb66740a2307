using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zuv.Engine.Rendering;

/// <summary>Decodes picture files, upright, at the size that a reduction asks for.</summary>
internal static class PictureFile
{
    private const int MaxPixels = 64 << 20;

    // Workers decode pictures one at a time: several photos asked for at once would each hold their decoding memory
    // together. The game thread, which decodes only what it draws, never waits behind them.
    internal static readonly SemaphoreSlim OneAtATime = new(1, 1);

    /// <summary>The size that the picture in the file has once reduced, read from its header alone; null if it is none.</summary>
    public static (int Width, int Height)? SizeOf(byte[] file, Reduction reduction) =>
        Reading<(int, int)?>(file, codec =>
            codec is null || TooLarge(codec) ? null : reduction.Size(Upright(codec.Info.Size, codec.EncodedOrigin)));

    /// <inheritdoc cref="SizeOf(byte[], Reduction)"/>
    public static (int Width, int Height)? SizeOf(string path, Reduction reduction)
    {
        using var codec = SKCodec.Create(path);
        return codec is null || TooLarge(codec) ? null : reduction.Size(Upright(codec.Info.Size, codec.EncodedOrigin));
    }

    /// <summary>
    /// The picture; for a photo that was reduced, a file of it at its new size, to be decoded from again in place of the
    /// first; and whether the file was cut short.
    /// A JPEG is reduced by its own decoder on the way, and a PNG as its rows are read, so that a photo is never held at its
    /// full size.
    /// </summary>
    public static (SKImage Image, byte[]? Reduced, bool Cut)? Decode(byte[] file, Reduction reduction) => InTurn(() =>
        Reading(file, codec => codec is null || TooLarge(codec) ? null : Decode(codec, () => new MemoryStream(file, false), reduction)));

    /// <summary>As for a file's bytes, from a file on disk, which is read as it is decoded rather than held whole.</summary>
    public static (SKImage Image, byte[]? Reduced, bool Cut)? Decode(string path, Reduction reduction) => InTurn(() =>
    {
        using var codec = SKCodec.Create(path);
        return codec is null || TooLarge(codec) ? null
            : Decode(codec, () => new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1 << 16), reduction);
    });

    private static T InTurn<T>(Func<T> decode)
    {
        var waits = !Runtime.IsMainThread;
        if (waits)
            OneAtATime.Wait();
        try
        {
            return decode();
        }
        finally
        {
            if (waits)
                OneAtATime.Release();
        }
    }

    private static (SKImage Image, byte[]? Reduced, bool Cut)? Decode(SKCodec codec, Func<Stream> file, Reduction reduction)
    {
        var origin = codec.EncodedOrigin;
        var (width, height) = reduction.Size(Upright(codec.Info.Size, origin));
        var reduced = (width, height) != Upright(codec.Info.Size, origin);
        (width, height) = Upright(new SKSizeI(width, height), origin);
        var alpha = codec.Info.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var first = codec.GetScaledDimensions((float)width / codec.Info.Width);
        // Rows are read one by one only where that halves the picture at least, so that a strip of a picture costs no more.
        var halves = codec.Info.Width >= 2 * width && codec.Info.Height >= 2 * height;
        var binned = codec.EncodedFormat == SKEncodedImageFormat.Png && halves ? Binned(file, width, height, alpha) : null;
        using var bitmap = binned?.Picture ?? new SKBitmap(first.Width, first.Height, SKColorType.Rgba8888, alpha);
        var cut = binned?.Cut ?? false;
        if (binned is null)
        {
            // A file that was cut short decodes as far as it goes.
            var result = codec.GetPixels(bitmap.Info, bitmap.GetPixels());
            cut = result is SKCodecResult.IncompleteInput or SKCodecResult.ErrorInInput;
            if (!cut && result != SKCodecResult.Success)
                return null;
        }

        var picture = bitmap;
        while (picture.Width != width || picture.Height != height)
        {
            // Halved at most each time, every pixel of the larger is blended into the smaller.
            var (across, down) = (Math.Max(width, picture.Width / 2), Math.Max(height, picture.Height / 2));
            var step = new SKBitmap(across, down, SKColorType.Rgba8888, alpha);
            picture.ScalePixels(step, new SKSamplingOptions(SKFilterMode.Linear));
            if (picture != bitmap)
                picture.Dispose();
            picture = step;
        }

        if (origin != SKEncodedOrigin.TopLeft)
        {
            var turned = Turned(picture, origin, alpha);
            if (picture != bitmap)
                picture.Dispose();
            picture = turned;
        }

        picture.SetImmutable();
        var image = SKImage.FromBitmap(picture);
        if (picture != bitmap)
            picture.Dispose();
        return (image, reduced && KeepsReduced(codec, image) ? Encoded(image, codec.EncodedFormat) : null, cut);
    }

    /// <summary>
    /// Whether a reduced picture keeps a file of its own: a JPEG always, as its decoder reduces it on the way, and another
    /// only where it kept a quarter of its pixels or fewer, as the original would then cost far more to hold; a picture
    /// reduced less keeps its original, which spares the time that encoding it again would take.
    /// </summary>
    private static bool KeepsReduced(SKCodec codec, SKImage image) => codec.EncodedFormat == SKEncodedImageFormat.Jpeg
        || (long)codec.Info.Width * codec.Info.Height >= 4L * image.Width * image.Height;

    /// <summary>
    /// A reduced picture as a file again, a fraction of the original's size: a JPEG of a quality that shows no loss, and any
    /// other as a PNG, which keeps it exactly.
    /// </summary>
    private static byte[] Encoded(SKImage image, SKEncodedImageFormat format)
    {
        using var data = format == SKEncodedImageFormat.Jpeg ? image.Encode(SKEncodedImageFormat.Jpeg, 95)
            : image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>
    /// A PNG at least twice the size asked for, reduced by a whole number as its rows are read: each pixel the mean of a
    /// square of the file's. Null where its rows cannot be read one by one, or it is not that large.
    /// </summary>
    private static (SKBitmap Picture, bool Cut)? Binned(Func<Stream> file, int width, int height, SKAlphaType alpha)
    {
        using var rows = PngRows.Open(file());
        var factor = rows is null ? 0 : Math.Min(rows.Width / width, rows.Height / height);
        if (rows is null || factor < 2)
            return null;
        var (across, down) = ((rows.Width + factor - 1) / factor, (rows.Height + factor - 1) / factor);
        var picture = new SKBitmap(across, down, SKColorType.Rgba8888, alpha);
        picture.Erase(SKColors.Transparent);
        var (row, sums) = (new byte[rows.Width * 4], new long[across * 4]);
        var (filled, cut) = (0, false);
        for (var y = 0; y < rows.Height && !cut; y++)
        {
            cut = !rows.Next(row);
            if (!cut)
            {
                Add(row, sums, factor);
                filled++;
            }

            if (filled > 0 && (cut || filled == factor || y == rows.Height - 1))
            {
                var last = rows.Width - ((across - 1) * factor);
                Mean(sums, picture.GetPixelSpan().Slice(y / factor * across * 4, across * 4), factor, last, filled);
                Array.Clear(sums);
                filled = 0;
            }
        }

        return (picture, cut);
    }

    /// <summary>Adds a row's colours, weighed by their alpha, and its alpha to the sums of the pixels that they fall in.</summary>
    private static void Add(ReadOnlySpan<byte> row, Span<long> sums, int factor)
    {
        for (var x = 0; x < row.Length / 4; x++)
        {
            var (at, into) = (x * 4, x / factor * 4);
            var alpha = row[at + 3];
            sums[into] += row[at] * alpha;
            sums[into + 1] += row[at + 1] * alpha;
            sums[into + 2] += row[at + 2] * alpha;
            sums[into + 3] += alpha;
        }
    }

    /// <summary>The sums as premultiplied pixels: the mean of as many columns as each took, and of that many rows.</summary>
    private static void Mean(ReadOnlySpan<long> sums, Span<byte> pixels, int factor, int last, int rows)
    {
        for (var x = 0; x < pixels.Length / 4; x++)
        {
            var count = (long)rows * (x == (pixels.Length / 4) - 1 ? last : factor);
            for (var c = 0; c < 4; c++)
                pixels[(x * 4) + c] = (byte)((sums[(x * 4) + c] + ((c == 3 ? 1 : 255) * count / 2)) / ((c == 3 ? 1 : 255) * count));
        }
    }

    /// <summary>Lets the codec read the file where it lies, rather than from a copy.</summary>
    private static T Reading<T>(byte[] file, Func<SKCodec?, T> read)
    {
        var pinned = GCHandle.Alloc(file, GCHandleType.Pinned);
        try
        {
            using var data = SKData.Create(pinned.AddrOfPinnedObject(), file.Length);
            using var codec = SKCodec.Create(data);
            return read(codec);
        }
        finally
        {
            pinned.Free();
        }
    }

    private static bool TooLarge(SKCodec codec) => (long)codec.Info.Width * codec.Info.Height > MaxPixels;

    /// <summary>The size as the picture is seen, with its camera's turn undone.</summary>
    private static (int Width, int Height) Upright(SKSizeI size, SKEncodedOrigin origin) =>
        origin >= SKEncodedOrigin.LeftTop ? (size.Height, size.Width) : (size.Width, size.Height);

    /// <summary>The picture turned and mirrored the way its camera was held.</summary>
    private static SKBitmap Turned(SKBitmap picture, SKEncodedOrigin origin, SKAlphaType alpha)
    {
        var (width, height) = Upright(new SKSizeI(picture.Width, picture.Height), origin);
        var (w, h) = ((float)picture.Width, (float)picture.Height);
        var matrix = origin switch
        {
            SKEncodedOrigin.TopRight => new SKMatrix(-1, 0, w, 0, 1, 0, 0, 0, 1),
            SKEncodedOrigin.BottomRight => new SKMatrix(-1, 0, w, 0, -1, h, 0, 0, 1),
            SKEncodedOrigin.BottomLeft => new SKMatrix(1, 0, 0, 0, -1, h, 0, 0, 1),
            SKEncodedOrigin.LeftTop => new SKMatrix(0, 1, 0, 1, 0, 0, 0, 0, 1),
            SKEncodedOrigin.RightTop => new SKMatrix(0, -1, h, 1, 0, 0, 0, 0, 1),
            SKEncodedOrigin.RightBottom => new SKMatrix(0, -1, h, -1, 0, w, 0, 0, 1),
            _ => new SKMatrix(0, 1, 0, -1, 0, w, 0, 0, 1),
        };
        var turned = new SKBitmap(width, height, SKColorType.Rgba8888, alpha);
        using var canvas = new SKCanvas(turned);
        canvas.SetMatrix(matrix);
        using var source = SKImage.FromBitmap(picture);
        canvas.DrawImage(source, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
        return turned;
    }
}
