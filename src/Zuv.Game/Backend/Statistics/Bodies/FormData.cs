namespace Zuv.Game.Backend;

/// <summary>The file part of an upload.</summary>
public readonly record struct FormData(byte[] data, string paramName, string type, string filename, string localPath)
{
    /// <summary>A photo answer, under the names that the statistics service expects.</summary>
    public static FormData Photo(byte[] png) => new(png, "image", "image/png", "imageResponse", "");
}
