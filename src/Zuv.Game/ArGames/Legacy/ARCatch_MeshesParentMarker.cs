namespace Zuv.Game.ArGames;

/// <summary>Holds the alternative bodies of a second-generation catch template.</summary>
public sealed class ARCatch_MeshesParentMarker : Component;
