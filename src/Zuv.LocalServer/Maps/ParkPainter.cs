/*
 * Paints the picture for a MapView and can pack it as PNG. The static Paint finds the park nearest
 * the view's centre, sets the canvas to metres from that park's square, and hands it to an
 * instance that lays down the layers from ground to landmarks, later ones covering earlier ones.
 * Plants, ripples and ground patches come from Scatter, whose points and numbers are hashed from
 * grid positions by Chance.
 */
using SkiaSharp;

namespace Zuv.LocalServer;

/// <summary>Draws a view of the park. Whatever is scattered depends on its place alone, so overlapping views agree.</summary>
internal sealed class ParkPainter
{
    public const uint Lawn = 0xBEDD92, Water = 0x7CC4DD, Shallows = 0xA3D9E6, Shore = 0xE9E2B4,
        Gravel = 0xFAF0D4, PathEdge = 0xDCC799;

    private readonly Brush _brush;
    private readonly SKRect _area;

    private ParkPainter(Brush brush, SKRect area)
    {
        _brush = brush;
        // A shape can reach into the view from a point outside it: a ground patch extends up to 29
        // m from its centre.
        _area = SKRect.Inflate(area, 45, 45);
    }

    public static byte[] Png(MapView view)
    {
        using var picture = Paint(view);
        using var pixels = picture.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.None, zLibLevel: 1));
        return data!.ToArray();
    }

    public static SKBitmap Paint(MapView view)
    {
        var (parkLat, parkLng) = (Math.Round(view.Lat, 1), Math.Round(view.Lng, 1));
        var metresPerRadian = MapView.EarthRadius * Math.Cos(double.DegreesToRadians(parkLat));
        // At latitude 46.2, zoom 17 and scale 1 this is 5.34 million / 4.41 million, about 1.21
        // pixels to the metre. The whole view uses the scale of the park's latitude.
        var pixelsPerMetre = (float)(view.UnitsPerRadian * view.Scale / metresPerRadian);
        var east = double.DegreesToRadians(view.Lng - parkLng) * metresPerRadian;
        var north = (MapView.Northing(view.Lat) - MapView.Northing(parkLat)) * metresPerRadian;

        var picture = new SKBitmap(view.Width * view.Scale, view.Height * view.Scale, SKColorType.Bgra8888, SKAlphaType.Opaque);
        using var canvas = new SKCanvas(picture);
        canvas.Clear(Lawn | 0xFF000000);
        // The last transform acts first on a point: it is taken relative to the view's centre,
        // scaled and flipped so that north is up, then moved to the middle of the picture.
        canvas.Translate(picture.Width / 2f, picture.Height / 2f);
        canvas.Scale(pixelsPerMetre, -pixelsPerMetre);
        canvas.Translate((float)-east, (float)-north);
        using var brush = new Brush(canvas);
        new ParkPainter(brush, canvas.LocalClipBounds).Paint();
        return picture;
    }

    private static float Chance(int x, int y, int salt)
    {
        // The products wrap round on overflow, as the hash needs. In the end the low 24 bits are
        // divided by 2^24, so the result can be 0 but never 1.
        var bits = (uint)(x * 374761393 + y * 668265263 + salt * 1442695041);
        bits = (bits ^ (bits >> 13)) * 1274126177;
        return ((bits ^ (bits >> 16)) & 0xFFFFFF) / (float)0x1000000;
    }

    private static bool IsFree(SKPoint point, float margin) => !Park.IsPaved(point, margin) && !Park.IsWater(point, margin);

    private void Paint()
    {
        PaintGround();
        PaintWater();
        PaintPaths();
        PaintBridges();
        PaintUndergrowth();
        PaintTrees();
        Landmarks.Draw(_brush);
    }

    private void PaintGround()
    {
        foreach (var (point, chance) in Scatter(46, salt: 1))
        {
            _brush.Oval(point.X, point.Y, 15 + 14 * chance, 9 + 8 * chance, chance < 0.5f ? 0xB6D88Au : 0xC6E29Au);
        }

        foreach (var (point, _) in Scatter(11, salt: 2).Where(spot => Park.IsWooded(spot.Point)))
        {
            _brush.Disc(point.X, point.Y, 13, 0x9CCA7E);
        }

        foreach (var meadow in Park.Meadows)
        {
            _brush.Stroke(meadow, 3, 0xCFE49A);
            _brush.Fill(meadow, 0xDEE9A2);
        }
    }

    private void PaintWater()
    {
        Trail[] edges = [.. Park.Streams, .. Park.Ponds];
        // Each layer covers the one before, and the banks of all waters come first, so none cuts
        // across where a stream meets a pond. A stream of width 7 gets bands of 11.8, 7.4 and 4.4
        // m.
        Array.ForEach(edges, edge => _brush.Stroke(edge, 2.4f, Shore));
        Array.ForEach(Park.Streams, stream => _brush.Stroke(stream, 0.2f, Shallows));
        Array.ForEach(Park.Ponds, pond => _brush.Stroke(pond, 1.2f, Shallows));
        Array.ForEach(Park.Streams, stream => _brush.Stroke(stream, -1.3f, Water));
        Array.ForEach(Park.Ponds, pond => _brush.Fill(pond, Water));

        foreach (var (point, chance) in Scatter(8, salt: 3))
        {
            if (Array.Find(Park.Ponds, pond => pond.Encloses(point) && !pond.IsNear(point, 3.5f)) is not { } pond)
            {
                continue;
            }

            if (pond.IsNear(point, 11) && chance < 0.55f)
            {
                // LilyPad adds a blossom below 0.4, so pads with a chance under 0.2 get one.
                _brush.At(point, () => _brush.LilyPad(chance * 2));
            }
            else if (chance > 0.72f)
            {
                _brush.Line(point.X - 2, point.Y, point.X + 1.5f, point.Y, 0.4f, 0xB9E3EE);
                _brush.Line(point.X, point.Y - 1.1f, point.X + 2.6f, point.Y - 1.1f, 0.4f, 0xB9E3EE);
            }
        }
    }

    private void PaintPaths()
    {
        Park.Place[] paved = [Park.Square, Park.Terrace, Park.Garden, Park.Playground, Park.Lookout];
        // All edges come before all gravel, so that paths open into one another where they meet.
        foreach (var (margin, color) in new[] { (0.7f, PathEdge), (0f, Gravel) })
        {
            Array.ForEach(Park.Paths, path => _brush.Stroke(path, margin, color));
            Array.ForEach(paved, place => _brush.Disc(place.Centre.X, place.Centre.Y, place.Radius + margin, color));
        }

        _brush.Ring(Park.Terrace.Centre.X, Park.Terrace.Centre.Y, 11, 0.5f, 0xEADBB4);
        _brush.Stroke(Park.Road, 1.2f, 0xEDE8D8);
        _brush.Stroke(Park.Road, 0, 0xBDBDB4);
        // Of each six points a dash spans the first four, which leaves three steps as the gap; a
        // short last group is dropped.
        foreach (var dash in Park.Road.Points.Chunk(6).Where(dash => dash.Length == 6))
        {
            _brush.Line(dash[0].X, dash[0].Y, dash[3].X, dash[3].Y, 0.5f, Gravel);
        }
    }

    private void PaintBridges()
    {
        Landmarks.Deck(_brush, Park.Jetty.Points[0], Park.Jetty.Points[^1], Park.Jetty.Width);
        foreach (var path in Park.Paths)
        {
            foreach (var stream in Park.Streams)
            {
                // The deck runs straight from the first near point to the last, so a path may
                // cross any one stream in one place only. Fewer than two near points give no deck.
                if (Array.FindAll(path.Points, point => stream.IsNear(point, 4)) is [var from, .., var to])
                {
                    Landmarks.Deck(_brush, from, to, path.Width + 1.4f);
                }
            }
        }
    }

    private void PaintUndergrowth()
    {
        foreach (var (point, chance) in Scatter(4.4f, salt: 4).Where(spot => !Park.IsPaved(spot.Point, 2.5f)))
        {
            if (Park.IsWater(point, 2.5f))
            {
                if (chance < 0.3f && !Park.IsWater(point))
                {
                    _brush.At(point, chance < 0.24f ? _brush.Reeds : _brush.Rock);
                }
            }
            else if (chance < (Park.IsMeadow(point) ? 0.75f : 0.02f))
            {
                _brush.At(point, () => _brush.Flower(chance), scale: 0.9f + chance / 2);
            }
            else if (chance > 0.9f)
            {
                _brush.At(point, _brush.Tuft);
            }
        }
    }

    private void PaintTrees()
    {
        // Northern trees go first, so that those further south, which stand in front, overlap
        // them.
        foreach (var (point, chance) in Scatter(9.5f, salt: 5).OrderByDescending(spot => spot.Point.Y))
        {
            var wooded = Park.IsWooded(point);
            // A tree is drawn upright, so its crown covers ground to the north. That spot is
            // tested too, or the crown would hide paths and water.
            var crown = point + new SKPoint(0, 7);
            if (chance > (wooded ? 0.9f : 0.2f) || Park.IsMeadow(point) || !IsFree(point, 3.5f) || !IsFree(crown, 4.5f))
            {
                continue;
            }

            // Kind, leaf colour and size all come from the one chance: outside the woods 0.11
            // gives 0.71 (a broadleaf), 0.03 (autumn colours) and a scale of 0.95 + 0.39.
            var kind = chance * 61 % 1;
            Action tree = (wooded, kind) switch
            {
                (true, < 0.42f) => _brush.Fir,
                (false, < 0.35f) => _brush.Bush,
                _ => () => _brush.Broadleaf(chance * 173 % 1),
            };
            _brush.At(point, tree, scale: 0.95f + chance * 29 % 0.4f);
        }
    }

    /// <summary>One point in each square of a grid over the view, with a number from 0 to 1 that belongs to it.</summary>
    private IEnumerable<(SKPoint Point, float Chance)> Scatter(float spacing, int salt)
    {
        // With y pointing north, Bottom is the northern edge, so the rows run southwards.
        for (var y = (int)MathF.Ceiling(_area.Bottom / spacing); y * spacing > _area.Top; y--)
        {
            for (var x = (int)MathF.Floor(_area.Left / spacing); x * spacing < _area.Right; x++)
            {
                // Offsets stay below 0.75 of a square, so points in neighbouring columns or rows
                // keep at least a quarter of the spacing apart. The added salts give them numbers
                // other than the chance.
                var east = x + 0.75f * Chance(x, y, salt + 100);
                var north = y + 0.75f * Chance(x, y, salt + 200);
                yield return (new SKPoint(east * spacing, north * spacing), Chance(x, y, salt));
            }
        }
    }
}
