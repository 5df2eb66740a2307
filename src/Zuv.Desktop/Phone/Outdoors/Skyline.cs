/*
 * Paints the backdrop from the eye's angles, so that walking changes nothing and only turning
 * does. Draw works from far to near: sky, clouds, three ridges, then the ground, which covers the
 * feet of the ridges. Clouds and ridges get their directions from Toward, and their shapes from
 * fixed waves and Scatter.Chance, so they are the same in each frame.
 */
using SkiaSharp;

namespace Zuv.Desktop.Phone;

/// <summary>All that is too far away to come nearer: the sky, its clouds, the hills, the forest's edge and the plain.</summary>
internal static class Skyline
{
    private const int Clouds = 16;

    public static void Draw(SKCanvas canvas, Eye eye, SKPaint paint)
    {
        // Clamping leaves one of the two washes empty when the horizon is above or below the
        // picture.
        var horizon = Math.Clamp((int)eye.HorizonY, 0, eye.Height);
        Wash(canvas, eye, 0, horizon, Color.Hex(0xDDF0F2), Color.Hex(0x62B1E8), 0.55f);
        for (var i = 0; i < Clouds; i++)
            DrawCloud(canvas, eye, paint, i);
        if (eye.HorizonY > 0 && eye.Pitch < 45)
        {
            DrawRidge(canvas, eye, paint, 0xFFA9CFCF, 1.5f, yaw => 5 + (2 * Wave(yaw, 5)) + (1.1f * Wave(yaw + 20, 13)));
            DrawRidge(canvas, eye, paint, 0xFF8CBFA0, 1.5f, yaw => 3 + (1.2f * Wave(yaw + 50, 7)) + (0.5f * Wave(yaw, 17)));
            DrawRidge(canvas, eye, paint, 0xFF67A57A, 0.4f, yaw => 1.1f + (0.3f * Wave(yaw, 23)) + (0.55f * MathF.Abs(Wave(yaw, 75))));
        }

        Wash(canvas, eye, horizon, eye.Height, Color.Hex(0xB2D588), Color.Hex(0x7DBA55), 0.3f);
    }

    /// <summary>
    /// A whole number of waves per turn makes the outline meet itself at 0 and 360 degrees.
    /// </summary>
    private static float Wave(float degrees, int perTurn) => MathF.Sin(degrees * perTurn * Maths.ToRadians);

    private static Vector3 Toward(float yaw, float rise) => Vector3.Transform(Vector3.UnitZ, Rotations.FromAngles(-rise, yaw, 0));

    /// <summary>A gradient away from the horizon, as solid bands, which fill many times faster than a shader.</summary>
    private static void Wash(SKCanvas canvas, Eye eye, int top, int bottom, Color far, Color near, float radians)
    {
        const int Band = 4;
        using var paint = new SKPaint();
        for (var y = top; y < bottom; y += Band)
        {
            // The angle of this row above the horizon, in radians. At the horizon the colour is
            // purely far; at an angle of the radians argument, exp(-2) leaves about 14% of it.
            var rise = (eye.Pitch * Maths.ToRadians) + MathF.Atan(((eye.Height / 2f) - y) / eye.Focal);
            var (r, g, b, _) = Color.Lerp(near, far, MathF.Exp(-2 * MathF.Abs(rise) / radians)).ToBytes();
            paint.Color = new SKColor(r, g, b);
            canvas.DrawRect(0, y, eye.Width, Math.Min(Band, bottom - y), paint);
        }
    }

    private static void DrawCloud(SKCanvas canvas, Eye eye, SKPaint paint, int index)
    {
        // Each cloud keeps to its own sector of 22.5 degrees: index 3 lies between 67.5 and 81.
        var yaw = (index + (0.6f * Scatter.Chance(index, 0, 1))) * 360 / Clouds;
        var seen = eye.Turn(Toward(yaw, 11 + (index % 3 * 10) + (8 * Scatter.Chance(index, 0, 2))));
        // Toward gives a unit direction, so a Z below 0.5 is more than 60 degrees off the line of
        // sight.
        if (seen.Z < 0.5f || !eye.Catches(seen, 0.15f))
            return;
        var at = eye.Project(seen);
        var size = eye.Focal * (0.025f + (0.018f * Scatter.Chance(index, 0, 3)));
        paint.Color = new SKColor(0xFFFBFDFE);
        canvas.DrawRoundRect(at.X - (2.6f * size), at.Y - (0.1f * size), 5.2f * size, size, size / 2, size / 2, paint);
        canvas.DrawCircle(at.X - (0.7f * size), at.Y - (0.2f * size), 1.08f * size, paint);
        canvas.DrawCircle(at.X + (0.8f * size), at.Y, 0.8f * size, paint);
    }

    private static void DrawRidge(SKCanvas canvas, Eye eye, SKPaint paint, uint color, float step, Func<float, float> rise)
    {
        // The 5 spare degrees hide the ends of the ridge, which truncating to whole steps may pull
        // inward by up to 1.5 degrees.
        var half = (MathF.Atan(eye.Width / 2f / eye.Focal) * Maths.ToDegrees) + 5;
        var (first, last) = ((int)((eye.Yaw - half) / step), (int)((eye.Yaw + half) / step));
        List<Vector3> edge = [eye.Position + Toward(first * step, -1)];
        for (var i = first; i <= last; i++)
            edge.Add(eye.Position + Toward(i * step, rise(i * step)));
        edge.Add(eye.Position + Toward(last * step, -1));
        paint.Color = color;
        canvas.DrawPolygon(eye, edge, paint);
    }
}
