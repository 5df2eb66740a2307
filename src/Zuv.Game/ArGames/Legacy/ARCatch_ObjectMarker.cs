namespace Zuv.Game.ArGames;

/// <summary>The body of a second-generation catch template.</summary>
public sealed class ARCatch_ObjectMarker : Component;
