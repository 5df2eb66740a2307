namespace Zuv.Game.Ar;

/// <summary>A plane that the play area could go on, and where the player's finger met it.</summary>
public sealed class ZUVARPlane
{
    public ArPlane? Plane;
    public float DistanceToCamera;
    public Vector3 IntersectionPoint;
}
