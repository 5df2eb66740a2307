namespace Zuv.Engine.Devices;

/// <summary>A detected surface on the stage: the x-z plane of its object. It is destroyed when the session forgets it.</summary>
public sealed class ArPlane : Component
{
    private Vector2 _middle;

    public PlaneAlignment Alignment => Surface.Alignment;

    /// <summary>Points (x, z) in the object's own space.</summary>
    public IReadOnlyList<Vector2> Boundary => Surface.Outline;

    /// <summary>Along its own x and z.</summary>
    public Vector2 Size { get; private set; }

    public Vector2 Extents => Size / 2;

    /// <summary>In the world.</summary>
    public Vector3 Center => Transform.ToWorld(new Vector3(_middle.X, 0, _middle.Y));

    internal Surface Surface { get; private set; } = null!;

    /// <summary>Whether a point (x, z) of its own space lies within the boundary.</summary>
    public bool Contains(Vector2 point)
    {
        for (var i = 0; i < Boundary.Count; i++)
        {
            var (edge, toPoint) = (Boundary[(i + 1) % Boundary.Count] - Boundary[i], point - Boundary[i]);
            if ((edge.X * toPoint.Y) - (edge.Y * toPoint.X) > 0)
                return false;
        }

        return Boundary.Count > 2;
    }

    internal void Take(Surface surface)
    {
        Surface = surface;
        var (min, max) = (Boundary.DefaultIfEmpty().Aggregate(Vector2.Min), Boundary.DefaultIfEmpty().Aggregate(Vector2.Max));
        (Size, _middle) = (max - min, (min + max) / 2);
        (Transform.LocalPosition, Transform.LocalRotation) = surface.Pose;
        Get<MeshView>()?.Mesh = BuildLook();
    }

    /// <summary>A field of dots within a line.</summary>
    private Mesh BuildLook()
    {
        const float Spacing = 0.2f;
        var dot = Shapes.Ring(0, sides: 6);
        var edge = Shapes.Line([.. Boundary.Select(point => new Vector3(point.X, 0, point.Y))], 0.02f, closed: true);
        var look = new MeshBuilder().Add(edge, Color.White);
        for (var x = -Extents.X + (Spacing / 2); x < Extents.X; x += Spacing)
        {
            for (var z = -Extents.Y + (Spacing / 2); z < Extents.Y; z += Spacing)
            {
                if (Contains(_middle + new Vector2(x, z)))
                    look.Add(dot, Color.White, new Vector3(_middle.X + x, 0, _middle.Y + z), new Vector3(0.03f));
            }
        }

        return look.Build();
    }
}
