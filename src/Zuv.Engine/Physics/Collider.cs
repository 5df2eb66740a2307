namespace Zuv.Engine.Physics;

/// <summary>A volume that casts can hit and bodies bump into; without a body it is fixed scenery.</summary>
public abstract class Collider : Component
{
    /// <summary>Lets things through, and reports them to <see cref="ITriggerHandler"/>.</summary>
    public bool IsTrigger;

    /// <summary>In the object's own space.</summary>
    public Vector3 Center;

    /// <summary>The nearest body on or above the object.</summary>
    public Body? Body => Object.FindInParents<Body>();

    /// <summary>Its volume and its body, as they stood when this physics step last looked.</summary>
    internal Solid Solid { get; set; }

    internal Body? Owner { get; set; }

    private protected Vector3 WorldScale
    {
        get
        {
            var matrix = Transform.LocalToWorld;
            return new Vector3(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length());
        }
    }

    internal abstract Solid Measure();

    protected override void OnEnable() => Simulation.Add(this);

    protected override void OnDisable() => Simulation.Remove(this);
}
