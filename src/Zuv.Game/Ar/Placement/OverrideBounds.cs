namespace Zuv.Game.Ar;

/// <summary>Gives an AR object bounds of its own choosing in place of its meshes'.</summary>
public sealed class OverrideBounds : Component
{
    public BoundsType Bounds;
    public Vector3 Center;
    public Vector3 Extent;
    public MeshView? Skin;

    public Bounds GetBounds(Vector3 padding)
    {
        switch (Bounds)
        {
            case BoundsType.Custom:
                return new(Transform.Position + (Center * Transform.Scale), (padding + (2 * Extent)) * Transform.Scale);
            case BoundsType.SkinnedMeshRenderer when Skin.Exists():
                return new(Skin.Bounds.Center, Skin.Bounds.Size + padding);
            case BoundsType.SkinnedMeshRenderer:
                Log.Warning("The skinned renderer is missing; the bounds will be wrong.");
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
