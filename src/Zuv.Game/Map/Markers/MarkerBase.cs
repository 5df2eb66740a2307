namespace Zuv.Game.Map;

/// <summary>The visual part of a marker: its revealed and its partially revealed look.</summary>
public class MarkerBase : Component
{
    public SceneObject? ActiveContainer;
    public SceneObject? InactiveContainer;
}
