namespace Zuv.Game.Map;

/// <summary>A latitude and a longitude in double precision.</summary>
public readonly record struct VectorDouble(double x, double y);
