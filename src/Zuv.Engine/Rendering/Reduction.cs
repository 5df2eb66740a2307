namespace Zuv.Engine.Rendering;

/// <summary>How far a picture from a file is reduced as it is decoded: to a longest side, or to cover an area; else not.</summary>
internal readonly record struct Reduction(int Longest, int CoverWidth = 0, int CoverHeight = 0)
{
    /// <summary>The size to which a picture of that size is reduced; never larger.</summary>
    public (int Width, int Height) Size((int Width, int Height) full)
    {
        var scale = Longest > 0 ? (float)Longest / Math.Max(full.Width, full.Height)
            : CoverWidth > 0 ? MathF.Max((float)CoverWidth / full.Width, (float)CoverHeight / full.Height) : 1;
        scale = MathF.Min(1, scale);
        return (Math.Max(1, (int)MathF.Round(full.Width * scale)), Math.Max(1, (int)MathF.Round(full.Height * scale)));
    }
}
