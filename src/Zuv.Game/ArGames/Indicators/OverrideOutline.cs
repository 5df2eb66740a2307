namespace Zuv.Game.ArGames;

/// <summary>The renderers of an object that get no outline, and those whose outline is masked.</summary>
public sealed class OverrideOutline : Component
{
    public List<MeshView> Ignore = [];
    public List<Cutout> Cutouts = [];
}
