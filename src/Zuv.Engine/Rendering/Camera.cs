namespace Zuv.Engine.Rendering;

/// <summary>
/// A view of the world along its object's z axis, over the whole screen. Screen points are pixels and viewport points
/// run from 0 to 1, both from the bottom left; their z is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> Running = [];

    /// <summary>The running cameras, in the order in which they were enabled.</summary>
    public static IReadOnlyList<Camera> All => Running;

    /// <summary>The first running camera whose object carries <see cref="MainTag"/>.</summary>
    public static Camera? Main => Running.Find(static camera => camera.Object.Tag == MainTag);

    public bool Orthographic { get; set; }

    /// <summary>Half of the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 1000;

    /// <summary>A camera with a greater depth draws later.</summary>
    public float Depth { get; set; }

    public int LayerMask { get; set; } = Layers.All;

    /// <summary>What the screen is filled with first; without one the camera draws over those before it.</summary>
    public Color? ClearColor { get; set; }

    public float Aspect => (float)Display.Width / Display.Height;

    /// <summary>From the world to the camera's space, in which z is forward. The camera's scale plays no part.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation));

    /// <summary>From the camera's space to OpenGL's clip space, where all three axes run from -1 to 1.</summary>
    public Matrix4x4 Projection => ProjectionFor(Aspect);

    public Matrix4x4 ProjectionFor(float aspect)
    {
        var (y, range) = (1 / HalfHeightAt(1), Far - Near);
        return Orthographic
            ? new Matrix4x4(y / aspect, 0, 0, 0, 0, y, 0, 0, 0, 0, 2 / range, 0, 0, 0, -(Far + Near) / range, 1)
            : new Matrix4x4(y / aspect, 0, 0, 0, 0, y, 0, 0, 0, 0, (Far + Near) / range, 1, 0, 0, -2 * Far * Near / range, 0);
    }

    /// <summary>A point behind a perspective camera has a negative z, and comes out mirrored.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var half = HalfHeightAt(seen.Z == 0 ? 1e-6f : seen.Z);
        return new Vector3(0.5f + (seen.X / (2 * half * Aspect)), 0.5f + (seen.Y / (2 * half)), seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var half = HalfHeightAt(point.Z);
        var seen = new Vector3(((2 * point.X) - 1) * half * Aspect, ((2 * point.Y) - 1) * half, point.Z);
        return Transform.Position + Vector3.Transform(seen, Transform.Rotation);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Display.Size, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(Display.Size, 1));

    /// <summary>The ray through a point, from the near plane on.</summary>
    public Ray ViewportRay(Vector2 point)
    {
        var origin = ViewportToWorld(new Vector3(point, Near));
        var slope = Orthographic ? default : ((2 * point) - Vector2.One) * new Vector2(Aspect, 1) * HalfHeightAt(1);
        return new Ray(origin, Vector3.Transform(new Vector3(slope, 1), Transform.Rotation));
    }

    /// <inheritdoc cref="ViewportRay"/>
    public Ray ScreenRay(Vector2 point) => ViewportRay(point / Display.Size);

    public bool Sees(int layer) => Layers.Includes(LayerMask, layer);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private float HalfHeightAt(float distance) =>
        Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * Maths.ToRadians / 2);
}
