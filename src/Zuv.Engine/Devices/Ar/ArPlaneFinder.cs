/*
 * Mirrors the device's surfaces as child plane objects, matched by surface id. OnUpdate compares
 * the device's list with the planes held, removes, adds or refreshes planes, then raises Changed
 * with the differences. Cast tests rays against those same planes, and AddPlane also keeps a
 * shadow ground below them.
 */
namespace Zuv.Engine.Devices;

/// <summary>On the <see cref="ArOrigin"/>: while enabled, keeps a child for each surface found. Also casts rays at them.</summary>
public sealed class ArPlaneFinder : Component
{
    /// <summary>What planes are drawn with; none leaves them unseen.</summary>
    public Material? Look = Material.Unlit(Color.White.WithAlpha(0.7f));

    private readonly List<ArPlane> _planes = [];
    private SceneObject? _ground;

    public event Action<ArChanges<ArPlane>>? Changed;

    public IReadOnlyList<ArPlane> Planes => _planes;

    /// <summary>The planes that the ray meets within their boundaries, nearest first; hidden ones count too.</summary>
    public List<PlaneHit> Cast(Ray ray)
    {
        List<PlaneHit> hits = [];
        foreach (var plane in _planes)
        {
            if (!ray.HitsPlane(plane.Transform.Position, plane.Transform.Up, out var distance))
                continue;
            // In the plane's own space the hit has no height, so x and z suffice for the boundary
            // test.
            var local = plane.Transform.ToLocal(ray.At(distance));
            if (plane.Contains(new Vector2(local.X, local.Z)))
                hits.Add(new PlaneHit(plane, new Pose(ray.At(distance), plane.Transform.Rotation), distance));
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    protected override void OnUpdate()
    {
        var surfaces = ArSession.Device?.FindSurfaces() ?? [];
        // Records compare by value, so an unchanged list ends here and no mesh is rebuilt. Without
        // a device the list is empty, which removes the planes held.
        if (surfaces.SequenceEqual(_planes.Select(static plane => plane.Surface)))
            return;

        // With planes 1 and 2 held and surfaces 2 (changed) and 3 given, 1 is removed, 2 updated
        // in place and 3 added.
        var removed = _planes.FindAll(plane => surfaces.All(surface => surface.Id != plane.Surface.Id));
        _planes.RemoveAll(removed.Contains);
        removed.ForEach(plane => plane.Object.Destroy());
        List<ArPlane> added = [], updated = [];
        foreach (var surface in surfaces)
        {
            if (_planes.Find(plane => plane.Surface.Id == surface.Id) is not { } known)
            {
                added.Add(AddPlane(surface));
            }
            else if (known.Surface != surface)
            {
                known.Take(surface);
                updated.Add(known);
            }
        }

        // Empty when the device merely lists the same surfaces in another order.
        if (new ArChanges<ArPlane>(added, updated, removed) is { IsEmpty: false } changes)
            Changed?.Invoke(changes);
    }

    private ArPlane AddPlane(Surface surface)
    {
        var plane = new ArPlane();
        var holder = new SceneObject($"AR Plane {surface.Id}", plane);
        if (Look is not null)
            holder.Add(new MeshView { Material = Look, CastsShadows = false });
        // Must follow the adding of the MeshView, as Take gives its mesh to the view it finds on
        // the object.
        plane.Take(surface);
        Object.Holding(holder);
        _planes.Add(plane);
        if (surface.Alignment == PlaneAlignment.HorizontalUp)
            LowerGround(surface.Pose.Position.Y);
        return plane;
    }

    /// <summary>Shadows fall on the lowest floor found, also once the planes are hidden.</summary>
    private void LowerGround(float height)
    {
        // The ground moves down but not up: after a floor at 0, a table at 0.7 changes nothing,
        // while a floor at -0.1 lowers it.
        if (_ground is not null && _ground.Transform.LocalPosition.Y <= height)
            return;
        _ground ??= Stage.Spawn(new SceneObject("AR Ground", new ShadowGround()), Object);
        _ground.Transform.LocalPosition = new Vector3(0, height, 0);
    }
}
