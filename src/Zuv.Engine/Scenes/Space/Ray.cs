namespace Zuv.Engine.Scenes;

/// <summary>A half-line; its direction has length 1.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Normalized();

    public Vector3 At(float distance) => Origin + (Direction * distance);

    /// <summary>How far along the ray it meets the plane through a point; false if it never does.</summary>
    public bool HitsPlane(Vector3 point, Vector3 normal, out float distance)
    {
        var approach = Vector3.Dot(Direction, normal);
        distance = MathF.Abs(approach) < 1e-7f ? -1 : Vector3.Dot(point - Origin, normal) / approach;
        return distance >= 0;
    }
}
