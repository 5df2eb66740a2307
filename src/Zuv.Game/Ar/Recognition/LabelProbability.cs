namespace Zuv.Game.Ar;

/// <summary>One label's confidence.</summary>
public readonly record struct LabelProbability(string? Label, float Confidence);
