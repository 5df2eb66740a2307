/*
 * Compares a reference picture with what the camera sees and gives the pose of the first match in
 * the camera's own space, or null. Find looks at one kind of thing per call: a held picture, else
 * the webcam's frame, else the world's posters. Centre crops are reduced to likenesses, which are
 * kept per texture except for webcam frames.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Zuv.Desktop.Phone;

/// <summary>Finds a reference picture by its likeness to the pictures that are well in the camera's view.</summary>
internal sealed class ImageSpotter(SimulatedCamera camera)
{
    private const float LeastLikeness = 0.88f;
    private const float LeastShareOfView = 0.13f;
    private const float MostSlant = 65;

    /// <summary>A print may have a border, and a webcam sees more than the picture held up to it.</summary>
    private static readonly float[] Crops = [1, 0.92f, 0.84f, 0.76f, 0.68f, 0.6f, 0.52f];

    private static readonly Pose ArmsLength = new(new Vector3(0, 0, 0.5f), Quaternion.Identity);

    private readonly ConditionalWeakTable<Texture, Likeness[]> _known = [];

    /// <summary>Its pose as the camera sees it.</summary>
    public Pose? Find(Texture reference)
    {
        // Crops begins with 1, so the first entry stands for the whole picture here as well as in
        // what Known stores in the same table.
        var wanted = _known.GetValue(reference, static picture => [new Likeness(picture)])[0];
        if (camera.Held is { } held)
            return Matches(Known(held)) ? ArmsLength : null;
        if (camera.WebcamPicture is { } frame)
            return Matches(Middles(frame, new Vector2(Math.Min(frame.Width, frame.Height)))) ? ArmsLength : null;

        var eye = camera.Look(Display.Width, Display.Height);
        foreach (var poster in camera.World.Posters)
        {
            if (IsWellInView(poster, eye) && Matches(Known(poster.Picture)))
                return new Pose(eye.See(poster.Center), Rotations.Looking(eye.Turn(poster.Inward(eye.Position)), eye.Turn(Vector3.UnitY)));
        }

        return null;

        bool Matches(Likeness[] views) => views.Any(view => view.To(wanted) >= LeastLikeness);
    }

    private static bool IsWellInView(Poster poster, Eye eye)
    {
        var seen = eye.See(poster.Center);
        // The depth is tested first, as the width in pixels is divided by it. In a view 1000
        // pixels high, a poster must appear at least 130 wide.
        return seen.Z > 2 * Eye.Near
            && eye.Catches(seen, 0)
            && poster.Width * eye.Focal / seen.Z >= LeastShareOfView * eye.Height
            && Maths.Angle(poster.Inward(eye.Position), poster.Center - eye.Position) <= MostSlant;
    }

    private static Likeness[] Middles(Texture picture, Vector2 largest) => [.. Crops.Select(share =>
    {
        const int Side = 96;
        var size = largest * share;
        // For a 640 by 480 webcam frame the largest crop is 480 square; a share of 0.6 gives 288
        // square at (176, 96).
        var middle = SKRect.Create((picture.Width - size.X) / 2, (picture.Height - size.Y) / 2, size.X, size.Y);
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        surface.Canvas.DrawImage(picture.Image, middle, SKRect.Create(Side, Side), new SKSamplingOptions(SKFilterMode.Linear));
        using var image = surface.Snapshot();
        return new Likeness(Texture.FromImage(image));
    })];

    private Likeness[] Known(Texture picture) => _known.GetValue(picture, static print => Middles(print, print.Size));
}
