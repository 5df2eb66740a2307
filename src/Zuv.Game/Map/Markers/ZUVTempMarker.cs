namespace Zuv.Game.Map;

/// <summary>A marker without behaviour of its own.</summary>
public sealed class ZUVTempMarker : UIMapMarker;
