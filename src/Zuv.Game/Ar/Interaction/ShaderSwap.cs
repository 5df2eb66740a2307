/*
 * Makes the materials of the object's mesh views unlit in one pass at the start, inactive views
 * included. Convert saves each texture placement, has BlendSetup find and apply the blend mode,
 * and then switches the shader. Swapped turns true at the first converted material.
 */
using System.Collections;

namespace Zuv.Game.Ar;

/// <summary>Makes every material of the object unlit when it starts, keeping its texture and how it blends.</summary>
public sealed class ShaderSwap : Component
{
    private bool swapped;

    public enum BlendMode
    {
        Alpha = 0,
        Premultiply = 1,
        Additive = 2,
        Multiply = 3,
    }

    public bool Swapped => swapped;

    protected override void OnStart() => Run(Convert());

    protected override void OnDestroy() => StopRoutines();

    private IEnumerator Convert()
    {
        foreach (var view in Object.FindAllInChildren<MeshView>(includeInactive: true))
        {
            foreach (var material in view.Materials.Where(material => !string.IsNullOrEmpty(material.Shader)))
            {
                // Saved first because MakeUnlit writes all three back after changing the shader.
                var (texture, offset, scale) = (material.MainTexture, material.TextureOffset, material.TextureScale);
                Log.Info("SHADER: " + material.Shader);
                // ModeOf goes by the shader's name, so it must run before MakeUnlit replaces it.
                var (mode, named) = BlendSetup.ModeOf(material);
                var surface = named ?? material.GetFloat("_Surface");
                BlendSetup.Apply(material, mode);
                var alphaClip = view.Object.Get<Particles>() is null ? 0 : 1;
                BlendSetup.MakeUnlit(material, surface, alphaClip, texture, offset, scale);
                swapped = true;
            }
        }

        yield return Wait.NextFrame;
    }
}
