namespace Zuv.Game.ArGames;

/// <summary>Holds the places where caught objects are shown.</summary>
public sealed class ARCatch_CaughtObjectsParentMarker : Component;
