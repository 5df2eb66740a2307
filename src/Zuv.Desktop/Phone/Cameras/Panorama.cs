using SkiaSharp;

namespace Zuv.Desktop.Phone;

/// <summary>
/// A wider picture of the world from where the phone stands, taken in the background. While the phone only turns, the
/// view is a part of that picture: a turn about the eye moves every point of a picture by one perspective mapping, which
/// the screen applies as it draws, so that the world is neither drawn again nor sent to the graphics card again.
/// </summary>
internal sealed class Panorama : IDisposable
{
    /// <summary>How much further than the view the picture reaches, sideways and up and down, in degrees.</summary>
    private const float SpareYaw = 16;

    private const float SparePitch = 10;

    /// <summary>A turn is followed this many frames ahead, which is about how long a wider picture takes.</summary>
    private const int FramesAhead = 6;

    /// <summary>What a view leaves of the picture's edge, where its pixels would be blended with nothing.</summary>
    private const float Slack = 1;

    private (object Scene, Eye Eye, Texture Frame, int Version)? _shown;
    private (object Scene, Eye Eye, Task<SKImage> Picture)? _coming;
    private Eye? _lastEye;

    /// <summary>
    /// Puts the eye's view in the frame as a part of the picture of the scene, if that holds all of it, and gives the
    /// mapping from the frame's pixels to the view, which runs from 0 to 1 across and down. The scene is whatever the
    /// view depends on besides the turn: where the eye is, its size, and what the camera sees.
    /// </summary>
    public SKMatrix? Show(Texture frame, Eye eye, object scene)
    {
        if (_coming is (var coming, var wide, { IsCompleted: true } task))
        {
            _coming = null;
            Adopt(task, Equals(coming, scene) && Holds(wide, eye) ? (coming, wide, frame) : null);
        }

        if (_shown is not (var shown, var taken, var into, var version) || into != frame || frame.Version != version
            || !Equals(shown, scene) || !Holds(taken, eye))
            return null;
        return Mapping(taken, eye).PostConcat(SKMatrix.CreateScale(1f / eye.Width, 1f / eye.Height));
    }

    /// <summary>
    /// While the phone stands, takes a wider picture in the background when the one in hand will soon not hold the view.
    /// The drawing is recorded here; only its playing goes to another thread.
    /// </summary>
    public void Prepare(Eye eye, object scene, Action<SKCanvas, Eye> draw)
    {
        var before = _lastEye;
        _lastEye = eye;
        if (_coming is not null)
            return;
        var ahead = before is { } last && last.Position == eye.Position
            ? eye.Turned(
                eye.Yaw + (FramesAhead * Maths.DeltaAngle(last.Yaw, eye.Yaw)),
                Math.Clamp(eye.Pitch + (FramesAhead * (eye.Pitch - last.Pitch)), -89, 89))
            : eye;
        if (_shown is (var shown, var taken, var frame, var version) && frame.Version == version && Equals(shown, scene)
            && Holds(taken, ahead))
            return;
        var wider = Widen(ahead);
        var recorded = Shot.Record(wider, sideways: false, draw);
        _coming = (scene, wider, Task.Run(() =>
        {
            using (recorded)
                return Shot.Fill(recorded);
        }));
    }

    /// <summary>The frame keeps the picture that it shows.</summary>
    public void Dispose()
    {
        if (_coming is (_, _, var task))
            task.ContinueWith(done => Adopt(done, null), TaskScheduler.Default);
        _coming = null;
        _shown = null;
    }

    /// <summary>From the pixels of the wider picture to those of the view.</summary>
    internal static SKMatrix Mapping(Eye wide, Eye eye)
    {
        var (x, y, w) = (Map(Vector3.UnitX), Map(Vector3.UnitY), Map(Vector3.UnitZ));
        return new SKMatrix(x.X, y.X, w.X, x.Y, y.Y, w.Y, x.Z, y.Z, w.Z);

        Vector3 Map(Vector3 pixel) => Onto(eye, eye.Turn(wide.Unturn(Through(wide, pixel))));
    }

    /// <summary>Whether the wider picture holds every pixel of the view.</summary>
    internal static bool Holds(Eye wide, Eye eye)
    {
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(0, 0), (eye.Width, 0), (0, eye.Height), (eye.Width, eye.Height)])
        {
            var seen = wide.Turn(eye.Unturn(Through(eye, new Vector3(x, y, 1))));
            var pixel = Onto(wide, seen) / seen.Z;
            if (seen.Z <= 0 || pixel.X < Slack || pixel.Y < Slack || pixel.X > wide.Width - Slack || pixel.Y > wide.Height - Slack)
                return false;
        }

        return true;
    }

    /// <summary>The same eye with a larger picture, whose pixels are the same size in the middle.</summary>
    internal static Eye Widen(Eye eye)
    {
        return new Eye(eye.Position, eye.Yaw, eye.Pitch, Reach(eye.Width, SpareYaw), Reach(eye.Height, SparePitch)) { Focal = eye.Focal };

        int Reach(int size, float spare)
        {
            var half = MathF.Min(MathF.Atan(size / 2f / eye.Focal) + (spare * Maths.ToRadians), 75 * Maths.ToRadians);
            return 2 * (int)MathF.Ceiling(eye.Focal * MathF.Tan(half));
        }
    }

    /// <summary>A pixel, in homogeneous coordinates, as a direction in the eye's own space.</summary>
    private static Vector3 Through(Eye eye, Vector3 pixel) =>
        new((pixel.X - (eye.Width / 2f * pixel.Z)) / eye.Focal, ((eye.Height / 2f * pixel.Z) - pixel.Y) / eye.Focal, pixel.Z);

    /// <summary>A direction in the eye's own space as a pixel, in homogeneous coordinates.</summary>
    private static Vector3 Onto(Eye eye, Vector3 seen) =>
        new((eye.Focal * seen.X) + (eye.Width / 2f * seen.Z), (eye.Height / 2f * seen.Z) - (eye.Focal * seen.Y), seen.Z);

    /// <summary>Puts a finished picture in the frame, or lets it go.</summary>
    private void Adopt(Task<SKImage> task, (object Scene, Eye Eye, Texture Frame)? into)
    {
        if (!task.IsCompletedSuccessfully)
        {
            Log.Unhandled(task.Exception?.InnerException ?? new TaskCanceledException());
            return;
        }

        if (into is not var (scene, wide, frame))
        {
            task.Result.Dispose();
            return;
        }

        frame.SetImage(task.Result);
        _shown = (scene, wide, frame, frame.Version);
    }
}
