namespace Zuv.Engine.Physics;

/// <summary>What a cast met: the point on its surface, the direction that the surface faces, and the way travelled.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Body? Body => Collider.Body;
}
