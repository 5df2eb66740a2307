/*
 * Paints the park for one eye in layers: skyline, meadow, path, shadows, and then plants and
 * posters from far to near, since only the order of drawing decides what hides what. Scatter
 * yields places with a luck value, from which Grow derives kind and size. Plants and posters both
 * become Standing values, so that a single sort covers them.
 */
using SkiaSharp;

namespace Zuv.Desktop.Phone;

/// <summary>The endless park that the simulated camera sees, with the site's posters in it.</summary>
public sealed class OutdoorWorld(IReadOnlyList<Poster> posters)
{
    private const float TreeReach = 75;
    private const float PosterReach = 90;
    private const float Clearing = 11;
    private const float PathSpacing = 70;
    private const float PathHalfWidth = 0.8f;

    public IReadOnlyList<Poster> Posters => posters;

    public void Draw(SKCanvas canvas, Eye eye)
    {
        using var paint = new SKPaint { IsAntialias = true };
        Skyline.Draw(canvas, eye, paint);
        DrawMeadow(canvas, eye, paint);
        DrawPath(canvas, eye, paint);

        // Kept as a list because it is walked twice: the shadows are laid down before anything
        // that stands, so none falls across a plant or poster.
        List<Standing> things = [.. Plants(eye), .. PostersInView(eye)];
        paint.Color = new SKColor(0x2A1F4D2A);
        foreach (var thing in things.Where(thing => thing.Shade > 0))
            DrawPatch(canvas, eye, paint, thing.Place, thing.Shade, 0);
        foreach (var thing in things.OrderByDescending(thing => Vector3.DistanceSquared(thing.Place, eye.Position)))
        {
            if (thing.Poster is { } poster)
                poster.Draw(canvas, eye, paint);
            else
                DrawPlant(canvas, eye, thing);
        }
    }

    /// <summary>The paths wind from south to north; this is how far east the one nearest to x runs at z.</summary>
    private static float PathAt(float x, float z) =>
        (MathF.Round(x / PathSpacing) * PathSpacing) - 3.4f + (5 * MathF.Sin(z / 15)) - (0.8f * MathF.Sin(z / 4.3f));

    /// <summary>
    /// At x = 100 and z = 0 the nearest path belongs to round(100 / 70) * 70 = 70 and runs at 66.6,
    /// so the place is 33.4 away and well clear.
    /// </summary>
    private static bool IsOffPath(Vector3 place, float margin) =>
        MathF.Abs(place.X - PathAt(place.X, place.Z)) > PathHalfWidth + margin;

    private static void DrawMeadow(SKCanvas canvas, Eye eye, SKPaint paint)
    {
        const float Reach = 26;
        foreach (var (place, luck) in Scatter.InView(eye, 4.5f, Reach, 2))
        {
            // The far end is given first, so strength is 1 at 13 from the eye and falls to 0 at
            // 26, where patches would otherwise pop up.
            var strength = Maths.InverseLerp(Reach, Reach / 2, Vector3.Distance(place, eye.Position));
            paint.Color = new SKColor(luck < 0.5f ? 0xC4E084u : 0x4F9A45u).WithAlpha((byte)(44 * strength));
            // Multiplying and wrapping luck gives a size that does not simply follow the colour:
            // 0.3 becomes 2.1 % 1 = 0.1, a radius of 0.8.
            DrawPatch(canvas, eye, paint, place, 0.7f + (luck * 7 % 1), 0.14f);
        }
    }

    private static void DrawPatch(SKCanvas canvas, Eye eye, SKPaint paint, Vector3 middle, float radius, float wobble)
    {
        var edge = new Vector3[Vector3.Distance(middle, eye.Position) < 9 ? 36 : 12];
        for (var i = 0; i < edge.Length; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / edge.Length);
            // Three waves run round the rim, shifted by the patch's x so that neighbours differ in
            // shape; a wobble of 0 leaves a plain circle.
            edge[i] = middle + (new Vector3(cos, 0, sin) * radius * (1 + (wobble * MathF.Sin((3 * MathF.Tau * i / edge.Length) + middle.X))));
        }

