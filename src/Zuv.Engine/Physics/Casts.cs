/*
 * Each cast measures the running colliders afresh instead of reading the Solid that the physics
 * step stored, and sweeps a sphere against them; a ray is a sphere of radius 0.
 */
namespace Zuv.Engine.Physics;

/// <summary>Finds the first collider along a ray, as things stand right now. A cast misses what it starts inside of.</summary>
public static class Casts
{
    public const int DefaultMask = Layers.All & ~(1 << Layers.IgnoreCasts);

    public static CastHit? Ray(Ray ray, float range = float.PositiveInfinity, int mask = DefaultMask, bool triggers = true) =>
        Sphere(ray, 0, range, mask, triggers);

    public static CastHit? Sphere(
        Ray ray, float radius, float range = float.PositiveInfinity, int mask = DefaultMask, bool triggers = true)
    {
        CastHit? nearest = null;
        foreach (var collider in Simulation.Colliders)
        {
            if (!Layers.Includes(mask, collider.Object.Layer) || (collider.IsTrigger && !triggers))
                continue;
            if (collider.Measure().Sweep(ray, radius, out var distance, out var normal) && distance <= range)
            {
                // At the touch the sphere's centre is a radius off the surface, so the contact
                // point lies that far back along the normal.
                nearest = new CastHit(collider, ray.At(distance) - (normal * radius), normal, distance);
                // Hits at 8, 3 and 5 leave the one at 3.
                range = distance;
            }
        }

        return nearest;
    }
}
