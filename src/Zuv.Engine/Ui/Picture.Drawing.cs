/*
 * Paints a picture in layers, shadow first, then colour or sprite, then border, all under one clip
 * while Fill is below 1. Without a sprite DrawColor fills the shape; with one DrawSprite chooses
 * an image for the size in pixels and passes it to DrawSlices or DrawWindow. The gradient, tint
 * filter, sector and reduced image are each kept in a field beside the values that they were made
 * from, and made anew when those differ. Shapes have y upwards and the canvas downwards, so y is
 * negated on the way.
 */
using SkiaSharp;

namespace Zuv.Engine.Ui;

public sealed partial class Picture
{
    private (Color Top, Color Bottom, Rect Area, SKShader? Shader) _gradient;
    private (SKColor Color, SKColorFilter? Filter) _tint;
    private (Rect Area, float Sweep, SKPath? Path) _sector;
    /// <summary>
    /// What DrawSprite last drew, and when. Frame starts at -2 so that no picture seems to have
    /// been drawn in the frame before its first, even at frame 0.
    /// </summary>
    private (SKSizeI Pixels, SKColor Tint, int Frame) _lastDrawn = (default, default, -2);
    private (SKImage? Source, int Level, SKImage? Image) _reduced;

    protected internal override void Draw(Painter painter)
    {
        var shape = Shape;
        if (shape.IsEmpty || Fill <= 0)
            return;
        var color = Color * Tint;
        if (Fill < 1)
        {
            painter.Canvas.Save();
            ClipToFill(painter.Canvas, shape);
        }

        if (Shadow is { } shadow)
        {
            // Only a plain fill that ends up opaque hides the shadow's middle. A sprite may have
            // clear pixels, and a see-through end of the gradient would let the shadow show.
            var hidesMiddle = Sprite is null && color.A * painter.Alpha * (BottomColor?.A ?? 1) >= 1;
            SoftShadows.Draw(painter, shape, Radius, shadow with { Color = Faded(shadow.Color, color.A) }, hidesMiddle);
        }

        if (Sprite is null)
            DrawColor(painter, shape, color);
        else if (color.A > 0)
            DrawSprite(painter, Sprite, shape, color);
        if (BorderWidth > 0)
            painter.Outline(shape, Radius, BorderWidth, BorderColor * Tint);
        if (Fill < 1)
            painter.Canvas.Restore();
    }

    /// <summary>
    /// Vector art is rasterised for each size at which it is drawn, and a shadow's stencil is blurred for each size. A
    /// screen that is being built mostly has the sizes of its pictures already, so another thread makes them meanwhile for
    /// the first frame that shows them.
    /// </summary>
    protected override void OnEnable()
    {
        // This comes before the return below, which concerns vector sprites alone, so that plain
        // pictures get their shadow made ahead too.
        if (Shadow is { } shadow)
            SoftShadows.MakeAhead(Shape, Radius, shadow);
        if (Sprite is not { IsVector: true } sprite || Canvas.Of(Object) is not { Viewer: null })
            return;
        var world = Transform.LocalToWorld;
        // The lengths of the matrix's rows give the scale whatever the rotation: a row of (0, 2)
        // still counts as 2.
        var scale = new Vector2(new Vector2(world.M11, world.M12).Length(), new Vector2(world.M21, world.M22).Length());
        if (Pixels(BoxOf(sprite), scale * FrameRenderer.PresentScale) is { Width: > 0, Height: > 0 } pixels)
            sprite.RasteriseAhead(pixels);
    }

    private static Color Faded(Color color, float alpha) => color.WithAlpha(color.A * alpha);

    private static SKSizeI Pixels(Rect box, Vector2 pixelsPerUnit)
    {
        // A mirrored box has a negative size, hence the absolute value. A side under half a pixel
        // rounds to 0, which OnEnable passes over.
        var exact = Vector2.Abs(box.Size) * pixelsPerUnit;
        return new SKSizeI((int)MathF.Round(exact.X), (int)MathF.Round(exact.Y));
    }

    private void DrawColor(Painter painter, Rect shape, Color color)
    {
        if (BottomColor is not { } bottom)
        {
            if (color.A > 0)
                painter.Fill(shape, Radius, painter.Brush(color));
            return;
        }

        bottom *= Tint;
        // The shader holds the shape's own coordinates, so a moved or resized shape needs a new
        // one as much as a changed colour does.
        if (_gradient.Shader is null || (color, bottom, shape) != (_gradient.Top, _gradient.Bottom, _gradient.Area))
        {
            _gradient.Shader?.Dispose();
            SKColor[] colors = [Painter.ToSkia(color), Painter.ToSkia(bottom)];
            var shader = SKShader.CreateLinearGradient(new(0, -shape.Top), new(0, -shape.Bottom), colors, SKShaderTileMode.Clamp);
            _gradient = (color, bottom, shape, shader);
        }

        var brush = painter.Brush(Color.White);
        brush.Shader = _gradient.Shader;
        painter.Fill(shape, Radius, brush);
        // The shader stays owned by this picture, so it is taken off the painter's brush after
        // use.
        brush.Shader = null;
    }

