namespace Zuv.Game.Map;

/// <summary>Stands for a marker when the trackers test whether it is on the screen.</summary>
public sealed class DummyRenderer : Component
{
    public MeshView? Renderer;
}
