using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zuv.Engine.Rendering;

/// <summary>Decodes picture files, upright, at the size that a reduction asks for.</summary>
internal static class PictureFile
{
    private const int MaxPixels = 64 << 20;

    // Pictures decode one at a time: several photos asked for at once would each hold their decoding memory together.
    private static readonly SemaphoreSlim OneAtATime = new(1, 1);

    /// <summary>The size that the picture in the file has once reduced, read from its header alone; null if it is none.</summary>
    public static (int Width, int Height)? SizeOf(byte[] file, Reduction reduction) =>
        Reading<(int, int)?>(file, codec =>
            codec is null || TooLarge(codec) ? null : reduction.Size(Upright(codec.Info.Size, codec.EncodedOrigin)));

    /// <summary>
    /// The picture; for a photo that was reduced, a file of it at its new size, to be decoded from again in place of the
    /// first; and whether the file was cut short.
    /// A JPEG is reduced by its own decoder on the way, so that a photo is never held at its full size.
    /// </summary>
    public static (SKImage Image, byte[]? Reduced, bool Cut)? Decode(byte[] file, Reduction reduction)
    {
        OneAtATime.Wait();
        try
        {
            return Reading(file, codec => codec is null || TooLarge(codec) ? null : Decode(codec, reduction));
        }
        finally
        {
            OneAtATime.Release();
        }
    }

    private static (SKImage Image, byte[]? Reduced, bool Cut)? Decode(SKCodec codec, Reduction reduction)
    {
        var origin = codec.EncodedOrigin;
        var (width, height) = reduction.Size(Upright(codec.Info.Size, origin));
        var reduced = (width, height) != Upright(codec.Info.Size, origin);
        (width, height) = Upright(new SKSizeI(width, height), origin);
        var alpha = codec.Info.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var first = codec.GetScaledDimensions((float)width / codec.Info.Width);
        using var bitmap = new SKBitmap(first.Width, first.Height, SKColorType.Rgba8888, alpha);
        // A file that was cut short decodes as far as it goes.
        var result = codec.GetPixels(bitmap.Info, bitmap.GetPixels());
        var cut = result is SKCodecResult.IncompleteInput or SKCodecResult.ErrorInInput;
        if (!cut && result != SKCodecResult.Success)
            return null;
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
        return (image, reduced && codec.EncodedFormat == SKEncodedImageFormat.Jpeg ? Encoded(image) : null, cut);
    }

    /// <summary>A reduced photo as a JPEG again, of a quality that shows no loss, and a fraction of the original's size.</summary>
    private static byte[] Encoded(SKImage image)
    {
        using var data = image.Encode(SKEncodedImageFormat.Jpeg, 95);
        return data.ToArray();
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