    private void DrawSprite(Painter painter, Sprite sprite, Rect shape, Color color)
    {
        var (sliced, box) = (Fit == PictureFit.Sliced, BoxOf(sprite));
        var pixels = Pixels(box, painter.PixelsPerUnit);
        var tint = Painter.ToSkia(color.WithAlpha(1));
        // Only a size that differs from the very last frame's counts as changing. A picture that
        // was not drawn in that frame counts as steady, whatever its size was before.
        var changing = painter.InPerspective || (_lastDrawn.Frame == Clock.Frame - 1 && _lastDrawn.Pixels != pixels);
        var fading = _lastDrawn.Frame == Clock.Frame - 1 && _lastDrawn.Tint != tint;
        _lastDrawn = (pixels, tint, Clock.Frame);
        var canvas = painter.Canvas;
        // A steady picture on the GPU may get an image that holds the tint already. The second
        // value tells so, and the filter is then left out, since it would tint twice.
        var (image, tinted) = canvas.Context is GRContext gpu && !changing && !fading
            ? sprite.ImageFor(pixels, nearWillDo: false, tint, gpu)
            : (sprite.ImageFor(pixels, changing, canvas.Context as GRContext), false);
        if (image is null)
            return;

        // The brush carries the opacity alone; the filter carries the colour, made opaque above so
        // that alpha is not applied twice.
        var brush = painter.Brush(Color.White.WithAlpha(color.A));
        brush.ColorFilter = tinted ? null : TintFilter(tint);
        canvas.Save();
        if (Radius > 0)
            painter.Clip(shape, Radius);
        // Slices come first, whatever the reduction. Otherwise a raster image more than twice as
        // wide as its target, such as 1000 pixels for 400, is halved on the CPU if it is not yet a
        // texture and the canvas is a flat one on the GPU; elsewhere mipmaps do it.
        if (sliced)
            DrawSlices(canvas, image, sprite, shape, brush);
        else if (image.Width > 2 * pixels.Width && !sprite.IsVector && canvas.Context is not null && !painter.InPerspective
                 && !image.IsTextureBacked)
            DrawWindow(painter, Reduced(image, pixels), box, shape, brush, muchReduced: false);
        else
            DrawWindow(painter, image, box, shape, brush, image.Width > 2 * pixels.Width && !sprite.IsVector);
        canvas.Restore();
        brush.ColorFilter = null;
    }

    /// <summary>What the sprite's pixels are stretched over.</summary>
    private Rect BoxOf(Sprite sprite) => Fit == PictureFit.Sliced ? new Rect(default, sprite.Size) : SpriteBox(sprite);

