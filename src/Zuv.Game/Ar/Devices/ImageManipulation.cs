namespace Zuv.Game.Ar;

/// <summary>Turns and mirrors pixel arrays whose rows are laid one after the other.</summary>
public static class ImageManipulation
{
    /// <summary>The original has h rows of w pixels; the result has w rows of h.</summary>
    public static void Rotate90Degrees<T>(T[] original, T[] rotated, int w, int h, bool clockwise)
    {
        for (var i = 0; i < h; i++)
        {
            for (var j = 0; j < w; j++)
                rotated[clockwise ? ((w - 1 - j) * h) + i : (j * h) + (h - 1 - i)] = original[(i * w) + j];
        }
    }

    public static void Flip<T>(T[] original, T[] flipped, int w, int h, bool vertical, bool horizontal)
    {
        for (var i = 0; i < h; i++)
        {
            for (var j = 0; j < w; j++)
                flipped[(i * w) + j] = original[(w * (vertical ? h - 1 - i : i)) + (horizontal ? w - 1 - j : j)];
        }
    }
}