        canvas.DrawPolygon(eye, edge, paint);
    }

    private static void DrawPath(SKCanvas canvas, Eye eye, SKPaint paint)
    {
        const int Reach = 70;
        var edge = new Vector3[4 * Reach];
        for (var i = 0; i < 2 * Reach; i++)
        {
            // Whole values of z keep the corners at fixed places in the world; unrounded, they
            // would slide along the bends as the eye moves.
            var z = MathF.Round(eye.Position.Z) + i - Reach;
            var half = PathHalfWidth * Maths.InverseLerp(Reach, Reach - 25, MathF.Abs(z - eye.Position.Z));
            edge[i] = new Vector3(PathAt(eye.Position.X, z) - half, 0, z);
            // Filled from the back, so the outline runs up one side and down the other: the first
            // turn sets corners 0 and 279, the last 139 and 140. In the same order on both sides,
            // the polygon would cross itself.
            edge[^(i + 1)] = new Vector3(PathAt(eye.Position.X, z) + half, 0, z);
        }

        paint.Color = new SKColor(0xFFE6D3A3);
        canvas.DrawPolygon(eye, edge, paint);
    }

    private static void DrawPlant(SKCanvas canvas, Eye eye, Standing plant)
    {
        var (foot, top) = (eye.See(plant.Place), eye.See(plant.Place + (Vector3.UnitY * plant.Height)));
        // Project divides by z, so a plant with its foot or top behind the eye, or less than 0.2
        // ahead, is left out.
        if (foot.Z < 2 * Eye.Near || top.Z < 2 * Eye.Near)
            return;
        var (from, to) = (eye.Project(foot), eye.Project(top));
        // The plant's upright height in pixels at the mean depth of foot and top, which is also
        // the horizontal scale of its one-unit picture.
        var width = eye.Focal * plant.Height * 2 / (foot.Z + top.Z);

        // Seen from above, a cut-out would shrink to a line, so it leans back to keep some height.
        var rise = MathF.Min(to.Y - from.Y, -0.75f * width);
        // Puts the picture's origin at the foot and its point (0, 1) at the top, slanted if the
        // two differ in x. Rise is negative because y goes up in the picture and down on the
        // canvas; a plant with a width of 100 keeps a rise of at least 75 pixels.
        var matrix = new SKMatrix(width, to.X - from.X, from.X, 0, rise, from.Y, 0, 0, 1);
        using var veil = plant.Opacity < 1 ? new SKPaint { Color = SKColors.White.WithAlpha((byte)(255 * plant.Opacity)) } : null;
        canvas.DrawPicture(plant.Look, matrix, veil);
    }

    private IEnumerable<Standing> Plants(Eye eye) =>
    [
        .. Grow(eye, Flora.Trees, square: 13, TreeReach, height: 6, keepAway: 6),
        .. Grow(eye, Flora.Bushes, square: 11, reach: 38, height: 0.9f, keepAway: 4),
        .. Grow(eye, Flora.Herbs, square: 0.7f, reach: 10, height: 0.13f, keepAway: 0),
    ];

    /// <summary>Plants rise out of the distance, and the big ones fade before they can stand in the way.</summary>
    private IEnumerable<Standing> Grow(Eye eye, SKPicture[] kinds, float square, float reach, float height, float keepAway)
    {
        // Only big plants fade near the eye, keep a margin from the path, stay out of clearings
        // and cast a shadow.
        var big = keepAway > 0;
        foreach (var (place, luck) in Scatter.InView(eye, square, reach, 1.2f * height))
        {
            var distance = Vector3.Distance(place, eye.Position);
            var opacity = big ? Maths.InverseLerp(keepAway, keepAway + 1.5f, distance) : 1;
            if (opacity == 0 || !IsOffPath(place, big ? 1 : 0) || (big && IsInClearing(place)))
                continue;
            // Luck varies the size from 0.75 to 1.25 times the height: 0.25 gives 24.25 % 0.5 =
            // 0.25, so a factor of 1. The last fifth of the reach shrinks it to nothing, for trees
            // between 60 and 75.
            var size = height * (0.75f + (luck * 97 % 0.5f)) * Maths.InverseLerp(reach, 0.8f * reach, distance);
            var shade = big ? MathF.Min(size * 0.8f, 1.7f) * opacity : 0;
            // Luck must stay below 1, or the index would run past the array; 0.99 of six trees
            // gives 5.
            yield return new Standing(place, shade) { Look = kinds[(int)(luck * kinds.Length)], Height = size, Opacity = opacity };
        }
    }

    /// <summary>
    /// The distance is taken to the poster's center, so one hung 3 up clears only about 10.6 on the
    /// ground.
    /// </summary>
    private bool IsInClearing(Vector3 place) => posters.Any(poster => Vector3.Distance(poster.Center, place) < Clearing);

    /// <summary>
    /// The place is brought down to the ground, where the shadow lies and where the plants it is
    /// sorted among have their feet.
    /// </summary>
    private IEnumerable<Standing> PostersInView(Eye eye) =>
        from poster in posters
        let seen = eye.See(poster.Center)
        where seen.Z is > 2 * Eye.Near and < PosterReach && eye.Catches(seen, poster.Width + poster.Center.Y)
        select new Standing(poster.Center with { Y = 0 }, 0.6f * poster.Width) { Poster = poster };

    /// <summary>A plant or a poster, with the radius of its shadow.</summary>
    private readonly record struct Standing(Vector3 Place, float Shade)
    {
        public Poster? Poster { get; init; }
        public SKPicture? Look { get; init; }
        public float Height { get; init; }
        public float Opacity { get; init; }
    }
}
