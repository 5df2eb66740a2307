/*
 * Draws the live particles that the rest of the class emits and moves, and reports the area they
 * cover. Draw sets up position, angle, size and fading for each one, and DrawOne then adds the
 * shape's own motion and paints a sprite or a shape. Everything is painted about the origin at a
 * fixed span, so that scaling alone gives a particle its size.
 */
using SkiaSharp;

namespace Zuv.Engine.Ui;

public sealed partial class Particles
{
    /// <summary>Shapes are drawn this many units across, and then scaled.</summary>
    private const float Span = 100;

    private const float FadingShare = 0.3f;
    private const int SpritePixels = 96;

    private static readonly SKPath Star = BuildStar();

    protected internal override Rect Reach
    {
        get
        {
            // Starting from zero keeps the pivot inside the box. The full size is added on each
            // side, though a particle reaches only half of it from its centre, which leaves room
            // for turned corners.
            var (min, max) = (Vector2.Zero, Vector2.Zero);
            foreach (var particle in _live)
            {
                min = Vector2.Min(min, particle.Position - new Vector2(particle.Size));
                max = Vector2.Max(max, particle.Position + new Vector2(particle.Size));
            }

            return Scenes.Rect.Between(min, max);
        }
    }

    internal override bool DescribeForStillFrame(Look look) => !IsAlive;

    protected internal override void Draw(Painter painter)
    {
        var canvas = painter.Canvas;
        foreach (var particle in _live)
        {
            // Opaque until the last 30% of its life, then fading evenly: at 85% of its life a
            // particle has 0.15 / 0.3 = 0.5.
            var alpha = Maths.Clamp01((1 - (particle.Age / particle.Life)) / FadingShare);
            canvas.Save();
            // Skia's Y axis points down, so the height is negated. Moving comes before turning and
            // scaling, which then act about the particle's own centre.
            canvas.Translate(particle.Position.X, -particle.Position.Y);
            canvas.RotateDegrees(particle.Angle);
            canvas.Scale(particle.Size / Span);
            DrawOne(painter, particle, particle.Color * Tint.WithAlpha(Tint.A * alpha));
            canvas.Restore();
        }
    }

    private static SKPath BuildStar()
    {
        const float tip = Span / 2;
        const float waist = Span / 16;
        using var outline = new SKPathBuilder();
        // The curves' control points lie close to the centre and pull the sides inwards between
        // the four tips.
        outline.MoveTo(0, -tip);
        outline.QuadTo(waist, -waist, tip, 0);
        outline.QuadTo(waist, waist, 0, tip);
        outline.QuadTo(-waist, waist, -tip, 0);
        outline.QuadTo(-waist, -waist, 0, -tip);
        outline.Close();
        return outline.Detach();
    }

    private static void DrawSprite(Painter painter, Sprite sprite, float alpha)
    {
        // The longer side becomes 1, so a 200 by 100 sprite is asked for at 96 by 48 pixels and
        // drawn 100 by 50 units.
        var size = sprite.Size / MathF.Max(sprite.Size.X, sprite.Size.Y);
        if (sprite.ImageFor(new SKSizeI((int)(size.X * SpritePixels), (int)(size.Y * SpritePixels)), true) is not { } image)
            return;
        var box = Painter.ToSkia(new Rect(-size * Span / 2, size * Span));
        painter.Canvas.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear), painter.Brush(Color.White.WithAlpha(alpha)));
    }

    private void DrawOne(Painter painter, Particle particle, Color color)
    {
        var canvas = painter.Canvas;
        // Narrowing the width looks like flipping, and the floor keeps a piece from vanishing
        // edge-on. The life shifts the phase, so that pieces emitted together don't flip in step.
        // A sprite flips too if the shape is one of these.
        if (Shape is ParticleShape.Confetti or ParticleShape.Coin)
            canvas.Scale(MathF.Max(0.15f, MathF.Abs(MathF.Cos((particle.Age * 7) + (particle.Life * 40)))), 1);
        // Grows from nothing to full size at half its life, and shrinks back.
        if (Shape == ParticleShape.Sparkle)
            canvas.Scale(MathF.Sin(particle.Age / particle.Life * MathF.PI));

        if (Sprite is not null)
            DrawSprite(painter, Sprite, color.A);
        else if (Shape == ParticleShape.Confetti)
            canvas.DrawRoundRect(-Span / 2, -Span * 0.3f, Span, Span * 0.6f, Span / 10, Span / 10, painter.Brush(color));
        else if (Shape == ParticleShape.Sparkle)
            canvas.DrawPath(Star, painter.Brush(color));
        else
            canvas.DrawCircle(0, 0, Span / 2, painter.Brush(color));

        // The disc was painted by the last branch above; this adds its darker rim.
        if (Sprite is null && Shape == ParticleShape.Coin)
            canvas.DrawCircle(0, 0, Span * 0.34f, painter.Pen(color * new Color(0.85f, 0.72f, 0.5f), Span / 12));
    }
}
