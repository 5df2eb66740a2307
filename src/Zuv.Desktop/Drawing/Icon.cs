/*
 * Holds line drawings as SVG path data on a 24-unit square whose y runs down, for Pen to stroke.
 * An icon keeps just its text until Path is first read. Pen scales by size / 24 after shifting by
 * -12, so a drawing is centred on, and turns about, the point (12, 12).
 */
using SkiaSharp;

namespace Zuv.Desktop.Drawing;

/// <summary>A line drawing on a square of 24 units.</summary>
public sealed class Icon(string outline)
{
    public static readonly Icon Pin =
        new("M12 21.5C8 17 5 13.5 5 9.5a7 7 0 0 1 14 0c0 4-3 7.5-7 12zM9.5 9.5a2.5 2.5 0 0 0 5 0a2.5 2.5 0 0 0-5 0");

    public static readonly Icon Camera = new(
        "M5 7h3l1.5-2.5h5L16 7h3a2 2 0 0 1 2 2v8.5a2 2 0 0 1-2 2H5a2 2 0 0 1-2-2V9a2 2 0 0 1 2-2z"
        + "M8.5 13a3.5 3.5 0 0 0 7 0a3.5 3.5 0 0 0-7 0");

    public static readonly Icon Microphone = new("M9 6a3 3 0 0 1 6 0v5a3 3 0 0 1-6 0zM5.5 11a6.5 6.5 0 0 0 13 0M12 17.5V21M9 21h6");
    public static readonly Icon Steps = new("M3 12h4l3-7l4 14l3-7h4");
    public static readonly Icon Bell = new("M4.5 17.5l1.5-3V10a6 6 0 0 1 12 0v4.5l1.5 3zM10 21h4");
    public static readonly Icon Download = new("M12 4v11M7 10.5l5 5l5-5M5 20h14");
    public static readonly Icon Star = new("M12 3l2.8 5.9l6.2.9l-4.5 4.4l1.1 6.3L12 17.5l-5.6 3l1.1-6.3L3 9.8l6.2-.9z");
    /// <summary>
    /// The first h18 starts at (3, 12), where the two arcs close the circle, and draws the equator
    /// to (21, 12).
    /// </summary>
    public static readonly Icon Globe = new("M3 12a9 9 0 0 0 18 0a9 9 0 0 0-18 0h18M12 3c-5 5-5 13 0 18c5-5 5-13 0-18");
    public static readonly Icon Torch = new("M7 3h10v4l-2.5 4v10h-5V11L7 7zM7 7h10M12 13.5v2");
    public static readonly Icon Buzz = new("M8.5 4h7v16h-7zM5 8v8M2 10v4M19 8v8M22 10v4");
    public static readonly Icon Mail = new("M3.5 6h17v12.5h-17zM3.5 6.5l8.5 7l8.5-7");
    public static readonly Icon Needle = new("M12 3l6 17l-6-4l-6 4z");
    public static readonly Icon Back = new("M14.5 6l-6 6l6 6");
    public static readonly Icon Forward = new("M9.5 6l6 6l-6 6");

    /// <summary>
    /// Parsed once, then shared by later reads, so a caller must not change or dispose it.
    /// </summary>
    internal SKPath Path => field ??= SKPath.ParseSvgPathData(outline);
}