    private void DrawWindow(Painter painter, SKImage image, Rect box, Rect shape, SKPaint brush, bool muchReduced)
    {
        var target = Painter.ToSkia(shape);
        // The part of the box that the shape covers, as fractions from its lower left. A box from
        // 0 to 200 and a shape from 50 to 150 give 0.25 and 0.75, so pixels 100 to 300 of an image
        // 400 wide.
        var (a, b) = ((shape.Min - box.Min) / box.Size, (shape.Max - box.Min) / box.Size);
        var source = new SKRect(a.X * image.Width, (1 - b.Y) * image.Height, b.X * image.Width, (1 - a.Y) * image.Height);
        // A negative side means mirroring. The source is put in order when drawn, so the flip is
        // made by scaling about the target's middle, which the caller's Restore undoes.
        if (box.Width < 0 || box.Height < 0)
            painter.Canvas.Scale(MathF.Sign(box.Width), MathF.Sign(box.Height), target.MidX, target.MidY);
        else if (Sprite!.IsVector && Radius <= 0)
            target = painter.OnPixels(target, source.Size);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, muchReduced ? SKMipmapMode.Nearest : SKMipmapMode.None);
        brush.IsAntialias = !painter.IsUpright;
        painter.Canvas.DrawImage(image, source.Standardized, target, sampling, brush);
    }

    /// <summary>
    /// The picture at the mipmap level that the GPU samples for a reduction to that many pixels, halved on the CPU once, so
    /// that drawing it looks the same: sampling mipmaps on the GPU has a software renderer compile new shaders for each
    /// new kind of drawing that does it, in the frame that first shows it.
    /// </summary>
    private SKImage Reduced(SKImage image, SKSizeI pixels)
    {
        // Skia sharpens what it samples from mipmaps on the GPU by a bias of -0.475 levels, before the nearest is taken.
        var reduction = MathF.Max(image.Width / MathF.Max(1, pixels.Width), image.Height / MathF.Max(1, pixels.Height));
        // The 0.025 is the half of rounding to the nearest less the bias of 0.475. From 1000
        // pixels to 300 the reduction is 3.33, its logarithm 1.74, and the level 1: one halving,
        // to 500.
        var level = (int)MathF.Floor(MathF.Log2(reduction) + 0.025f);
        if (_reduced.Source == image && _reduced.Level == level)
            return _reduced.Image!;
        var reduced = image;
        for (var step = 0; step < level && (reduced.Width > 1 || reduced.Height > 1); step++)
        {
            var half = new SKImageInfo(Math.Max(1, reduced.Width / 2), Math.Max(1, reduced.Height / 2), SKColorType.Rgba8888,
                image.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
            using var surface = SKSurface.Create(half);
            surface.Canvas.Clear(SKColors.Transparent);
            var linear = new SKSamplingOptions(SKFilterMode.Linear);
            surface.Canvas.DrawImage(reduced, SKRect.Create(half.Width, half.Height), linear);
            // Steps in between are disposed, but not the image passed in, which belongs to the
            // sprite.
            if (reduced != image)
                reduced.Dispose();
            reduced = surface.Snapshot();
        }

        // At level 0 the kept picture is the very image passed in, which must outlive this.
        if (_reduced.Image != image)
            _reduced.Image?.Dispose();
        _reduced = (image, level, reduced);
        return reduced;
    }

    private static void DrawSlices(SKCanvas canvas, SKImage image, Sprite sprite, Rect shape, SKPaint brush)
    {
        var (slices, density) = (sprite.Slices, new Vector2(image.Width, image.Height) / sprite.Size);
        // Borders too large for the shape shrink together, so corners keep their proportions: 60
        // units of border in a width of 30 are halved. The least of 1 avoids dividing by zero
        // where there are no borders.
        var room = shape.Size / Vector2.Max(slices.Total, Vector2.One);
        var shrink = MathF.Min(1, MathF.Min(room.X, room.Y));
        var source = new Edges(
            slices.Left * density.X, slices.Top * density.Y, slices.Right * density.X, slices.Bottom * density.Y);
        var target = new Edges(slices.Left * shrink, slices.Top * shrink, slices.Right * shrink, slices.Bottom * shrink);
        Painter.DrawSliced(canvas, image, source, Painter.ToSkia(shape), target, brush, withMiddle: true);
    }

    private SKColorFilter? TintFilter(SKColor opaque)
    {
        // The tint passed in is opaque, so it differs from the field's clear default and the first
        // call makes a filter.
        if (opaque != _tint.Color)
        {
            _tint.Filter?.Dispose();
            _tint = (opaque, Painter.TintFilter(opaque));
        }

        return _tint.Filter;
    }

    private void ClipToFill(SKCanvas canvas, Rect shape)
    {
        var (width, height) = (shape.Width * Fill, shape.Height * Fill);
        // Each strip keeps the edge that filling starts from. For Down, a shape from 0 to 100 at a
        // Fill of 0.25 gives 75 to 100. Null stands for the round directions.
        Rect? part = FillDirection switch
        {
            FillDirection.Right => shape with { Width = width },
            FillDirection.Left => shape with { X = shape.Right - width, Width = width },
            FillDirection.Up => shape with { Height = height },
            FillDirection.Down => shape with { Y = shape.Top - height, Height = height },
            _ => null,
        };
        if (part is { } strip)
            canvas.ClipRect(Painter.ToSkia(strip));
        else
            canvas.ClipPath(Sector(shape, Fill * (FillDirection == FillDirection.Clockwise ? 360 : -360)), antialias: true);
    }

    /// <summary>
    /// Angles start at the top, and a positive sweep runs clockwise on the canvas. Half a turn
    /// makes steps of 22.5 degrees.
    /// </summary>
    private SKPath Sector(Rect shape, float sweep)
    {
        if (_sector.Path is not null && (shape, sweep) == (_sector.Area, _sector.Sweep))
            return _sector.Path;

        // Eight straight steps, far enough out to pass the corners.
        var (middle, reach) = (new SKPoint(shape.Center.X, -shape.Center.Y), shape.Size.Length());
        using var outline = new SKPathBuilder();
        outline.MoveTo(middle);
        for (var step = 0; step <= 8; step++)
        {
            // A step is at most 45 degrees, so its chord stays 0.92 of the reach away, while a
            // corner lies at only half of it.
            var (sin, cos) = MathF.SinCos(sweep * step / 8 * Maths.ToRadians);
            outline.LineTo(middle.X + (sin * reach), middle.Y - (cos * reach));
        }

        outline.Close();
        _sector.Path?.Dispose();
        _sector = (shape, sweep, outline.Detach());
        return _sector.Path;
    }
}
