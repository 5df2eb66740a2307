namespace Zuv.Engine.Rendering;

/// <summary>One view that an outline runs around.</summary>
public sealed class OutlineTarget(MeshView view)
{
    /// <summary>Names the material's texture whose alpha, below the threshold, is left out of the silhouette.</summary>
    public string? CutoutTexture;

    public float CutoutThreshold = 0.5f;
    public bool CullsBackFaces = true;

    public MeshView View { get; } = view;
}
