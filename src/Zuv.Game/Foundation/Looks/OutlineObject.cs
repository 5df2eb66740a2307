namespace Zuv.Game.Foundation;

/// <summary>Outlines the object with a child that draws the same mesh in an outline material.</summary>
public sealed class OutlineObject : Component
{
    public Material outlineMaterial = null!;
    public float outlineScale = 1;
    public Color outlineColor;

    public MeshView? outlineRenderer { get; private set; }

    /// <summary>The copy is only a mesh, so it neither collides nor outlines itself; it starts disabled.</summary>
    public MeshView CreateOutline(Material material, float scaleFactor, Color color)
    {
        var view = new MeshView
        {
            Mesh = Object.Require<MeshView>().Mesh,
            Material = material,
            CastsShadows = false,
            Enabled = false,
        };
        view.OwnMaterial.Set("_OutlineColor", color).Set("_ScaleFactor", scaleFactor);
        Stage.Spawn(new SceneObject($"{Object.Name} Outline", view) { Layer = Object.Layer }, Object);
        return view;
    }

    protected override void OnStart()
    {
        outlineRenderer = CreateOutline(outlineMaterial, outlineScale, outlineColor);
        outlineRenderer.Enabled = true;
    }
}
