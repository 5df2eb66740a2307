namespace Zuv.Engine.Ui;

/// <summary>Where an outermost canvas stands.</summary>
public enum CanvasSpace
{
    /// <summary>Over the whole screen, after all cameras.</summary>
    Screen,

    /// <summary>Over the whole screen, in its camera's turn and only while that runs; without one, as on the screen.</summary>
    Camera,

    /// <summary>Wherever its transform puts it, seen through a camera.</summary>
    World,
}

/// <summary>
/// The root of a tree of UI, which is drawn only while the canvas is enabled. Except in the world, the canvas sizes
/// itself so that the reference fits, and the world positions of its objects are screen pixels.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> Running = [];

    public static Vector2 Reference => new(1080, 1920);

    /// <summary>Screen pixels to a reference unit.</summary>
    public static float ScreenScale => MathF.Min(Display.Width / Reference.X, Display.Height / Reference.Y);

    public static IReadOnlyList<Canvas> All => Running;

    public CanvasSpace Space { get; set; }

    /// <summary>The one camera that shows the canvas. In the world, none means every camera that sees its layer.</summary>
    public Camera? Camera { get; set; }

    /// <summary>A greater order draws later; among equals, the one enabled later does.</summary>
    public int SortOrder { get; set; }

    /// <summary>Lets a canvas within another draw by its own order, free of the clips around it.</summary>
    public bool OverridesOrder { get; set; }

    /// <summary>Draws before the camera's 3D objects, as a backdrop to them.</summary>
    public bool IsBackdrop { get; set; }

    public bool TakesTaps { get; set; } = true;

    /// <summary>The outermost canvas, which decides the space and the camera.</summary>
    public Canvas Root => Of(Object) ?? this;

    /// <summary>Screen pixels to a unit of this canvas; 1 in the world.</summary>
    public float ScaleFactor => Root.Space == CanvasSpace.World ? 1 : ScreenScale;

    /// <summary>The camera through which a canvas in the world is seen; none for the others.</summary>
    public Camera? Viewer
    {
        get
        {
            var root = Root;
            if (root.Space != CanvasSpace.World)
                return null;
            if (root.Camera.Exists())
                return root.Camera;
            for (var i = Camera.All.Count - 1; i >= 0; i--)
            {
                if (Camera.All[i].Sees(root.Object.Layer))
                    return Camera.All[i];
            }

            return null;
        }
    }

    /// <summary>The outermost canvas on or above an object.</summary>
    public static Canvas? Of(SceneObject? node)
    {
        Canvas? outermost = null;
        for (; node is not null; node = node.Parent)
            outermost = node.Get<Canvas>() ?? outermost;
        return outermost;
    }

    /// <summary>Where a screen point lies in a UI object's own space; false if it misses the object's plane.</summary>
    public static bool ScreenToLocal(Transform target, Vector2 screenPoint, out Vector2 local)
    {
        var point = new Vector3(screenPoint, target.Position.Z);
        var meets = true;
        if (Of(target.Object)?.Viewer is { } camera)
        {
            var ray = camera.ScreenRay(screenPoint);
            meets = ray.HitsPlane(target.Position, target.Forward, out var distance);
            point = ray.At(distance);
        }

        local = target.ToLocal(point).XY();
        return meets;
    }

    /// <summary>The upright box on the screen around a UI object, whatever its canvas.</summary>
    public static Rect ScreenArea(UiRect rect) => new ScreenMap(rect, ScreenMap.Through(Of(rect.Object)?.Viewer)).Box(rect.Area);

    internal static void FitAll()
    {
        for (var i = 0; i < Running.Count; i++)
            Running[i].Fit();
    }

    protected override void OnEnable()
    {
        Running.Add(this);
        Fit();
    }

    protected override void OnDisable() => Running.Remove(this);

    private void Fit()
    {
        if (Space == CanvasSpace.World || Transform is not UiRect rect || Root != this)
            return;
        rect.LocalScale = new Vector3(ScreenScale);
        rect.Place(default, default, Display.Size * rect.Pivot, Display.Size / ScreenScale);
    }
}
