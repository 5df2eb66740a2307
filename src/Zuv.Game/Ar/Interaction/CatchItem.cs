namespace Zuv.Game.Ar;

/// <summary>Marks an item that the catch game's player can catch.</summary>
public sealed class CatchItem : Component;
