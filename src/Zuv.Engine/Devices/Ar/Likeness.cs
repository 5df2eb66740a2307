namespace Zuv.Engine.Devices;

/// <summary>A picture's coarse pattern of colour, free of its size, brightness and contrast.</summary>
public sealed class Likeness
{
    private const int Cells = 24;
    private const float LeastContrast = 0.01f;

    private readonly float[] _pattern;

    public Likeness(Texture picture)
    {
        var pixels = picture.Resized(Cells, Cells).Pixels;
        _pattern = new float[Cells * Cells * 3];
        var mean = new float[3];
        for (var i = 0; i < _pattern.Length; i++)
        {
            // What is transparent is taken to be printed on white.
            _pattern[i] = float.Lerp(1, pixels[(i / 3 * 4) + (i % 3)] / 255f, pixels[(i / 3 * 4) + 3] / 255f);
            mean[i % 3] += _pattern[i] / (Cells * Cells);
        }

        for (var i = 0; i < _pattern.Length; i++)
            _pattern[i] -= mean[i % 3];
        var length = MathF.Sqrt(_pattern.Sum(value => value * value));
        IsPlain = length < LeastContrast * MathF.Sqrt(_pattern.Length);
        for (var i = 0; i < _pattern.Length; i++)
            _pattern[i] = IsPlain ? 0 : _pattern[i] / length;
    }

    public bool IsPlain { get; }

    /// <summary>1 for the same picture, and about 0 for an unrelated one.</summary>
    public float To(Likeness other) => _pattern.Zip(other._pattern, (a, b) => a * b).Sum();
}
