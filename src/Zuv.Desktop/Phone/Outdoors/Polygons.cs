using SkiaSharp;

namespace Zuv.Desktop.Phone;

/// <summary>Fills flat shapes, of the picture or of the world.</summary>
internal static class Polygons
{
    public static void DrawPolygon(this SKCanvas canvas, SKPoint[] corners, SKPaint paint)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners);
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }

    /// <summary>Draws the part of a shape in the world that lies in front of the eye.</summary>
    public static void DrawPolygon(this SKCanvas canvas, Eye eye, IReadOnlyList<Vector3> corners, SKPaint paint)
    {
        List<SKPoint> shown = new(corners.Count + 2);
        var before = eye.See(corners[^1]);
        foreach (var corner in corners)
        {
            var seen = eye.See(corner);
            if (seen.Z > Eye.Near != before.Z > Eye.Near)
                shown.Add(eye.Project(Vector3.Lerp(before, seen, (Eye.Near - before.Z) / (seen.Z - before.Z))));
            if (seen.Z > Eye.Near)
                shown.Add(eye.Project(seen));
            before = seen;
        }

        if (shown.Count > 2)
            canvas.DrawPolygon([.. shown], paint);
    }
}
