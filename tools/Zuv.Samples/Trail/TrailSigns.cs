/*
 * Draws four sign posters and a stray code sign, then writes them with their placement data and a
 * classifier model through the repository. Run renders the animal art, composes all signs in
 * memory and saves them, and only then trains, because the classifier learns from those same
 * bitmaps. CodeSign and PictureSign both start from Card and place their art with DrawFitted; they
 * hand back bitmaps that Run must dispose.
 */
using System.Globalization;
using SkiaSharp;
using ZXing;
using ZXing.QrCode;

namespace Zuv.Samples;

/// <summary>
/// The secret signs of the trigger trail: two code signs and two picture signs that stand around the round square, a code
/// that belongs to no mission, and the classifier that knows the butterfly sign, trained on the camera's own frames.
/// </summary>
internal sealed class TrailSigns : IGenerator
{
    /// <summary>The codes that the trail's triggers carry.</summary>
    public const string HeronCode = "zuv-trail-heron-5b1d";

    public const string BeaverCode = "zuv-trail-beaver-9c42";
    public const string StrayCode = "zuv-other-walk-0000";
    /// <summary>
    /// Key of the model below samples/media, where Run writes it.
    /// </summary>
    public const string ModelKey = "models/secret-signs064.onnx";

    private const int Width = 800;
    private const int Height = 1000;

    /// <summary>
    /// Each site lies about 15 m from the centre at 46.2, -74.5 and faces it: the northern sign,
    /// 0.000135 degrees up, looks south at 180. The longitude offset is larger, 0.000195, because
    /// degrees of longitude are shorter at this latitude. Every name must also be a key in Run's
    /// posters, or the lookup there throws.
    /// </summary>
    private static readonly (string Name, double Lat, double Lng, float Facing)[] Sites =
    [
        ("heron-code", 46.200135, -74.5, 180),
        ("beaver-code", 46.2, -74.500195, 90),
        ("butterfly-sign", 46.199865, -74.5, 0),
        ("owl-sign", 46.2, -74.499805, 270),
    ];

    public string Name => "trail";

    public void Run(Repository repository)
    {
        var heron = Drawings.Render(repository.PathOf("tools/Zuv.Samples/art/nature/heron.svg"));
        var beaver = Drawings.Render(repository.PathOf("tools/Zuv.Samples/art/nature/beaver.svg"));
        var butterfly = Drawings.Render(repository.PathOf("tools/Zuv.Samples/art/nature/butterfly.svg"));
        var owl = Drawings.Render(repository.PathOf("tools/Zuv.Samples/art/nature/owl.svg"));
        Dictionary<string, SKBitmap> posters = new()
        {
            ["heron-code"] = CodeSign(HeronCode, heron, new SKColor(0xFF1D6F8C)),
            ["beaver-code"] = CodeSign(BeaverCode, beaver, new SKColor(0xFF8A4F32)),
            ["butterfly-sign"] = PictureSign(butterfly, new SKColor(0xFFFFB627), new SKColor(0xFFFFF4D6)),
            ["owl-sign"] = PictureSign(owl, new SKColor(0xFF4C9F62), new SKColor(0xFFE6F2DF)),
        };

        foreach (var (name, lat, lng, facing) in Sites)
        {
            repository.Write($"samples/posters/{name}.png", Drawings.Png(posters[name]));
            // Doubled braces come out as single ones, and the invariant culture keeps a decimal
            // point in the numbers, without which the JSON would break on some systems.
            repository.Write($"samples/posters/{name}.json", System.Text.Encoding.UTF8.GetBytes(
                string.Format(CultureInfo.InvariantCulture, "{{ \"lat\": {0}, \"lng\": {1}, \"facing\": {2}, \"width\": 1 }}\n", lat, lng, facing)));
        }

        // The tracked picture's reference is the sign itself, as the mission's media.
        repository.Write("samples/media/signs/owl-sign.png", Drawings.Png(posters["owl-sign"]));
        // Kept out of posters, so it gets no placement file, yet it still serves below as a
        // counterexample for the classifier.
        using var stray = CodeSign(StrayCode, owl, new SKColor(0xFF9B6BC9));
        repository.Write("samples/posters/stray-code.png", Drawings.Png(stray));

        // The butterfly is the only positive example; the other three posters and the stray code
        // are the negatives.
        var pictures = new[] { Texture.Decode(Drawings.Png(posters["butterfly-sign"]))! };
        var others = posters.Where(pair => pair.Key != "butterfly-sign").Select(pair => Texture.Decode(Drawings.Png(pair.Value))!)
            .Append(Texture.Decode(Drawings.Png(stray))!).ToList();
        repository.Write($"samples/media/{ModelKey}", new ClassifierBuilder(pictures, others).Build());
        foreach (var poster in posters.Values)
            poster.Dispose();
    }

    /// <summary>A white card with a code and, below it, who the sign belongs to.</summary>
    private static SKBitmap CodeSign(string code, SKBitmap animal, SKColor colour)
    {
        var (bitmap, canvas) = Card(colour, SKColors.White);
        // Asking for size 0 yields one matrix cell per module, quiet zone included, so the scaling
        // is left to cell: 33 modules across give about 17 pixels each.
        var modules = new QRCodeWriter().encode(code, BarcodeFormat.QR_CODE, 0, 0);
        var cell = 560f / modules.Width;
        using var ink = new SKPaint { Color = new SKColor(0xFF22352B), IsAntialias = false };
        for (var y = 0; y < modules.Height; y++)
        {
            for (var x = 0; x < modules.Width; x++)
            {
                // The extra half pixel makes neighbouring cells overlap, so fractional cell sizes
                // leave no light seams within dark areas.
                if (modules[x, y])
                    canvas.DrawRect(SKRect.Create(120 + (x * cell), 90 + (y * cell), cell + 0.5f, cell + 0.5f), ink);
            }
        }

        DrawFitted(canvas, animal, SKRect.Create(300, 700, 200, 200));
        canvas.Dispose();
        return bitmap;
    }

    private static SKBitmap PictureSign(SKBitmap picture, SKColor colour, SKColor ground)
    {
        var (bitmap, canvas) = Card(colour, ground);
        DrawFitted(canvas, picture, SKRect.Create(110, 150, 580, 700));
        canvas.Dispose();
        return bitmap;
    }

    /// <summary>
    /// The caller owns both results: it disposes the canvas once drawing is done and passes the
    /// bitmap on.
    /// </summary>
    private static (SKBitmap, SKCanvas) Card(SKColor colour, SKColor ground)
    {
        var bitmap = new SKBitmap(Width, Height);
        var canvas = new SKCanvas(bitmap);
        canvas.Clear(colour);
        using var paper = new SKPaint { Color = ground, IsAntialias = true };
        canvas.DrawRoundRect(SKRect.Create(40, 40, Width - 80, Height - 80), 48, 48, paper);
        return (bitmap, canvas);
    }

    private static void DrawFitted(SKCanvas canvas, SKBitmap picture, SKRect room)
    {
        // The smaller ratio keeps the whole picture inside the room without distortion: 400 by 200
        // in a room of 580 by 700 scales by 1.45 to 580 by 290, centred vertically.
        var scale = Math.Min(room.Width / picture.Width, room.Height / picture.Height);
        var size = new SKSize(picture.Width * scale, picture.Height * scale);
        var place = SKRect.Create(room.MidX - (size.Width / 2), room.MidY - (size.Height / 2), size.Width, size.Height);
        using var image = SKImage.FromBitmap(picture);
        canvas.DrawImage(image, place, new SKSamplingOptions(SKCubicResampler.Mitchell));
    }
}
