namespace Zuv.Game.Map;

/// <summary>
/// A perspective camera over a flat map that a finger drags and a pinch zooms, by its vertical field of view. It keeps
/// what it sees within a boundary rectangle on the plane z = 0, and between a smallest and a largest zoom.
/// </summary>
public class TouchCamera : Component
{
    /// <summary>Room above the map that a zoom may show, as a share of the screen's height.</summary>
    public float OverZoomMargin = 0.1f;

    public Camera? Cam;
    public TouchGestures? TouchInput;

    public float MinZoom { get; set; } = 10;
    public float MaxZoom { get; set; } = 70;
    public Vector2 BoundaryMin { get; set; } = new(-1000);
    public Vector2 BoundaryMax { get; set; } = new(1000);

    /// <summary>How far off the plane is taken to lie when the camera looks along it.</summary>
    public float HorizonFallback { get; set; } = 1000;

    /// <summary>The field of view in degrees.</summary>
    public float Zoom
    {
        get => Cam?.FieldOfView ?? 0;
        set => Cam?.FieldOfView = value;
    }

    /// <summary>World units of the plane that one pixel of the screen covers.</summary>
    public float UnitsPerPixel => Cam is null ? 0 : VisibleHeight / Display.Height;

    /// <summary>The height of the plane that the camera sees.</summary>
    public float VisibleHeight =>
        Cam is null ? 0 : MathF.Abs(PlaneDistance) * 2 * MathF.Tan(Zoom * 0.5f * Maths.ToRadians);

    private float PlaneDistance => Transform.Position.Z == 0 ? HorizonFallback : Transform.Position.Z;

    /// <summary>Called after the boundaries changed.</summary>
    public void RefreshBoundaries() => KeepInside();

    protected override void OnWake()
    {
        Cam ??= Get<Camera>();
        TouchInput ??= Get<TouchGestures>();
    }

    /// <summary>The pan, the pinch and the bounds, for one frame.</summary>
    protected void StepTouch()
    {
        if (Cam is null || TouchInput is not { IsRunning: true } input)
            return;
        if (input.PinchScale != 1)
        {
            var half = MathF.Tan(Zoom * 0.5f * Maths.ToRadians) / input.PinchScale;
            Zoom = Math.Clamp(2 * MathF.Atan(half) * Maths.ToDegrees, MinZoom, MaxZoom);
        }

        if (input.DragDelta != default)
        {
            var move = input.DragDelta * UnitsPerPixel;
            Transform.Position -= new Vector3(move, 0);
        }

        KeepInside();
    }

    /// <summary>Keeps what the camera sees within the boundaries, or centred on them where it is larger.</summary>
    private void KeepInside()
    {
        if (Cam is null)
            return;
        var half = new Vector2(VisibleHeight * Cam.Aspect, VisibleHeight) * 0.5f;
        var (low, high) = (BoundaryMin + half, BoundaryMax - half);
        var at = Transform.Position;
        var x = low.X <= high.X ? Math.Clamp(at.X, low.X, high.X) : (BoundaryMin.X + BoundaryMax.X) * 0.5f;
        var y = low.Y <= high.Y ? Math.Clamp(at.Y, low.Y, high.Y) : (BoundaryMin.Y + BoundaryMax.Y) * 0.5f;
        if (x != at.X || y != at.Y)
            Transform.Position = new Vector3(x, y, at.Z);
    }
}
