/*
 * Draws the fixed features of the park after ParkPainter has laid down everything else, so they
 * cover paths, water and trees. Draw puts each one in place through Brush.At, and the methods
 * behind it work in metres round their own origin, with y upwards and later shapes covering
 * earlier ones. Deck stands apart: PaintBridges calls it earlier, for the jetty and the bridges.
 * No feature checks whether it is in view, since the canvas clips what falls outside.
 */
using SkiaSharp;

namespace Zuv.LocalServer;

/// <summary>The park's buildings, gardens and animals.</summary>
internal static class Landmarks
{
    /// <summary>
    /// Plain RRGGBB values with no top byte; Blanket relies on that when it adds an opacity of its
    /// own.
    /// </summary>
    private const uint Wood = 0xC8955C, DarkWood = 0x8B623C, Red = 0xD9674A, Cream = 0xFFF7E4, Teal = 0x3E9C9A, Gold = 0xF2BE45;

    public static void Draw(Brush brush)
    {
        brush.At(Park.Square.Centre, () => CompassRose(brush));
        brush.At(Park.Garden.Centre, () => Garden(brush));
        brush.At(Park.Playground.Centre, () => Playground(brush));
        brush.At(Park.Cabin.Centre, () => Cabin(brush));
        brush.At(Park.Camp.Centre, () => Camp(brush));
        brush.At(Park.Lookout.Centre, () => Tower(brush));
        brush.At(Park.Island.Centre, () => Island(brush));
        brush.At(Park.Picnic.Centre + new SKPoint(-5, 4), () => Blanket(brush, Red), radians: 0.3f);
        brush.At(Park.Picnic.Centre + new SKPoint(5, -4), () => Blanket(brush, Teal), radians: -0.4f);
        // The ducks, canoe and heron have fixed positions that must stay within the ponds of Park;
        // nothing moves them when a pond is reshaped.
        brush.At(new(-24, 140), () => Duck(brush, Cream), scale: 1.3f);
        brush.At(new(-17.5f, 138), () => Duck(brush, 0xF9D867), scale: 0.75f);
        brush.At(new(-13, 139), () => Duck(brush, 0xF9D867), scale: 0.75f);
        brush.At(new(124, 272), () => Duck(brush, Cream), scale: 1.2f);
        brush.At(new(11, 101), () => Canoe(brush), radians: 1.25f);
        brush.At(new(48, 142), () => Heron(brush));
    }

    /// <summary>Planks across a path, between two points, with a rail on each side.</summary>
    public static void Deck(Brush brush, SKPoint from, SKPoint to, float width)
    {
        var length = SKPoint.Distance(from, to);
        // In the turned frame x runs from one end to the other and y runs across, so one drawing
        // serves a deck in any direction.
        brush.At(from, radians: MathF.Atan2(to.Y - from.Y, to.X - from.X), draw: () =>
        {
            brush.Box(length / 2, 0, length, width + 2.4f, Brush.Shadow);
            brush.Box(length / 2, 0, length, width, Wood);
            // The seams start one plank in and stop before the end: a deck 22 m long gets 18, from
            // 1.2 to 21.6.
            for (var x = 1.2f; x < length; x += 1.2f)
            {
                brush.Line(x, -width / 2, x, width / 2, 0.18f, 0xA87847);
            }

            foreach (var side in new[] { -width / 2, width / 2 })
            {
                brush.Line(0, side, length, side, 0.7f, DarkWood);
                brush.Disc(0, side, 0.7f, DarkWood);
                brush.Disc(length, side, 0.7f, DarkWood);
            }
        });
    }

    private static void CompassRose(Brush brush)
    {
        brush.Ring(0, 0, 8.5f, 0.5f, ParkPainter.PathEdge);
        // The first point, with no turn, is the northern one and gets its own colour; the others
        // follow anticlockwise by quarter turns.
        for (var point = 0; point < 4; point++)
        {
            var color = point == 0 ? 0xE59A76 : ParkPainter.PathEdge;
            brush.At(default, () => brush.Shape(color, (0, 0), (-1.7f, 1.7f), (0, 7.5f), (1.7f, 1.7f)),
                radians: point * MathF.PI / 2);
        }
    }

