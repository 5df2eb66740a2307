/*
 * Converts a thrown object's materials to unlit one by one, waiting a frame after each so that the
 * work is spread out. BlendSetup reads the blend mode and changes the shader, but the blend state
 * is applied to particles only.
 */
using System.Collections;

namespace Zuv.Game.Ar;

/// <summary>
/// Makes the materials of a thrown object unlit, one a frame, showing each part once it is done. A net is see-through,
/// and a glove leaves its trail off.
/// </summary>
public sealed class ThrowerShaderSwap : Component
{
    private bool swapped;

    public bool Swapped => swapped;

    protected override void OnStart() => Run(Convert());

    /// <summary>
    /// The conversion spans several frames, so it may still be running when the object goes.
    /// </summary>
    protected override void OnDestroy() => StopRoutines();

    private IEnumerator Convert()
    {
        float transparency = 0;
        foreach (var view in Object.FindAllInChildren<MeshView>(includeInactive: true))
        {
            // The list is fixed up front, because the loop stays open across frames while the
            // shaders it filters by are changing.
            foreach (var material in view.Materials.Where(material => !string.IsNullOrEmpty(material.Shader)).ToList())
            {
                var (texture, offset, scale) = (material.MainTexture, material.TextureOffset, material.TextureScale);
                Log.Info("SHADER: " + material.Shader);
                var (mode, named) = BlendSetup.ModeOf(material);
                if (named is null)
                    transparency = material.GetFloat("_Surface");
                var particles = view.Object.Get<Particles>() is not null;
                float alphaClip = 0;
                if (particles)
                    (transparency, alphaClip) = (1, 1);
                // The name of the root object decides, so every part of a net gets surface 1,
                // whatever its material says.
                if (Object.Name.Contains("Net", StringComparison.Ordinal))
                    transparency = 1;
                BlendSetup.MakeUnlit(material, transparency, alphaClip, texture, offset, scale);
                if (particles)
                    BlendSetup.Apply(material, mode);
                if (Object.Name.Contains("Glove", StringComparison.Ordinal) && view.Object.Name == "Particle_Trail")
                    view.Object.Active = false;
                yield return Wait.NextFrame;
                // A view that began disabled appears a frame after its material changed; a glove's
                // trail stays hidden because its object is inactive.
                view.Enabled = true;
                swapped = true;
            }
        }

        yield return Wait.NextFrame;
    }
}
