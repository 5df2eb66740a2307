namespace Zuv.Engine.Devices;

/// <summary>A place, and the way that something there is turned.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);
}