    private static void Garden(Brush brush)
    {
        uint[] beds = [0xF08FA8, Gold, 0xB192DD, 0xF3875B];
        for (var bush = 0; bush < 48; bush++)
        {
            var (sin, cos) = MathF.SinCos(bush * MathF.Tau / 48);
            // Leaves out bushes 5 to 7 of each twelve. Bushes are 7.5 degrees apart, so the gaps
            // lie at 45, 135, 225 and 315 degrees, and the garden path in Park arrives at the 135
            // one, from the north-west.
            if (bush % 12 is < 5 or > 7)
            {
                brush.Disc(20.5f * cos, 20.5f * sin, 2.2f, 0x5FA65E);
                // Adding 6 makes the colour change in a gap and not in the middle of a bed: bushes
                // 44 to 47 and 0 to 4 all get beds[0].
                brush.Disc(15.5f * cos, 15.5f * sin, 1.7f, beds[(bush + 6) / 12 % 4]);
                brush.Disc(15.5f * cos, 15.5f * sin, 0.5f, Cream);
                brush.Disc(11.8f * cos, 11.8f * sin, 1.3f, 0x86C468);
            }
        }

        brush.Disc(0, 0, 6.4f, 0xC4C8BE);
        brush.Disc(0, 0, 5.3f, ParkPainter.Water);
        brush.Ring(0, 0, 3.2f, 0.35f, 0xB0FFFFFF);
        brush.Disc(0, 0, 1.3f, 0xFFFFFF);
    }

    private static void Playground(Brush brush)
    {
        brush.Disc(0, 0, 18.5f, 0xF3D9A0);
        foreach (var x in new[] { -12f, 0f })
        {
            // The bar at y 10 joins the tops of both frames and carries the seats, so these
            // heights must change together.
            brush.Line(x - 1.5f, 2, x, 10, 0.7f, Teal);
            brush.Line(x + 1.5f, 2, x, 10, 0.7f, Teal);
        }

        foreach (var x in new[] { -8.2f, -3.8f })
        {
            brush.Line(x - 0.9f, 10, x - 0.9f, 4.5f, 0.2f, DarkWood);
            brush.Line(x + 0.9f, 10, x + 0.9f, 4.5f, 0.2f, DarkWood);
            brush.Box(x, 4.3f, 2.8f, 0.8f, Red);
        }

        brush.Line(-12, 10, 0, 10, 0.9f, Teal);
        brush.Box(11, -3, 4.4f, 8, Wood);
        brush.Box(11, -1, 2.4f, 2.6f, Cream);
        brush.Shape(Red, (7.8f, 1), (14.2f, 1), (11, 5));
        brush.Line(8.6f, -2.6f, 3, -7, 1.3f, 0xE9A62B);
        brush.Shape(DarkWood, (-7.5f, -11), (-4.5f, -11), (-6, -8.5f));
        brush.Line(-11.5f, -10, -0.5f, -7, 0.9f, Red);
    }

    private static void Cabin(Brush brush)
    {
        brush.Oval(1.5f, -6, 12, 2.4f, Brush.Shadow);
        brush.Box(0, -1.5f, 18, 9, Wood);
        // Gives five lines, from -4.5 to 1.5, inside a wall that spans -6 to 3.
        for (var y = -4.5f; y < 3; y += 1.5f)
        {
            brush.Line(-9, y, 9, y, 0.2f, 0xA87847);
        }

        // Drawn before the roof, which hides all but the top 2 m of it.
        brush.Box(5, 9.5f, 2.2f, 4, 0xA3A8A0);
        brush.Shape(Red, (-11, 2.2f), (11, 2.2f), (7.5f, 9.5f), (-7.5f, 9.5f));
        brush.Line(-11, 2.2f, 11, 2.2f, 0.8f, 0xB44F38);
        brush.Box(0, -3.2f, 3.2f, 5.6f, 0x2F7558);
        brush.Box(-5.3f, -1.6f, 3, 3, Cream);
        brush.Box(5.3f, -1.6f, 3, 3, Cream);
    }

    private static void Camp(Brush brush)
    {
        brush.Oval(0, 0, 17, 13, 0xD9DFA0);
        foreach (var (x, color) in new[] { (-8f, Gold), (8f, Teal) })
        {
            brush.Oval(x + 1, 1, 6.5f, 1.4f, Brush.Shadow);
            brush.Shape(color, (x - 5.5f, 1), (x + 5.5f, 1), (x, 9.5f));
            // The top byte 0x90 lets the tent's colour show through, so one dark serves both
            // tents.
            brush.Shape(0x905A4028, (x - 1.8f, 1), (x + 1.8f, 1), (x, 6));
        }

        brush.Line(-2, -6, 2, -5, 0.9f, DarkWood);
        brush.Line(-2, -5, 2, -6, 0.9f, DarkWood);
        brush.Shape(0xF3875B, (-1.5f, -5), (-1.1f, -2.6f), (-0.4f, -3.3f), (0.3f, -1.2f), (1.5f, -4), (1.2f, -5));
    }

