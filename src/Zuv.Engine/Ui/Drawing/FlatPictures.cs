/*
 * Draws a run of items as one cached image once their look repeats. TryDraw has Describe fill the
 * shared Scratch and Places, compares the result with the look last recorded in the flatten, and
 * only on a match finds the image or has Paint make it. Paint reads the Places that Describe left,
 * so no other Describe may run between the two. Sweep disposes of images that have gone undrawn
 * too long.
 */
using SkiaSharp;

namespace Zuv.Engine.Ui;

/// <summary>The pictures of flattened branches, by their looks, kept while they are drawn.</summary>
internal static class FlatPictures
{
    /// <summary>
    /// An image last drawn in frame 100 survives a sweep in frame 220 and goes with one in frame
    /// 221 or later.
    /// </summary>
    private const int KeptFrames = 120;

    /// <summary>A pixel's share to which a part's place in the picture is rounded, so that alike branches match.</summary>
    private const float Step = 16;

    private static readonly Dictionary<Look, (SKImage Image, int Frame)> Kept = [];
    private static readonly Look Scratch = new();
    private static readonly List<SKMatrix> Places = [];
    private static int _swept;

    /// <summary>Draws the items as one kept picture, and false if they must be drawn one by one instead.</summary>
    public static bool TryDraw(SKCanvas canvas, in SKMatrix origin, ReadOnlySpan<DrawList.Item> items, Flatten flatten, Painter painter)
    {
        // Only a plain shift passes, because the picture is drawn unscaled at whole pixels.
        if (origin is not { ScaleX: 1, ScaleY: 1, SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 }
            || !Describe(origin, items, flatten.LargestSide, out var bounds))
            return false;
        var look = Scratch;
        if (!look.Equals(flatten.LastLook))
        {
            // Changing: an animation would make a picture a frame.
            flatten.LastLook = look.Copy();
            return false;
        }

        // Must precede the lookup, or it could dispose of the very image just found.
        Sweep();
        if (!Kept.TryGetValue(look, out var kept))
        {
            if (Paint(canvas, items, painter, bounds) is not { } image)
                return false;
            kept = (image, Clock.Frame);
            // The key has to be a copy, since the next Describe clears and refills Scratch.
            Kept[look.Copy()] = kept;
        }
        else
        {
            Kept[look] = kept with { Frame = Clock.Frame };
        }

        // The 1 taken off undoes the margin that Describe adds: with bounds from 10.3 the picture
        // lies at 9, and a part placed at 10.3 sits at 1 within it, so it shows at 10.
        canvas.SetMatrix(SKMatrix.CreateTranslation(MathF.Round(bounds.Left) - 1, MathF.Round(bounds.Top) - 1));
        canvas.DrawImage(kept.Image, 0, 0, SKSamplingOptions.Default);
        return true;
    }

    /// <summary>Writes the look of the items, each placed within their common bounds, into the scratch look.</summary>
    private static bool Describe(in SKMatrix origin, ReadOnlySpan<DrawList.Item> items, int largestSide, out SKRect bounds)
    {
        // There must be at least one item; its mask is the one the others have to share.
        var (look, mask) = (Scratch, items[0].Mask);
        bounds = SKRect.Empty;
        look.Clear();
        Places.Clear();
        foreach (ref readonly var item in items)
        {
            var matrix = SKMatrix.Concat(origin, item.Map.ToSkia());
            if (item.Mask != mask || matrix.Persp0 != 0 || matrix.Persp1 != 0 || matrix.Persp2 != 1)
                return false;
            var reach = matrix.MapRect(Painter.ToSkia(item.Visual.Reach));
            bounds = bounds.IsEmpty ? reach : SKRect.Union(bounds, reach);
            Places.Add(matrix);
        }

        if (bounds.Width > largestSide || bounds.Height > largestSide)
            return false;
        look.Add(MathF.Ceiling(bounds.Width) + 2);
        look.Add(MathF.Ceiling(bounds.Height) + 2);
        for (var i = 0; i < items.Length; i++)
        {
            // Made relative to the bounds, so a branch that moves as a whole keeps its look; the
            // snapped place is stored back so that Paint draws what the look describes.
            var place = Places[i];
            (place.TransX, place.TransY) = (Snap(place.TransX - bounds.Left + 1), Snap(place.TransY - bounds.Top + 1));
            Places[i] = place;
            look.Add(place.ScaleX);
            look.Add(place.SkewX);
            look.Add(place.SkewY);
            look.Add(place.ScaleY);
            look.Add(place.TransX);
            look.Add(place.TransY);
            look.Add(items[i].Alpha);
            if (!items[i].Visual.DescribeForFlattening(look))
                return false;
        }

        return true;
    }

    /// <summary>
    /// For example, 3.3 becomes 53 / 16 = 3.3125.
    /// </summary>
    private static float Snap(float pixels) => MathF.Round(pixels * Step) / Step;

    private static SKImage? Paint(SKCanvas canvas, ReadOnlySpan<DrawList.Item> items, Painter painter, SKRect bounds)
    {
        var format = new SKImageInfo(
            (int)MathF.Ceiling(bounds.Width) + 2, (int)MathF.Ceiling(bounds.Height) + 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = canvas.Context is { } card ? SKSurface.Create(card, true, format) : SKSurface.Create(format);
        if (surface is null)
            return null;
        surface.Canvas.Clear(SKColors.Transparent);
        for (var i = 0; i < items.Length; i++)
        {
            painter.Begin(surface.Canvas, Places[i], items[i].Alpha);
            Log.Guard((items[i].Visual, Painter: painter), static each => each.Visual.Draw(each.Painter));
        }

        return surface.Snapshot();
    }

    private static void Sweep()
    {
        if (_swept == Clock.Frame)
            return;
        _swept = Clock.Frame;
        foreach (var (look, kept) in Kept)
        {
            if (Clock.Frame - kept.Frame <= KeptFrames)
                continue;
            kept.Image.Dispose();
            // Removing an entry does not invalidate a Dictionary's enumerator, so this can happen
            // inside the loop.
            Kept.Remove(look);
        }
    }
}
