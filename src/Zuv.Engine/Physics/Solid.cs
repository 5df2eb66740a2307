namespace Zuv.Engine.Physics;

/// <summary>A collider's volume in the world: a box (no radius) or a sphere (no extents).</summary>
internal readonly record struct Solid(Vector3 Center, Quaternion Rotation, Vector3 Extents, float Radius)
{
    private const float Tolerance = 1e-5f;

    public bool IsSphere => Extents == Vector3.Zero;

    /// <summary>Half of its thinnest width.</summary>
    public float Slimness => Radius + MathF.Min(Extents.X, MathF.Min(Extents.Y, Extents.Z));

    public Vector3 Axis(int index) => Vector3.Transform(Vector3.Zero.WithElement(index, 1), Rotation);

    /// <summary>How far it stretches from its centre in a direction.</summary>
    public float Reach(Vector3 direction) => Radius + Vector3.Dot(Vector3.Abs(Unturn(direction)), Extents);

    /// <summary>Moves a sphere along the ray until it touches.</summary>
    public bool Sweep(Ray ray, float radius, out float distance, out Vector3 normal)
    {
        var (origin, direction) = (Unturn(ray.Origin - Center), Unturn(ray.Direction));
        (distance, normal) = (0, default);

        // The gap to a convex shape is convex along a line, so Newton's steps never overshoot the first touch.
        for (var step = 0; step < 32; step++)
        {
            var gap = LocalGap(origin + (direction * distance), out var outward) - radius;
            if (gap <= Tolerance * (1 + distance))
            {
                normal = Vector3.Transform(outward, Rotation);
                return step > 0;
            }

            var closing = -Vector3.Dot(outward, direction);
            if (closing < 1e-6f)
                return false;
            distance += gap / closing;
        }

        return false;
    }

    /// <summary>Whether the two overlap, give or take a margin, and the shortest way to move this one clear.</summary>
    public bool Overlaps(in Solid other, float margin, out Vector3 normal, out float depth)
    {
        (normal, depth) = (default, 0);
        var span = Extents.Length() + Radius + other.Extents.Length() + other.Radius + margin;
        if (Vector3.DistanceSquared(Center, other.Center) > span * span)
            return false;

        if (IsSphere)
        {
            depth = Radius - other.Gap(Center, out normal);
        }
        else if (other.IsSphere)
        {
            depth = other.Radius - Gap(other.Center, out normal);
            normal = -normal;
        }
        else
        {
            depth = BoxDepth(other, margin, out normal);
        }

        return depth >= -margin;
    }

    private Vector3 Unturn(Vector3 vector) => Vector3.Transform(vector, Quaternion.Conjugate(Rotation));

    private float Gap(Vector3 point, out Vector3 outward)
    {
        var gap = LocalGap(Unturn(point - Center), out outward);
        outward = Vector3.Transform(outward, Rotation);
        return gap;
    }

    /// <summary>The distance from the surface, negative inside.</summary>
    private float LocalGap(Vector3 point, out Vector3 outward)
    {
        var outside = point - Vector3.Clamp(point, -Extents, Extents);
        if (outside.Length() is > 0 and var length)
        {
            outward = outside / length;
            return length - Radius;
        }

        var gaps = Vector3.Abs(point) - Extents;
        var face = gaps.Y >= gaps.X && gaps.Y >= gaps.Z ? 1 : gaps.X >= gaps.Z ? 0 : 2;
        outward = Vector3.Zero.WithElement(face, point[face] < 0 ? -1 : 1);
        return gaps[face] - Radius;
    }

    /// <summary>The least overlap along the fifteen axes that can separate two boxes.</summary>
    private float BoxDepth(in Solid other, float margin, out Vector3 normal)
    {
        var least = float.MaxValue;
        normal = Vector3.UnitY;
        for (var i = 0; i < 15 && least >= -margin; i++)
        {
            var axis = i < 3 ? other.Axis(i) : i < 6 ? Axis(i - 3) : Vector3.Cross(Axis(i % 3), other.Axis((i / 3) - 2));
            if (axis.LengthSquared() < 1e-4f)
                continue;
            axis = Vector3.Normalize(axis);
            var apart = Vector3.Dot(Center - other.Center, axis);
            var depth = Reach(axis) + other.Reach(axis) - MathF.Abs(apart);
            if (depth < least - Tolerance)
                (least, normal) = (depth, apart < 0 ? -axis : axis);
        }

        return least;
    }
}
