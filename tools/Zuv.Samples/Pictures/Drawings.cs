/*
 * Rasterises the SVG sources to PNG files. Run takes the drawings in sorted order, and passes each
 * through Render and Png to the repository.
 */
using SkiaSharp;
using Svg.Skia;

namespace Zuv.Samples;

/// <summary>Turns each art/KEY.svg into samples/media/KEY.png, at the size that the drawing states.</summary>
internal sealed class Drawings : IGenerator
{
    public string Name => "pictures";

    /// <summary>
    /// The caller owns the bitmap and must dispose it. A fractional size is cut down to whole
    /// pixels, so 99.5 gives 99.
    /// </summary>
    public static SKBitmap Render(string svgPath)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(svgPath) ?? throw new InvalidDataException($"{svgPath} is not a drawing.");
        var bitmap = new SKBitmap((int)picture.CullRect.Width, (int)picture.CullRect.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    public static byte[] Png(SKBitmap bitmap)
    {
        // Flat colours pack best unfiltered.
        using var pixels = bitmap.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.None, zLibLevel: 9));
        return data!.ToArray();
    }

    /// <summary>
    /// Subfolders carry over: birds/owl.svg under the art folder becomes birds/owl.png under the
    /// media folder.
    /// </summary>
    public void Run(Repository repository)
    {
        foreach (var source in Directory.GetFiles(repository.Art, "*.svg", SearchOption.AllDirectories).Order())
        {
            using var bitmap = Render(source);
            var key = Path.ChangeExtension(Path.GetRelativePath(repository.Art, source), ".png");
            repository.Write($"samples/media/{key}", Png(bitmap));
        }
    }
}
