namespace Zuv.Game.Ar;

/// <summary>Carries what the player holds, and measures how fast it moves and turns.</summary>
public sealed class GrabTarget : Component
{
    public Vector3 oldPosition;
    public Vector3 velocity;
    public Vector3 LastRotation;
    public Vector3 angularVelocity;

    private static GrabTarget? self;

    public static Transform? transform => self.OrNull()?.Transform;

    public static Vector3 Velocity => self.OrNull()?.velocity ?? Vector3.Zero;

    /// <summary>A change of the Euler angles in one frame, in degrees; not divided by the frame's time.</summary>
    public static Vector3 AngularVelocity => self.OrNull()?.angularVelocity ?? Vector3.Zero;

    protected override void OnWake() => self = this;

    protected override void OnStart()
    {
        oldPosition = Transform.Position;
        LastRotation = Angles();
    }

    protected override void OnUpdate()
    {
        if (Clock.Delta > 0)
            velocity = (Transform.Position - oldPosition) / Clock.Delta;
        oldPosition = Transform.Position;
        var angles = Angles();
        angularVelocity = angles - LastRotation;
        LastRotation = angles;
    }

    private Vector3 Angles()
    {
        var angles = Transform.Angles;
        return new Vector3(Normalized(angles.X), Normalized(angles.Y), Normalized(angles.Z));

        static float Normalized(float degrees) => ((degrees % 360) + 360) % 360;
    }
}
