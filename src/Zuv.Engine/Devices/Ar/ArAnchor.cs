namespace Zuv.Engine.Devices;

/// <summary>Marks an object as fixed in the real world. The session's space does not drift, so it stays where it is put.</summary>
public sealed class ArAnchor : Component;
