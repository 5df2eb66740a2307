using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Zuv.Engine.Rendering;

/// <summary>A picture in memory. Its pixels are four bytes each (R, G, B, A), and its rows run bottom-up.</summary>
public sealed class Texture : IDestroyable
{
    private static readonly ConditionalWeakTable<Texture, object?> Known = [];

    /// <summary>
    /// The pictures that were moved to a graphics card, held here until their texture lets them go or is gone: Skia must
    /// free them on the thread that draws, and the collector would free them on one of its own.
    /// </summary>
    private static readonly List<(WeakReference<Texture> Owner, SKImage Image)> OnCard = [];

    private byte[]? _encoded;
    private string? _path;
    private byte[]? _pixels;
    private SKImage? _image;
    private bool _kept;
    private bool _reducedOnce;
    private Reduction _reduction;
    private bool _toldCut;
    private int _lastUse = Clock.Frame;
    private (int Width, int Height)? _fullSize;

    /// <summary>Makes a transparent texture.</summary>
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
        Known.Add(this, null);
    }

    public string Name { get; set; } = "";
    public int Width { get; private set; }
    public int Height { get; private set; }
    public Vector2 Size => new(Width, Height);

    /// <summary>The size of the picture in its file, before it was reduced as it was decoded; else its size.</summary>
    public (int Width, int Height) FullSize => _fullSize ?? (Width, Height);

    public bool IsDestroyed { get; private set; }

    /// <summary>Grows with every change of the pixels.</summary>
    public int Version { get; private set; }

    /// <summary>The pixels as they are now; empty once destroyed.</summary>
    public ReadOnlySpan<byte> Pixels => IsDestroyed ? [] : _pixels ??= ReadPixels();

    /// <summary>For drawing with Skia; the texture keeps it, and replaces it when the pixels change.</summary>
    public SKImage? Image
    {
        get
        {
            _lastUse = Clock.Frame;
            return IsDestroyed ? null : _image ??= HasFile ? DecodeOwn() : BuildImage();
        }
    }

    internal bool HoldsImage => _image is not null;

    /// <summary>The length of the file that the texture keeps to decode its picture again from.</summary>
    internal int FileLength => _encoded?.Length ?? 0;

    private static Reduction ScreenCover => new(0, Display.Width, Display.Height);

    private bool HasFile => _encoded is not null || _path is not null;

    private int RowBytes => Width * 4;
    private SKImageInfo Format => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>Reads a PNG, JPEG, WebP, GIF or BMP file's bytes, on any thread; null if they are no picture.</summary>
    public static Texture? Decode(byte[]? file) => Decode(file, 0);

    /// <summary>
    /// As <see cref="Decode(byte[])"/>, but a picture longer than that on its longer side is reduced to it, each time it is
    /// decoded: for one that is never shown larger.
    /// </summary>
    public static Texture? Decode(byte[]? file, int longestSide) => Decode(file, new Reduction(longestSide));

    /// <summary>
    /// As <see cref="Decode(byte[])"/>, but reduced to the least size that still covers the screen: for a picture that the
    /// screen shows, which is never drawn larger than that.
    /// </summary>
    public static Texture? DecodeForScreen(byte[]? file) => Decode(file, ScreenCover);

    /// <summary>
    /// As <see cref="Decode(byte[])"/>, but reduced to the least size that still covers that many pixels: for a picture that
    /// is never drawn larger.
    /// </summary>
    public static Texture? DecodeToCover(byte[]? file, int width, int height) => Decode(file, new Reduction(0, width, height));

    /// <summary>
    /// As <see cref="DecodeToCover"/>, or <see cref="DecodeForScreen"/> for no size, for a file on disk, which is read as it
    /// is decoded: a large photo is never held whole.
    /// </summary>
    public static Texture? ReadToCover(string path, int width = 0, int height = 0)
    {
        var reduction = width > 0 && height > 0 ? new Reduction(0, width, height) : ScreenCover;
        return PictureFile.Decode(path, reduction) is { } decoded
            ? Made(decoded, reduction, decoded.Reduced is null ? File.ReadAllBytes(path) : null, PictureFile.SizeOf(path, default))
            : null;
    }

    /// <summary>
    /// As <see cref="ReadToCover"/> for the screen, but reads only the picture's size: it is decoded when first drawn or
    /// read, as one is again after a release. For pictures that a screen holds and seldom shows.
    /// </summary>
    public static Texture? ReadLater(string path)
    {
        var reduction = ScreenCover;
        return PictureFile.SizeOf(path, reduction) is var (width, height)
            ? new Texture(width, height) { _path = path, _reduction = reduction, _fullSize = PictureFile.SizeOf(path, default) }
            : null;
    }

    private static Texture? Decode(byte[]? file, Reduction reduction) =>
        file is { Length: > 0 } && PictureFile.Decode(file, reduction) is { } decoded
            ? Made(decoded, reduction, file, reduction == default ? null : PictureFile.SizeOf(file, default))
            : null;

    /// <summary>A reduced picture keeps a file of its own size, to be decoded from again after a release, not the original.</summary>
    private static Texture Made(
        (SKImage Image, byte[]? Reduced, bool Cut) decoded, Reduction reduction, byte[]? original, (int Width, int Height)? full)
    {
        var (image, kept, cut) = decoded;
        var texture = new Texture(image.Width, image.Height) { _image = image, _encoded = kept ?? original, _fullSize = full };
        texture._reduction = kept is null ? reduction : default;
        texture.TellIfCut(cut);
        return texture;
    }

    private SKImage? DecodeOwn()
    {
        var decoded = FromFile();

        // A picture that waited as a file on disk keeps a reduced copy of it once decoded, as one decoded at once does.
        if (decoded?.Reduced is { } kept)
            (_encoded, _path, _reduction) = (kept, null, default);
        TellIfCut(decoded?.Cut == true);
        return decoded?.Image;
    }

    private (SKImage Image, byte[]? Reduced, bool Cut)? FromFile() =>
        _encoded is { } file ? PictureFile.Decode(file, _reduction) : _path is { } path ? PictureFile.Decode(path, _reduction) : null;

    private void TellIfCut(bool cut)
    {
        if (!cut || _toldCut)
            return;
        _toldCut = true;
        Log.Warning($"A picture of {Width} x {Height} pixels was cut short, and shows only in part.");
    }

    public static Texture FromPixels(int width, int height, ReadOnlySpan<byte> pixels)
    {
        var texture = new Texture(width, height);
        texture.SetPixels(pixels);
        return texture;
    }

    /// <summary>Copies what has been drawn with Skia.</summary>
    public static Texture FromImage(SKImage image)
    {
        var texture = new Texture(image.Width, image.Height);
        texture._pixels = texture.ReadPixels(image);
        return texture;
    }

    /// <summary>Frees the memory of pictures that are not on show. One that is wanted again is decoded again.</summary>
    public static void ReleaseUnused()
    {
        foreach (var (texture, _) in Known)
        {
            if (Clock.Frame - texture._lastUse <= 1 || texture._kept || texture is { HasFile: false, _pixels: null })
                continue;
            texture.DropImage();
            if (texture.HasFile)
                texture._pixels = null;
        }

        Sprite.ReleaseUnusedRasters();
    }

    /// <summary>
    /// Keeps the decoded picture while it is off screen, where it would otherwise be decoded again from its file when it
    /// shows: for a picture too large to decode within a frame.
    /// </summary>
    public void KeepDecoded()
    {
        // One moved to the card already went without the mipmaps that a kept picture takes along.
        if (_image is { IsTextureBacked: true })
            DropImage();
        _ = Image;
        _kept = true;
    }

    /// <summary>
    /// As <see cref="Image"/>, for drawing on that graphics card over that many pixels. A picture from a file is moved there
    /// the first time, as the card would otherwise hold a copy of it beside the one in memory; its file stays, for its
    /// pixels. It lives outside Skia's cache, which could not free it while the texture holds it, and would free all else
    /// in every frame once such pictures filled it. One kept decoded takes its mipmaps along. One that is also drawn at
    /// less than half its size stays in memory from then on, where it is halved for that on the CPU.
    /// </summary>
    internal SKImage? ImageOn(GRContext card, SKSizeI pixels)
    {
        if (!_kept && pixels.Width > 0 && Width > 2 * pixels.Width && !_reducedOnce)
        {
            _reducedOnce = true;
            if (_image is { IsTextureBacked: true })
                DropImage();
        }

        if (Image is { IsTextureBacked: false } raster && HasFile && (_kept || !_reducedOnce)
            && raster.ToTextureImage(card, _kept, false) is { } moved)
        {
            raster.Dispose();
            _image = moved;
            OnCard.Add((new WeakReference<Texture>(this), moved));
        }

        return _image;
    }

    /// <summary>Frees the pictures on the card whose textures are gone, and forgets those freed already. Where it draws.</summary>
    internal static void FreeLeftOnCard() => OnCard.RemoveAll(static held =>
    {
        if (held.Image.Handle == IntPtr.Zero)
            return true;
        if (held.Owner.TryGetTarget(out var texture) && texture._image == held.Image)
            return false;
        held.Image.Dispose();
        return true;
    });

    public Color GetPixel(int x, int y)
    {
        if (IsDestroyed)
            return Color.Clear;
        var pixel = Pixels[(Math.Clamp(y, 0, Height - 1) * RowBytes + (Math.Clamp(x, 0, Width - 1) * 4))..];
        return Color.FromBytes(pixel[0], pixel[1], pixel[2], pixel[3]);
    }

    public void SetPixel(int x, int y, Color color)
    {
        if (IsDestroyed || x < 0 || y < 0 || x >= Width || y >= Height)
            return;
        var pixel = (_pixels ??= ReadPixels()).AsSpan((y * RowBytes) + (x * 4));
        (pixel[0], pixel[1], pixel[2], pixel[3]) = color.ToBytes();
        Changed();
    }

    public void SetPixels(ReadOnlySpan<byte> pixels) => SetPixels(Width, Height, pixels);

    /// <summary>Replaces the picture, and its size; cheap enough for every frame of a camera.</summary>
    public void SetPixels(int width, int height, ReadOnlySpan<byte> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height * 4);
        if (IsDestroyed)
            return;
        (Width, Height) = (width, height);
        if (_pixels?.Length != pixels.Length)
            _pixels = new byte[pixels.Length];
        pixels.CopyTo(_pixels);
        Changed();
    }

    /// <summary>Takes over a picture that was drawn with Skia, and its size. Its pixels are read only when wanted.</summary>
    public void SetImage(SKImage image)
    {
        Changed();
        (Width, Height, _pixels, _image) = (image.Width, image.Height, null, image);
        if (IsDestroyed)
            DropImage();
    }

    public Texture Copy() => FromPixels(Width, Height, Pixels);

    /// <summary>A copy of the part that starts at column x and row y (rows counted from the bottom).</summary>
    public Texture Cropped(int x, int y, int width, int height)
    {
        var source = Pixels;
        var part = new byte[width * height * 4];
        for (var row = 0; row < height; row++)
            source.Slice(((y + row) * RowBytes) + (x * 4), width * 4).CopyTo(part.AsSpan(row * width * 4));
        return FromPixels(width, height, part);
    }

    /// <summary>A copy stretched to another size.</summary>
    public Texture Resized(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888));
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        using var source = ImageInMemory();
        surface.Canvas.DrawImage(source.Image, SKRect.Create(width, height), sampling);
        using var image = surface.Snapshot();
        return FromImage(image);
    }

    public byte[] EncodePng()
    {
        using var source = ImageInMemory();
        using var data = source.Image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>The picture as it is now, as a PNG file's bytes, which are encoded on another thread.</summary>
    public Task<byte[]> EncodePngAsync()
    {
        var bitmap = new SKBitmap(Format);
        CopyFlipped(Pixels, bitmap.GetPixelSpan());
        bitmap.SetImmutable();
        return Task.Run(() =>
        {
            using (bitmap)
            using (var data = bitmap.Encode(SKEncodedImageFormat.Png, 100))
                return data.ToArray();
        });
    }

    /// <summary>Frees the pixels for good; whatever still shows the texture shows nothing.</summary>
    public void DestroyNow()
    {
        IsDestroyed = true;
        _pixels = null;
        Changed();
    }

    private SKImage RequireImage() => Image ?? throw new ObjectDisposedException(nameof(Texture));

    private SKImage BuildImage()
    {
        using var bitmap = new SKBitmap(Format);
        CopyFlipped(_pixels ??= new byte[RowBytes * Height], bitmap.GetPixelSpan());
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private byte[] ReadPixels()
    {
        if (!HasFile && _image is null)
            return new byte[RowBytes * Height];
        using var source = ImageInMemory();
        return ReadPixels(source.Image);
    }

    /// <summary>The picture in memory: one that lives on the graphics card is decoded again from its file for the while.</summary>
    private Readable ImageInMemory() =>
        _image is { IsTextureBacked: true } && FromFile()?.Image is { } decoded
            ? new Readable(decoded, Owned: true)
            : new Readable(RequireImage(), Owned: false);

    private byte[] ReadPixels(SKImage image)
    {
        using var bitmap = new SKBitmap(Format);
        image.ReadPixels(Format, bitmap.GetPixels(), RowBytes, 0, 0);
        var pixels = new byte[RowBytes * Height];
        CopyFlipped(bitmap.GetPixelSpan(), pixels);
        return pixels;
    }

    private void CopyFlipped(ReadOnlySpan<byte> from, Span<byte> to)
    {
        for (var row = 0; row < Height; row++)
            from.Slice(row * RowBytes, RowBytes).CopyTo(to[((Height - 1 - row) * RowBytes)..]);
    }

    private void Changed()
    {
        (_encoded, _path, _fullSize) = (null, null, null);
        Version++;
        DropImage();
    }

    private void DropImage()
    {
        _image?.Dispose();
        _image = null;
    }

    private readonly record struct Readable(SKImage Image, bool Owned) : IDisposable
    {
        public void Dispose()
        {
            if (Owned)
                Image.Dispose();
        }
    }
}
