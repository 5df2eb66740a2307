/*
 * Keeps an object's position, rotation and scale relative to its parent, and derives the world
 * values through the chain of parents. The world setters convert their value and end in the local
 * ones, which pass through Change. A real change there marks the cached matrix stale, here and
 * down the tree, by way of Moved. The next read of LocalToWorld rebuilds it, refreshing stale
 * ancestors on the way.
 */
namespace Zuv.Engine.Scenes;

/// <summary>Where an object is: left-handed, y up, z away from the viewer. Angles are in degrees.</summary>
public class Transform
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    /// <summary>
    /// Starts true, so the first read builds the matrix. Until then Moved returns early, so local
    /// values can be set before Object is assigned.
    /// </summary>
    private bool _stale = true;

    public SceneObject Object { get; internal set; } = null!;
    public Transform? Parent => Object?.Parent?.Transform;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    /// <summary>Pitch about x, yaw about y and roll about z, each from 0 to 360.</summary>
    public Vector3 LocalAngles
    {
        get => Rotations.ToAngles(LocalRotation);
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // Without a parent, world and local space are the same. Under a parent scaled to nothing,
        // WorldToLocal is all zero and the local position becomes zero.
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * _localRotation : _localRotation;
        // Undoes the getter's product: under a parent yawed by 90, a world yaw of 120 is stored as
        // 30. Normalizing keeps rounding errors from building up over repeated turns.
        set => LocalRotation = Quaternion.Normalize(Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value);
    }

    public Vector3 Angles
    {
        get => Rotations.ToAngles(Rotation);
        set => Rotation = Rotations.FromAngles(value);
    }

    /// <summary>The scale in the world; exact unless a rotated object has an unevenly scaled ancestor.</summary>
    public Vector3 Scale => _localScale * (Parent?.Scale ?? Vector3.One);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (_stale)
            {
                // The leftmost matrix applies first: scale, then rotation, then the parent's
                // matrix. The position is read through the virtual property, so an override
                // decides it.
                var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
                local.Translation = LocalPosition;
                _localToWorld = Parent is { } parent ? local * parent.LocalToWorld : local;
                _stale = false;
            }

            return _localToWorld;
        }
    }

    /// <summary>All zero for an object that is scaled to nothing.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 ToLocal(Vector3 worldPoint) => Vector3.Transform(worldPoint, WorldToLocal);

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(_localRotation * Rotations.FromAngles(angles));

    /// <summary>Circles a point in the world, turning with it.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Rotations.About(axis, degrees);
        Position = point + Vector3.Transform(Position - point, turn);
        // The turn stands on the left and so applies last, about the world axis; Rotate multiplies
        // on the right to use the object's own axes.
        Rotation = turn * Rotation;
    }

    /// <summary>
    /// Where the point is the object's own position, Looking gives the identity, so the world
    /// rotation is reset and not kept.
    /// </summary>
    public void LookAt(Vector3 point, Vector3? up = null) => Rotation = Rotations.Looking(point - Position, up);

    internal Placement CapturePose() => new(Position, Rotation, Scale, (this as UiRect)?.Area.Size ?? default);

    internal virtual void RestorePose(Placement pose)
    {
        var around = Parent?.Scale ?? Vector3.One;
        // A zero in the parent's scale would make the division meaningless, so the local scale is
        // then left alone. Otherwise a world scale of 6 under a parent's 2 is stored as 3.
        if (around.X != 0 && around.Y != 0 && around.Z != 0)
            LocalScale = pose.Scale / around;
        Rotation = pose.Rotation;
        Position = pose.Position;
    }

    internal virtual void Imitate(Transform model) =>
        (LocalPosition, LocalRotation, LocalScale) = (model.LocalPosition, model.LocalRotation, model.LocalScale);

    /// <summary>
    /// The cached matrix includes the former parent's, so it must be dropped although no local
    /// value changed.
    /// </summary>
    internal virtual void Reparented() => Moved();

    /// <summary>A fresh matrix implies fresh ancestors, so a stale one has only stale descendants.</summary>
    private protected void Moved()
    {
        if (_stale)
            return;
        _stale = true;
        var children = Object.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Transform.Moved();
    }

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        // Setting an equal value returns here, which spares the whole subtree a rebuild.
        if (field.Equals(value))
            return;
        field = value;
        Moved();
    }

    internal readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale, Vector2 Size);
}
