namespace Zuv.Game.Ar;

/// <summary>The blend states by which the shader swappers make a material see-through.</summary>
internal static class BlendSetup
{
    /// <summary>A mode without a set-up leaves the material's blend state as it is.</summary>
    public static void Apply(Material material, int mode)
    {
        (float Source, float Destination, bool Premultiplied)? factors = mode switch
        {
            (int)ShaderSwap.BlendMode.Alpha => (5, 10, false),
            (int)ShaderSwap.BlendMode.Premultiply => (1, 10, true),
            (int)ShaderSwap.BlendMode.Additive => (1, 1, false),
            (int)ShaderSwap.BlendMode.Multiply => (2, 0, false),
            _ => null,
        };
        if (factors is not { } chosen)
            return;
        var (source, destination, premultiplied) = chosen;
        material.Tags["RenderType"] = "Transparent";
        material.Set("_SrcBlend", source).Set("_DstBlend", destination).Set("_ZWrite", 0);
        if (premultiplied)
            material.Keywords.Add("_ALPHAPREMULTIPLY_ON");
        else
            material.Keywords.Remove("_ALPHAPREMULTIPLY_ON");
        material.Queue = 3000;
        material.DisabledPasses.Add(Material.ShadowPass);
    }

    /// <summary>The mode a material asks for: set by the two named shaders, else its "_Blend".</summary>
    public static (int Mode, float? Surface) ModeOf(Material material)
    {
        switch (material.Shader)
        {
            case "Unlit/Transparent":
                return ((int)ShaderSwap.BlendMode.Alpha, 1);
            case "Legacy Shaders/Particles/Alpha Blended Premultiply":
                return ((int)ShaderSwap.BlendMode.Premultiply, 1);
            default:
                var mode = (int)material.GetFloat("_Blend");
                Log.Info("Blend mode: " + (Enum.IsDefined((ShaderSwap.BlendMode)mode) ? ((ShaderSwap.BlendMode)mode).ToString() : mode.ToString(System.Globalization.CultureInfo.InvariantCulture)));
                return (mode, null);
        }
    }

    /// <summary>Unlit, keeping the base texture where it was on the surface.</summary>
    public static void MakeUnlit(Material material, float surface, float alphaClip, Texture? texture, Vector2 offset, Vector2 scale)
    {
        material.Shader = Shaders.Unlit;
        material.Set("_Surface", surface).Set("_AlphaClip", alphaClip).Set("_AlphaClipping", alphaClip);
        material.MainTexture = texture;
        (material.TextureOffset, material.TextureScale) = (offset, scale);
    }
}
