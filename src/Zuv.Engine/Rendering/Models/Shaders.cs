namespace Zuv.Engine.Rendering;

/// <summary>The ways in which a material can be drawn. Any other name draws as <see cref="Unlit"/>.</summary>
public static class Shaders
{
    public const string Lit = "Lit";
    public const string Unlit = "Unlit";

    /// <summary>Lit, and eaten away by "_Fade": whole at 0, gone at 1.</summary>
    public const string Dissolve = "Dissolve";

    /// <summary>Lit, with a glow of "_GlowColor" where the surface turns away; "_Fade" is the glow's strength.</summary>
    public const string Highlight = "Highlight";

    /// <summary>The far side of the mesh in "_OutlineColor", enlarged about its middle by "_ScaleFactor".</summary>
    public const string Hull = "Hull";
}
