namespace Zuv.Game.Backend;

/// <summary>Decodes a downloaded picture, for callers that cannot go on without one.</summary>
internal static class PictureDecoder
{
    /// <summary>The pixels that a picture covers on the screen, once laid out; none for no picture.</summary>
    public static Vector2 Covering(Picture? picture) => picture is null ? default : Canvas.ScreenArea(picture.Rect).Size;

    /// <summary>Reduced to the size at which it covers that many pixels, or, for none, the screen.</summary>
    public static Texture Decode(byte[] file, Vector2 covering) =>
        (covering is { X: >= 1, Y: >= 1 } ? Texture.DecodeToCover(file, (int)MathF.Ceiling(covering.X), (int)MathF.Ceiling(covering.Y))
            : Texture.DecodeForScreen(file)) ?? throw new InvalidDataException("The file is not a picture.");
}
