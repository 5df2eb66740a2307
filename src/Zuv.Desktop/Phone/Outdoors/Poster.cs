/*
 * Stands a picture in the world as a signboard on two legs. Draw takes the middle from Center and
 * the direction from Inward, lays a flat plane there through eye.Onto, and then measures in world
 * units on that plane, with y running downward. The parts are painted back to front, so the board
 * hides the tops of the legs and the mat lies on the frame.
 */
using SkiaSharp;

namespace Zuv.Desktop.Phone;

/// <summary>A picture on a signboard, printed on both sides. Without a facing it is always turned to the viewer.</summary>
public sealed record Poster(Texture Picture, Vector2 Place, float? Facing = null, float Width = 1)
{
    private const float Frame = 0.05f;
    private const float Mat = 0.04f;
    private const float LowestEdge = 0.4f;

    public float Height => Width * Picture.Height / Picture.Width;
    public Vector3 Center => new(Place.X, MathF.Max(Eye.Elevation, LowestEdge + (Height / 2)), Place.Y);

    /// <summary>The level direction in which a viewer looks squarely at the side that they see.</summary>
    public Vector3 Inward(Vector3 viewer)
    {
        var away = ((Center - viewer) with { Y = 0 }).Normalized();
        if (Facing is not { } facing)
            return away;
        var front = Vector3.Transform(Vector3.UnitZ, Rotations.FromAngles(0, facing, 0));
        // A front that points back at the viewer is flipped, so the picture reads the right way
        // round from behind too.
        return Vector3.Dot(front, away) < 0 ? -front : front;
    }

    internal void Draw(SKCanvas canvas, Eye eye, SKPaint paint)
    {
        canvas.Save();
        canvas.Concat(eye.Onto(Center, Vector3.Cross(Vector3.UnitY, Inward(eye.Position)), -Vector3.UnitY));
        var picture = SKRect.Create(-Width / 2, -Height / 2, Width, Height);
        var board = SKRect.Inflate(picture, Frame + Mat, Frame + Mat);
        paint.Color = new SKColor(0xFF6B4A2F);
        // The plane's origin is Center, so legs Center.Y long end on the ground, at height 0.
        foreach (var x in (ReadOnlySpan<float>)[-0.36f * Width, 0.36f * Width])
            canvas.DrawRect(x - 0.04f, 0, 0.08f, Center.Y, paint);
        paint.Color = new SKColor(0xFF8A6240);
        canvas.DrawRect(board, paint);
        paint.Color = new SKColor(0xFFD9622B);
        canvas.DrawRect(board.Left - 0.07f, board.Top - 0.08f, board.Width + 0.14f, 0.09f, paint);
        paint.Color = SKColors.White;
        canvas.DrawRect(SKRect.Inflate(picture, Mat, Mat), paint);
        canvas.DrawImage(Picture.Image, picture, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest), paint);
        canvas.Restore();
    }
}
