namespace Zuv.Game.Backend;

/// <summary>Decodes a downloaded picture, for callers that cannot go on without one.</summary>
internal static class PictureDecoder
{
    public static Texture Decode(byte[] file) =>
        Texture.Decode(file) ?? throw new InvalidDataException("The file is not a picture.");
}
