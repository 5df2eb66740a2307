namespace Zuv.Game.Ar;

/// <summary>Marks the target object of an object event.</summary>
public sealed class PlayerMessageListener : Component;
