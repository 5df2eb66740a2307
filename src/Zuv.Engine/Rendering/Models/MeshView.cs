namespace Zuv.Engine.Rendering;

/// <summary>Draws a mesh at its object, for each camera whose mask holds the object's layer.</summary>
public sealed class MeshView : Component
{
    public Mesh? Mesh;

    /// <summary>The first is drawn; any others are looks to choose from.</summary>
    public List<Material> Materials = [];

    public bool CastsShadows = true;

    /// <summary>Whether a <see cref="ShadowGround"/> on the same object shows shadows.</summary>
    public bool ReceivesShadows = true;

    private Material? _own;

    public MeshView()
    {
    }

    public MeshView(Mesh mesh, Material material) => (Mesh, Material) = (mesh, material);

    /// <summary>The material in use, which other views may share. Setting it drops the other looks.</summary>
    public Material Material
    {
        get => Materials is [var first, ..] ? first : Material = new Material();
        set => Materials = [value];
    }

    /// <summary>The material in use, copied first if need be, so that changing it changes this view alone.</summary>
    public Material OwnMaterial => Material == _own ? _own : Materials[0] = _own = Material.Copy();

    /// <summary>The box around the mesh in the world.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    internal static List<MeshView> Running { get; } = [];

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
