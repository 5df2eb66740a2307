namespace Zuv.Engine.Devices;

/// <summary>Where, in the world, a ray met a detected plane.</summary>
public readonly record struct PlaneHit(ArPlane Plane, Pose Pose, float Distance);
