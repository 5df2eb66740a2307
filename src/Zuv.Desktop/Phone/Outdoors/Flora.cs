/*
 * Records each plant once as a vector picture in a static array, so that drawing a plant only
 * replays it. Record opens a picture and hands a Cutter to the plant's recipe, which stacks
 * coloured shapes, later ones covering earlier ones. Whoever draws a picture must scale it and
 * turn its y over for the canvas, as OutdoorWorld does with its matrix.
 */
using SkiaSharp;

namespace Zuv.Desktop.Phone;

/// <summary>The cut-out plants of the world: one unit tall, standing on the origin, with y up.</summary>
internal static class Flora
{
    public static SKPicture[] Trees { get; } =
    [
        Leafy(0xFF3E8A4A, 0xFF55A356, 0xFF74BA62, 0xFF6F4E33),
        Fir(0xFF256B4A, 0xFF33845A),
        Leafy(0xFF5C9C43, 0xFF7DB84F, 0xFFA0CE66, 0xFFE9E4D6),
        Fir(0xFF2E7350, 0xFF41905F),
        Leafy(0xFF377F4B, 0xFF4A9857, 0xFF66AF63, 0xFF654730),
        Leafy(0xFFCF7A33, 0xFFE59A3F, 0xFFF2BC58, 0xFF6F4E33),
    ];

    public static SKPicture[] Bushes { get; } = [Bush(0xFF48944B, 0xFF62AB57, 0xFFE2574C), Bush(0xFF3F8A4F, 0xFF58A45C, 0xFFFFF6DE)];

    /// <summary>
    /// OutdoorWorld turns a luck value into an index, so the share of entries sets the mix: with
    /// evenly spread luck, six tufts to three flowers.
    /// </summary>
    public static SKPicture[] Herbs { get; } =
    [
        Tuft(0xFF5FA346), Tuft(0xFF6BAE4B), Tuft(0xFF9BCF68), Tuft(0xFF5FA346), Tuft(0xFF67A947), Tuft(0xFF579A45),
        Flower(0xFFFFFDF4, 0xFFF5B92E), Flower(0xFFFAD646, 0xFFD98324), Flower(0xFFE99AC2, 0xFFFFF0B3),
    ];

    private static SKPicture Leafy(uint dark, uint middle, uint light, uint bark) => Record(pen =>
    {
        pen.Shape(bark, new(-0.035f, 0), new(0.035f, 0), new(0.02f, 0.5f), new(-0.02f, 0.5f));
        pen.Disc(dark, 0.16f, 0.5f, 0.19f);
        pen.Disc(dark, -0.15f, 0.48f, 0.17f);
        pen.Disc(middle, 0.02f, 0.72f, 0.27f);
        pen.Disc(middle, -0.19f, 0.6f, 0.16f);
        pen.Disc(light, -0.07f, 0.8f, 0.14f);
    });

    private static SKPicture Fir(uint dark, uint light) => Record(pen =>
    {
        pen.Shape(0xFF5E4230, new(-0.025f, 0), new(0.025f, 0), new(0.025f, 0.2f), new(-0.025f, 0.2f));
        for (var tier = 0; tier < 3; tier++)
        {
            // The tiers start at 0.13, 0.37 and 0.61 and narrow upwards, each overlapping the one
            // below; the tip ends at 0.61 + 0.42 = 1.03.
            var (foot, half) = (0.13f + (0.24f * tier), 0.26f - (0.055f * tier));
            pen.Shape(dark, new(-half, foot), new(half, foot), new(0, foot + 0.42f));
            // Covers little more than the left half, so the dark triangle stays visible as the
            // shaded side.
            pen.Shape(light, new(-half, foot), new(-0.02f, foot), new(0, foot + 0.42f));
        }
    });

    private static SKPicture Bush(uint dark, uint light, uint berry) => Record(pen =>
    {
        pen.Disc(dark, 0.45f, 0.3f, 0.36f);
        pen.Disc(dark, -0.45f, 0.28f, 0.33f);
        pen.Disc(light, -0.02f, 0.46f, 0.52f);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.2f, 0.66f), (0.2f, 0.5f), (-0.45f, 0.3f), (0.55f, 0.32f)])
            pen.Disc(berry, x, y, 0.05f);
    });

    private static SKPicture Tuft(uint green) => Record(pen => pen.Shape(
        green, new(-0.16f, 0), new(-0.4f, 0.5f), new(-0.06f, 0.16f), new(0.02f, 0.75f), new(0.08f, 0.16f), new(0.42f, 0.45f), new(0.16f, 0)));

    private static SKPicture Flower(uint petal, uint heart) => Record(pen =>
    {
        pen.Shape(0xFF4E9140, new(-0.03f, 0), new(0.03f, 0), new(0.28f, 0.36f), new(0.03f, 0.2f), new(0.02f, 0.8f), new(-0.02f, 0.8f));
        // Steps of 0.4 half-turns are 72 degrees, so five petals close a ring about (0, 0.8), the
        // first straight above it. The heart is drawn last to cover the middle.
        for (var i = 0; i < 5; i++)
            pen.Disc(petal, 0.14f * float.SinPi(0.4f * i), 0.8f + (0.14f * float.CosPi(0.4f * i)), 0.1f);
        pen.Disc(heart, 0, 0.8f, 0.08f);
    });

    private static SKPicture Record(Action<Cutter> draw)
    {
        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint { IsAntialias = true };
        // The bounds leave room beyond the unit height, since the flower reaches 0.8 + 0.14 + 0.1
        // = 1.04.
        draw(new Cutter(recorder.BeginRecording(new SKRect(-1, -1, 1, 2)), paint));
        return recorder.EndRecording();
    }

    /// <summary>
    /// Shares one paint among the shapes of a picture, so each call sets its colour before drawing.
    /// </summary>
    private sealed class Cutter(SKCanvas canvas, SKPaint paint)
    {
        public void Disc(uint color, float x, float y, float radius)
        {
            paint.Color = color;
            canvas.DrawCircle(x, y, radius, paint);
        }

        public void Shape(uint color, params SKPoint[] corners)
        {
            paint.Color = color;
            canvas.DrawPolygon(corners, paint);
        }
    }
}
