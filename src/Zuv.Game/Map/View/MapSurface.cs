namespace Zuv.Game.Map;

/// <summary>Marks a tree whose presses and wheel turns move the map, rather than a control laid over it.</summary>
public sealed class MapSurface : Component;
