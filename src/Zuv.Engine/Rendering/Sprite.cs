using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Zuv.Engine.Rendering;

/// <summary>What a picture shows: a texture, or vector art that is sharp at every size.</summary>
public sealed class Sprite
{
    private static readonly ConcurrentDictionary<string, Lazy<Sprite>> Loaded = [];

    private readonly VectorArt? _art;
    private Texture? _texture;

    public Sprite(Texture texture) => (_texture, Name) = (texture, texture.Name);

    private Sprite(VectorArt art) => _art = art;

    public string Name { get; set; } = "";

    /// <summary>The margins, in the sprite's own units, that keep their size when a picture is sliced.</summary>
    public Edges Slices { get; set; }

    public Vector2 Size => _art?.Size ?? Texture.Size;

    /// <summary>The pixels; vector art gives them at its own size.</summary>
    public Texture Texture => _texture ??= ToTexture((int)MathF.Ceiling(Size.X), (int)MathF.Ceiling(Size.Y));

    internal bool IsVector => _art is not null;

    /// <summary>What its pixels come from, which is another one whenever they change.</summary>
    internal object? Content => _art ?? (object?)_texture?.Image;

    /// <summary>The art of that name, such as "icons/back". Missing art is reported as a fault, and is transparent.</summary>
    public static Sprite Load(string name) => Loaded.GetOrAdd(name, static key => new(() => Read(key))).Value;

    /// <summary>Reads the art on another thread, ahead of its first use; a load that comes sooner waits for it.</summary>
    public static Task Preload(IEnumerable<string> names) =>
        Task.Run(() => Log.Guard(names, static each => each.ToList().ForEach(name => Load(name))));

    /// <summary>
    /// Has vector art ready, from another thread, at the size at which it covers a screen of that many pixels, for the
    /// first frame that shows it so. Another size, or a texture, is drawn as always.
    /// </summary>
    public static Task CoverAhead(string name, int width, int height) => Task.Run(() => Log.Guard(() =>
    {
        if (Load(name)._art is not { Size: { X: > 0, Y: > 0 } art } vector)
            return;
        var scale = MathF.Max(width / art.X, height / art.Y);
        vector.RasteriseAhead(new SKSizeI((int)MathF.Round(art.X * scale), (int)MathF.Round(art.Y * scale)));
    }));

    public static Sprite FromSvg(string markup)
    {
        using var svg = new SKSvg();
        if (svg.FromSvg(markup) is not { CullRect.IsEmpty: false } picture)
            throw new InvalidDataException("The SVG has no size.");
        return new Sprite(new VectorArt(picture));
    }

    /// <summary>A new texture with the sprite stretched over it.</summary>
    public Texture ToTexture(int width, int height)
    {
        if (_art is null)
            return Texture.Resized(width, height);
        using var image = _art.Rasterise(width, height);
        return Texture.FromImage(image);
    }

    internal static void ReleaseUnusedRasters()
    {
        foreach (var sprite in Loaded.Values)
        {
            if (sprite.IsValueCreated)
                sprite.Value._art?.ReleaseUnused();
        }
    }

    /// <summary>Has vector art rasterised at that size on another thread, for a frame that is to draw it so.</summary>
    internal void RasteriseAhead(SKSizeI pixels) => _art?.RasteriseSoon(pixels);

    /// <summary>An image to draw over that many pixels. While the size keeps changing, a near one will do.</summary>
    internal SKImage? ImageFor(SKSizeI pixels, bool nearWillDo, GRContext? card = null) =>
        _art is not null ? _art.Raster(pixels, nearWillDo) : card is null ? Texture.Image : Texture.ImageOn(card, pixels);

    /// <summary>
    /// As <see cref="ImageFor(SKSizeI, bool, GRContext?)"/>, for a canvas on the graphics card: vector art comes already
    /// multiplied by the opaque tint, which is then not to be applied again.
    /// </summary>
    internal (SKImage? Image, bool Tinted) ImageFor(SKSizeI pixels, bool nearWillDo, SKColor tint, GRContext gpu) =>
        _art?.Drawn(pixels, nearWillDo, tint, gpu) is { } drawn ? (drawn, true) : (ImageFor(pixels, nearWillDo, gpu), false);

    private static Sprite Read(string name)
    {
        Sprite sprite;
        try
        {
            sprite = FromSvg(File.ReadAllText(PathOf(name)));
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or System.Xml.XmlException)
        {
            Log.Unhandled(new InvalidDataException($"The art '{name}' cannot be loaded: {exception.Message}", exception));
            sprite = new Sprite(new Texture(1, 1));
        }

        sprite.Name = name;
        return sprite;
    }

    private static string PathOf(string name) => Path.Combine(Runtime.ContentFolder, "art", name + ".svg");
}
