namespace Zuv.Game.ArGames;

/// <summary>Holds the sounds of a second-generation catch template; its name says "Catch" or "Throw".</summary>
public sealed class ARCatch_SFXParentMarker : Component;
