namespace Zuv.Engine.Physics;

/// <summary>Lets the physics step move its object. The colliders on and below the object belong to it.</summary>
public sealed class Body : Component
{
    /// <summary>Moved by code alone: it pushes others and sets off triggers, but nothing pushes it.</summary>
    public bool IsKinematic;

    public bool HasGravity = true;
    public float Mass = 1;
    public Vector3 Velocity;

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity;

    /// <summary>The share of its speed that it loses in a second.</summary>
    public float Damping;

    public float Friction = 0.6f;
    public float Bounciness;
    public Freeze Frozen;

    private Vector3 _force;

    /// <summary>Something held it up in the last physics step.</summary>
    public bool IsSupported { get; internal set; }

    /// <summary>1 along each axis on which it may move, else 0.</summary>
    internal Vector3 FreeAxes => Free(Freeze.MoveX, Freeze.MoveY, Freeze.MoveZ);

    /// <summary>Pushes throughout the next physics step.</summary>
    public void AddForce(Vector3 force) => _force += IsKinematic ? Vector3.Zero : force;

    public void Stop() => Velocity = AngularVelocity = Vector3.Zero;

    protected override void OnEnable() => Simulation.Add(this);

    protected override void OnDisable() => Simulation.Remove(this);

    internal void Accelerate(float seconds)
    {
        Velocity += ((HasGravity ? Simulation.Gravity : Vector3.Zero) + (_force / Mass)) * seconds;
        Velocity *= FreeAxes * Maths.Clamp01(1 - (Damping * seconds));
        _force = Vector3.Zero;
    }

    internal void Spin(float seconds)
    {
        AngularVelocity *= Free(Freeze.TurnX, Freeze.TurnY, Freeze.TurnZ);
        if (AngularVelocity.Length() is > 1e-3f and var speed)
            Transform.Rotation = Quaternion.CreateFromAxisAngle(AngularVelocity / speed, speed * seconds) * Transform.Rotation;
    }

    private Vector3 Free(Freeze x, Freeze y, Freeze z) =>
        new((Frozen & x) == 0 ? 1 : 0, (Frozen & y) == 0 ? 1 : 0, (Frozen & z) == 0 ? 1 : 0);
}
