namespace Zuv.Game.Backend;

/// <summary>Decodes a downloaded picture, for callers that cannot go on without one.</summary>
internal static class PictureDecoder
{
    /// <summary>The pixels that a picture covers on the screen, once laid out; none for no picture.</summary>
    public static Vector2 Covering(Picture? picture) => picture is null ? default : Canvas.ScreenArea(picture.Rect).Size;

    /// <summary>
    /// From a file on disk, reduced to the size at which it covers that many pixels, or, for none, the screen. The file is
    /// read as it is decoded.
    /// </summary>
    public static Texture Decode(string path, Vector2 covering) =>
        Texture.ReadToCover(path, (int)MathF.Ceiling(covering.X), (int)MathF.Ceiling(covering.Y))
            ?? throw new InvalidDataException("The file is not a picture.");
}
