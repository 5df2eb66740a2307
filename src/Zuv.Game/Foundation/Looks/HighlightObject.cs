/*
 * Puts the highlight material on the object's meshes at the start, then lowers its "_Fade" value
 * frame by frame. The field fade is both the seconds left and the level sent to the material. The
 * highlight material stays on when the fade has ended.
 */
namespace Zuv.Game.Foundation;

/// <summary>Draws the object in a highlight material that fades out during its first second.</summary>
public sealed class HighlightObject : Component
{
    public Material highlightMaterial = null!;
    public Material? normalMaterial;
    public Texture? texture;
    public bool isDissolving = true;
    public float fade = 1;

    public void SetHighlightMaterial(Material material, Texture? picture)
    {
        foreach (var view in Object.FindAllInChildren<MeshView>())
        {
            view.Material = material;
            view.CastsShadows = false;
            view.OwnMaterial.Set("_Texture2D", picture);
        }
    }

    public void SetFade(float level) => Object.FindAllInChildren<MeshView>().ForEach(view => view.OwnMaterial.Set("_Fade", level));

    protected override void OnStart() => SetHighlightMaterial(highlightMaterial, texture);

    protected override void OnUpdate()
    {
        if (!isDissolving)
            return;
        fade -= Clock.Delta;
        // A fade of 0.01 less a frame of 0.016 would be negative; it is set to 0, sent once more,
        // and the updates then stop.
        if (fade < 0)
            (fade, isDissolving) = (0, false);
        SetFade(fade);
    }
}
