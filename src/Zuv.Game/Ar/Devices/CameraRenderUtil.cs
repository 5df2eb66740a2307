/*
 * Renders the whole screen through a camera, cuts the wanted rectangle out of the pixels row by
 * row, and writes it as a PNG before the handler gets the path and the texture. TakeRender is an
 * iterator, so nothing happens until it is run.
 */
using System.Collections;

using System.Globalization;

namespace Zuv.Game.Ar;

/// <summary>Renders what a camera sees into a PNG file.</summary>
public static class CameraRenderUtil
{
    public const string DEFAULT = "DEFAULT";

    private const string Folder = "/screenshots";

    public delegate void OnRenderComplete(string file, Texture tex);

    public static IEnumerator TakeRender(Camera? cam, Rect captureRect, string path, OnRenderComplete? renderHandler)
    {
        if (cam is null)
            yield break;
        CheckDir();
        // A path of the caller's own is used as it is; CheckDir makes only the screenshots folder,
        // so any other folder must already exist.
        var file = path == DEFAULT ? FileName() : path;
        var whole = FrameRenderer.Capture(Display.Width, Display.Height, cam);
        var (width, height) = ((int)captureRect.Width, (int)captureRect.Height);
        var (x, y) = ((int)captureRect.X, (int)captureRect.Y);
        var pixels = new byte[width * height * 4];
        var source = whole.Pixels;
        for (var row = 0; row < height; row++)
        {
            // Four bytes a pixel: x 10, y 2 and row 0 in a capture 100 wide give byte 840.
            var from = (((y + row) * whole.Width) + x) * 4;
            // Rows below the capture stay zero, and a row is cut at the right edge: 50 wide from x
            // 80 of 100 copies 20 pixels.
            if (y + row < whole.Height && from >= 0)
                source.Slice(from, Math.Min(width, whole.Width - x) * 4).CopyTo(pixels.AsSpan(row * width * 4));
        }

        whole.DestroyNow();
        var texture = Texture.FromPixels(width, height, pixels);
        File.WriteAllBytes(file, texture.EncodePng());
        renderHandler?.Invoke(file, texture);
    }

    public static void CheckDir() => Directory.CreateDirectory(Runtime.DataFolder + Folder);

    /// <summary>
    /// Exact to the second, so two renders within one second share a name and the later replaces
    /// the earlier.
    /// </summary>
    public static string FileName() => string.Format(
        CultureInfo.InvariantCulture, "{0}{1}/{2}.png", Runtime.DataFolder, Folder, Clock.Now.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture));
}
