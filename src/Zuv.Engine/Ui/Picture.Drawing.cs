using SkiaSharp;

namespace Zuv.Engine.Ui;

public sealed partial class Picture
{
    private (Color Top, Color Bottom, Rect Area, SKShader? Shader) _gradient;
    private (SKColor Color, SKColorFilter? Filter) _tint;
    private (Rect Area, float Sweep, SKPath? Path) _sector;
    private (SKSizeI Pixels, int Frame) _lastDrawn = (default, -2);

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

    private static Color Faded(Color color, float alpha) => color.WithAlpha(color.A * alpha);

    private void DrawColor(Painter painter, Rect shape, Color color)
    {
        if (BottomColor is not { } bottom)
        {
            if (color.A > 0)
                painter.Fill(shape, Radius, painter.Brush(color));
            return;
        }

        bottom *= Tint;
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
        brush.Shader = null;
    }

    private void DrawSprite(Painter painter, Sprite sprite, Rect shape, Color color)
    {
        var sliced = Fit == PictureFit.Sliced;
        var box = sliced ? new Rect(default, sprite.Size) : SpriteBox(sprite);
        var exact = Vector2.Abs(box.Size) * painter.PixelsPerUnit;
        var pixels = new SKSizeI((int)MathF.Round(exact.X), (int)MathF.Round(exact.Y));
        var changing = painter.InPerspective || (_lastDrawn.Frame == Clock.Frame - 1 && _lastDrawn.Pixels != pixels);
        _lastDrawn = (pixels, Clock.Frame);
        if (sprite.ImageFor(pixels, changing) is not { } image)
            return;

        var canvas = painter.Canvas;
        var brush = painter.Brush(Color.White.WithAlpha(color.A));
        brush.ColorFilter = TintFilter(color);
        canvas.Save();
        if (Radius > 0)
            painter.Clip(shape, Radius);
        if (sliced)
            DrawSlices(canvas, image, sprite, shape, brush);
        else
            DrawWindow(painter, image, box, shape, brush, image.Width > 2 * pixels.Width && !sprite.IsVector);
        canvas.Restore();
        brush.ColorFilter = null;
    }

    private void DrawWindow(Painter painter, SKImage image, Rect box, Rect shape, SKPaint brush, bool muchReduced)
    {
        var target = Painter.ToSkia(shape);
        var (a, b) = ((shape.Min - box.Min) / box.Size, (shape.Max - box.Min) / box.Size);
        var source = new SKRect(a.X * image.Width, (1 - b.Y) * image.Height, b.X * image.Width, (1 - a.Y) * image.Height);
        if (box.Width < 0 || box.Height < 0)
            painter.Canvas.Scale(MathF.Sign(box.Width), MathF.Sign(box.Height), target.MidX, target.MidY);
        else if (Sprite!.IsVector && Radius <= 0)
            target = painter.OnPixels(target, source.Size);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, muchReduced ? SKMipmapMode.Nearest : SKMipmapMode.None);
        brush.IsAntialias = !painter.IsUpright;
        painter.Canvas.DrawImage(image, source.Standardized, target, sampling, brush);
    }

    private static void DrawSlices(SKCanvas canvas, SKImage image, Sprite sprite, Rect shape, SKPaint brush)
    {
        var (slices, density) = (sprite.Slices, new Vector2(image.Width, image.Height) / sprite.Size);
        var room = shape.Size / Vector2.Max(slices.Total, Vector2.One);
        var shrink = MathF.Min(1, MathF.Min(room.X, room.Y));
        var source = new Edges(
            slices.Left * density.X, slices.Top * density.Y, slices.Right * density.X, slices.Bottom * density.Y);
        var target = new Edges(slices.Left * shrink, slices.Top * shrink, slices.Right * shrink, slices.Bottom * shrink);
        Painter.DrawSliced(canvas, image, source, Painter.ToSkia(shape), target, brush, withMiddle: true);
    }

    private SKColorFilter? TintFilter(Color color)
    {
        var opaque = Painter.ToSkia(color.WithAlpha(1));
        if (opaque != _tint.Color)
        {
            _tint.Filter?.Dispose();
            _tint = (opaque, opaque == SKColors.White ? null : SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate));
        }

        return _tint.Filter;
    }

    private void ClipToFill(SKCanvas canvas, Rect shape)
    {
        var (width, height) = (shape.Width * Fill, shape.Height * Fill);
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
            var (sin, cos) = MathF.SinCos(sweep * step / 8 * Maths.ToRadians);
            outline.LineTo(middle.X + (sin * reach), middle.Y - (cos * reach));
        }

        outline.Close();
        _sector.Path?.Dispose();
        _sector = (shape, sweep, outline.Detach());
        return _sector.Path;
    }
}
