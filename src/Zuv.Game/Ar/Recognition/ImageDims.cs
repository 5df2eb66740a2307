namespace Zuv.Game.Ar;

/// <summary>The input's size, and how each colour byte is scaled.</summary>
public readonly record struct ImageDims(int InputSize, int ImageMean, float ImageStd);
