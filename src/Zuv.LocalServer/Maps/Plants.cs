/*
 * Draws the plants and stones that ParkPainter scatters and Landmarks sets on the island. The
 * methods extend Brush and draw round the origin, in metres with y upwards, so the caller chooses
 * place and size through Brush.At. Where a chance picks a colour it must not be negative, because
 * it is turned into an array index. Shadows are shifted to the right and the lighter sides of
 * firs, broadleaves and rocks lie to the left, so a new plant should follow suit.
 */
namespace Zuv.LocalServer;

/// <summary>The map's trees and small things, each standing on the origin.</summary>
internal static class Plants
{
    private static readonly (uint Dark, uint Light)[] Greens = [(0x4F9A58, 0x6CB565), (0x62A856, 0x86C468), (0x428C5C, 0x5DA86C)];
    private static readonly (uint Dark, uint Light)[] Autumn = [(0xDB9440, 0xF0B556), (0xCF7046, 0xE8915A), (0xB5B548, 0xD2CE62)];
    /// <summary>
    /// White stands here twice, so it has two of the six places in the draw.
    /// </summary>
    private static readonly uint[] Petals = [0xFFFFFF, 0xF7C948, 0xF08FA8, 0xB192DD, 0xFFFFFF, 0xF3875B];

    public static void Broadleaf(this Brush brush, float chance)
    {
        // A chance of 0.05 is below 0.13 and gives 49 % 3 = 1, the second autumn pair.
        var (dark, light) = (chance < 0.13f ? Autumn : Greens)[(int)(chance * 997) % 3];
        brush.Oval(1.2f, -0.2f, 4.6f, 1.7f, Brush.Shadow);
        brush.Line(0, 0, 0, 4, 1.2f, 0x85603F);
        brush.Disc(-2.3f, 5, 2.9f, dark);
        brush.Disc(2.3f, 5, 2.9f, dark);
        brush.Disc(0, 7.2f, 3.7f, dark);
        brush.Disc(-0.7f, 7.8f, 2.8f, light);
        brush.Disc(-2.6f, 5.6f, 2.1f, light);
        brush.Disc(-1.5f, 8.7f, 0.8f, 0x40FFFFFF);
    }

    public static void Fir(this Brush brush)
    {
        brush.Oval(1.2f, -0.2f, 4, 1.5f, Brush.Shadow);
        brush.Line(0, 0, 0, 2, 1.1f, 0x755238);
        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers start at 1.5, 4.3 and 7.1 and are 5.6 tall, so each covers the upper half of
            // the one below.
            var (half, foot) = (4.2f - tier, 1.5f + tier * 2.8f);
            brush.Shape(0x2F7558, (-half, foot), (0, foot - 0.4f), (half, foot), (0, foot + 5.6f));
            brush.Shape(0x438E68, (-half, foot), (0, foot - 0.4f), (0, foot + 5.6f));
        }
    }

    public static void Bush(this Brush brush)
    {
        brush.Oval(0.5f, -0.4f, 3, 1, Brush.Shadow);
        brush.Disc(-1.4f, 0.7f, 1.4f, 0x6CB062);
        brush.Disc(1.4f, 0.7f, 1.4f, 0x6CB062);
        brush.Disc(0, 1.4f, 1.8f, 0x7FC06A);
        brush.Disc(-0.6f, 1.8f, 0.35f, 0xF6E7EC);
        brush.Disc(1.2f, 1, 0.35f, 0xF6E7EC);
    }

    public static void Tuft(this Brush brush)
    {
        brush.Line(0, 0, 0, 1.5f, 0.3f, 0x97C472);
        brush.Line(-0.5f, 0, -1, 1.1f, 0.3f, 0x97C472);
        brush.Line(0.5f, 0, 1, 1.1f, 0.3f, 0x97C472);
    }

    public static void Flower(this Brush brush, float chance)
    {
        for (var petal = 0; petal < 5; petal++)
        {
            // Sine goes to x and cosine to y, so the first petal points straight up.
            var (sin, cos) = MathF.SinCos(petal * MathF.Tau / 5);
            brush.Disc(0.6f * sin, 0.6f * cos, 0.45f, Petals[(int)(chance * 997) % Petals.Length]);
        }

        brush.Disc(0, 0, 0.34f, 0xE9A62B);
    }

    public static void Reeds(this Brush brush)
    {
        foreach (var (lean, height) in new[] { (-1f, 3f), (0.1f, 4f), (1.1f, 2.7f) })
        {
            brush.Line(lean / 2, 0, lean, height, 0.3f, 0x55904F);
            brush.Line(lean * 0.9f, height - 0.9f, lean, height, 0.65f, 0x85603F);
        }
    }

    public static void LilyPad(this Brush brush, float chance)
    {
        brush.Oval(0, 0, 2, 1.5f, 0x69B472);
        // The notch is painted in the water's colour, not cut out, so a pad looks right only on
        // open water.
        brush.Shape(ParkPainter.Water, (0, 0), (2.1f, 0.2f), (1.7f, 1.1f));
        if (chance < 0.4f)
        {
            brush.Disc(-0.6f, 0.3f, 0.75f, 0xFBD5E0);
            brush.Disc(-0.6f, 0.3f, 0.3f, 0xF7C948);
        }
    }

    public static void Rock(this Brush brush)
    {
        brush.Oval(0.4f, -0.2f, 2.2f, 0.8f, Brush.Shadow);
        brush.Shape(0xA3A8A0, (-1.9f, 0), (-1.3f, 1.5f), (0.2f, 2.1f), (1.5f, 1.3f), (1.9f, 0));
        brush.Shape(0xC4C8BE, (-1.9f, 0), (-1.3f, 1.5f), (0.2f, 2.1f), (0, 0.7f));
    }
}
