namespace Zuv.Game.Map;

/// <summary>Steps and metres walked.</summary>
public delegate void StepCallback(int steps, double distance);
