namespace Zuv.Game.Ar;

/// <summary>Gives an AR object bounds of its own choosing in place of its meshes'.</summary>
public sealed class OverrideBounds : Component
{
    /// <summary>How a custom box is drawn while the scene is being edited.</summary>
    public Color color = new(1, 100 / 255f, 0, 1);

    public BoundsType Bounds;
    public MeshView? Skin;

    /// <summary>In the object's own units.</summary>
    public Vector3 Center;

    /// <summary>Half the size, in the object's own units.</summary>
    public Vector3 Extent = new(0.5f);

    public Quaternion Rotation = Quaternion.Identity;

    public Bounds GetBounds(Vector3 padding)
    {
        switch (Bounds)
        {
            case BoundsType.Custom:
                return new(Transform.Position + (Center * Transform.Scale), (padding + (2 * Extent)) * Transform.Scale);
            case BoundsType.SkinnedMeshRenderer when Skin.Exists():
                return new(Skin.Bounds.Center, Skin.Bounds.Size + padding);
            case BoundsType.SkinnedMeshRenderer:
                Log.Warning("Missing SkinnedMeshRenderer. Bounds will not be calculated correctly.");
                return default;
            default:
                return default;
        }
    }
}

/// <summary>Where an object's bounds come from.</summary>
public enum BoundsType
{
    Renderer,
    SkinnedMeshRenderer,
    Custom,
}
