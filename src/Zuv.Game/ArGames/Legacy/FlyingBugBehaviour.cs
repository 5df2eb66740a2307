namespace Zuv.Game.ArGames;

/// <summary>The drift of one catch target: smooth noise pushes it about, and it turns to face where it is pushed.</summary>
public sealed class FlyingBugBehaviour : Component
{
    public Vector3 displacement = new(2.5f, 2.5f, 2.5f);
    public float desplVel = 0.5f;
    public float iniRndX;
    public float iniRndY;
    public float iniRndZ;

    private Body? _body;

    /// <summary>Whether the main camera has the point in front of it and within its view.</summary>
    public static bool IsVisibleToCamera(Transform transform)
    {
        if (Camera.Main is not { } camera)
            return false;
        var point = camera.WorldToViewport(transform.Position);
        return point is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: >= 0 };
    }

    protected override void OnStart()
    {
        iniRndX = Seed();
        iniRndY = Seed();
        iniRndZ = Seed();
        desplVel *= Dice.Between(0.75f, 1.5f);
        var angles = Transform.LocalAngles;
        Transform.LocalAngles = angles with { Z = Dice.Between(1f, 360f) };
        _body = Object.Get<Body>();
    }

    protected override void OnPhysicsStep()
    {
        var time = Clock.Time * desplVel;
        var push = new Vector3(
            (PerlinNoise.At(iniRndX, iniRndX + time) - PerlinNoise.Mean) * displacement.X,
            (PerlinNoise.At(iniRndY, iniRndY + time) - PerlinNoise.Mean) * displacement.Y,
            (PerlinNoise.At(iniRndZ, iniRndZ + time) - PerlinNoise.Mean) * displacement.Z);
        _body.OrNull()?.AddForce(push);
        var heading = (MathF.Atan2(push.X, push.Z) * 180 / MathF.PI) + 180;
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Rotations.About(Vector3.UnitY, heading), 0.09f);
    }

    private static int Seed()
    {
        var low = Dice.Between(0, 200);
        return Dice.Between(low, 500);
    }
}
