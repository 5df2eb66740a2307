namespace Zuv.Game.ArGames;

/// <summary>Keeps a shadow on the catch game's shared ground height under its parent, shown while the parent is above it.</summary>
public sealed class ShadowControl : Component
{
    /// <summary>The ground height that every shadow of the game lies on.</summary>
    public static float globalY;

    public MeshView? renderer;

    protected override void OnWake()
    {
        renderer = Object.Get<MeshView>();
        renderer?.Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (Object.Parent is not { } parent)
            return;
        var above = parent.Transform.Position;
        Transform.Position = new Vector3(above.X, globalY, above.Z);
        Transform.Rotation = Quaternion.Identity;
        renderer?.Enabled = globalY <= above.Y;
    }
}
