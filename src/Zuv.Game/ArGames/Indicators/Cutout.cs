namespace Zuv.Game.ArGames;

/// <summary>A renderer whose outline is masked by one of its textures.</summary>
public sealed class Cutout
{
    public MeshView? Renderer;
    public CutoutSource Source;
}
