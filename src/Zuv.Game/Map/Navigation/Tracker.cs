namespace Zuv.Game.Map;

/// <summary>One edge indicator and the marker it points to.</summary>
public sealed class Tracker
{
    public int Id;
    public SceneObject Object = null!;
    public UIMapMarker Marker = null!;
    public bool Hidden;
}
