/*
 * Two settable static strings; the version comes from the assembly that defines Component, or is
 * empty.
 */
namespace Zuv.Game.Map;

/// <summary>What this build draws with.</summary>
public static class RenderPipelineSettings
{
    public static string PipelinePackageName { get; set; } = "zuv.rendering.skia-gl";
    public static string EngineVersion { get; set; } = typeof(Component).Assembly.GetName().Version?.ToString() ?? "";
}
