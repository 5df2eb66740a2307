namespace Zuv.Game.ArGames;

/// <summary>Keeps a picker card facing the camera while it circles it.</summary>
public sealed class ARAnswer_BasicBehaviour : Component
{
    public SceneObject? target;
    public direction dir;
    public float movementSpeed = 5;
    public int row;
    public bool moving = true;

    /// <summary>Which way a row circles.</summary>
#pragma warning disable CS8981 // the name the cards have always used
    public enum direction
#pragma warning restore CS8981
    {
        left = 0,
        right = 1,
    }

    protected override void OnUpdate()
    {
        if (!moving)
            return;
        var centre = target.Exists() ? target.Transform.Position : Vector3.Zero;
        if (target.Exists())
        {
            Transform.LookAt(centre);
            Transform.Rotation = Quaternion.Normalize(Transform.Rotation * Rotations.About(Vector3.UnitY, 180));
        }

        // A step a frame, as the cards have always moved.
        Transform.RotateAround(centre, dir == direction.left ? Vector3.UnitY : -Vector3.UnitY, movementSpeed);
    }
}