    private static void Tower(Brush brush)
    {
        brush.Oval(1, -3, 6, 1.6f, Brush.Shadow);
        brush.Line(-4, -3, -3, 7, 0.8f, DarkWood);
        brush.Line(4, -3, 3, 7, 0.8f, DarkWood);
        brush.Line(-3.8f, -1.5f, 3.2f, 5, 0.5f, DarkWood);
        brush.Line(3.8f, -1.5f, -3.2f, 5, 0.5f, DarkWood);
        brush.Box(0, 8.5f, 8, 6, Wood);
        brush.Box(0, 9.6f, 6, 2.4f, Cream);
        brush.Shape(Red, (-5.6f, 11.3f), (5.6f, 11.3f), (0, 16));
    }

    private static void Island(Brush brush)
    {
        brush.Oval(0, 0, 15.5f, 11.5f, ParkPainter.Shallows);
        brush.Oval(0, 0, 12.5f, 8.5f, ParkPainter.Shore);
        brush.Oval(0, 0.4f, 10.8f, 7, ParkPainter.Lawn);
        // PaintTrees plants nothing in water, and the island lies in a pond, so its plants are set
        // here, northern ones first.
        brush.At(new(4, 1), () => brush.Fir());
        // 0.05 is below the 0.13 in Broadleaf, so this tree has autumn colours.
        brush.At(new(-3, -1), () => brush.Broadleaf(0.05f), scale: 1.25f);
        brush.At(new(5, -4), () => brush.Rock());
    }

    private static void Blanket(Brush brush, uint color)
    {
        brush.Box(0, 0, 7.5f, 7.5f, Cream);
        // Stripes at -3, 0 and 3 are 1.5 wide, so the outer ones end at the blanket's edge, 3.75.
        // Being translucent, they darken where they cross.
        for (var stripe = -3; stripe <= 3; stripe += 3)
        {
            brush.Box(stripe, 0, 1.5f, 7.5f, color | 0x90000000, corner: 0);
            brush.Box(0, stripe, 7.5f, 1.5f, color | 0x90000000, corner: 0);
        }
    }

    private static void Duck(Brush brush, uint color)
    {
        brush.Oval(0.2f, -0.7f, 3, 0.8f, 0x60FFFFFF);
        // Bill and tail come first, so that head and body cover the places where they join.
        brush.Shape(0xF08A3C, (-2, 2), (-3.2f, 1.5f), (-2, 1.2f));
        brush.Shape(color, (0.8f, 0.9f), (2.7f, 1.4f), (1.7f, -0.4f));
        brush.Oval(0, 0.1f, 2, 1.1f, color);
        brush.Disc(-1.3f, 1.7f, 0.95f, color);
        brush.Disc(-1.6f, 1.9f, 0.16f, 0x26352C);
    }

    private static void Canoe(Brush brush)
    {
        brush.Oval(0, 0, 5.5f, 1.5f, Red);
        brush.Oval(0, 0, 4.2f, 0.9f, 0xF3D9A0);
        brush.Line(-1.4f, -0.8f, -1.4f, 0.8f, 0.5f, DarkWood);
        brush.Line(1.4f, -0.8f, 1.4f, 0.8f, 0.5f, DarkWood);
    }

    private static void Heron(Brush brush)
    {
        const uint Slate = 0x5F7C99;
        brush.Oval(0, 0, 3, 0.8f, 0x60FFFFFF);
        brush.Line(-0.4f, 0, -0.2f, 4, 0.28f, DarkWood);
        brush.Line(0.8f, 0, 0.5f, 4, 0.28f, DarkWood);
        brush.Line(-1.4f, 5.4f, -2.2f, 7, 0.9f, 0xEEF2F4);
        brush.Line(-2.2f, 7, -1.4f, 9.2f, 0.8f, 0xEEF2F4);
        // The body goes over the tops of the legs and the foot of the neck.
        brush.Oval(0.2f, 4.8f, 2.3f, 1.3f, Slate);
        brush.Shape(Slate, (1, 5.8f), (3.8f, 3.4f), (0.6f, 3.7f));
        brush.Shape(Gold, (-2.2f, 9.8f), (-4.9f, 9.1f), (-2.2f, 9));
        brush.Oval(-1.8f, 9.4f, 1, 0.7f, 0xEEF2F4);
        brush.Line(-1.9f, 10, 0, 9.6f, 0.3f, 0x26352C);
    }
}
