namespace Zuv.Scenes.Kit;

/// <summary>The field guide's colours. Ink, InkSoft, Forest and Danger can be read on every light one.</summary>
public static class Palette
{
    public static Color Paper => Color.Hex(0xFBF5E6);
    public static Color PaperDeep => Color.Hex(0xF1E7CF);
    public static Color White => Color.White;
    public static Color Line => Color.Hex(0xDDD2B6);
    public static Color Ink => Color.Hex(0x22352B);
    public static Color InkSoft => Color.Hex(0x55645A);
    public static Color Forest => Color.Hex(0x1F5C45);
    public static Color ForestDeep => Color.Hex(0x15402F);
    public static Color Leaf => Color.Hex(0x4C9F62);
    public static Color Mint => Color.Hex(0xDDEFDC);

    /// <summary>The one bright accent, for what to do next; it carries Ink.</summary>
    public static Color Sun => Color.Hex(0xFFB627);

    public static Color SunDeep => Color.Hex(0xD9860A);
    public static Color SunPale => Color.Hex(0xFFEDC2);
    public static Color Sky => Color.Hex(0xCDEAF0);
    public static Color Water => Color.Hex(0x1D6F8C);
    public static Color Success => Color.Hex(0x27763D);
    public static Color Danger => Color.Hex(0xB5301F);
    public static Color DangerPale => Color.Hex(0xFCE3DC);

    /// <summary>Over whatever lies behind a dialog.</summary>
    public static Color Dim => Color.Hex(0x0E2119, 0.62f);

    /// <summary>Under white text over the map or the camera.</summary>
    public static Color Glass => Color.Hex(0x0E2119, 0.78f);

    public static Shadow CardShadow => new(Color.Hex(0x4A3A12, 0.16f), 28, 8);
    public static Shadow FloatingShadow => new(Color.Hex(0x0E2119, 0.28f), 32, 10);

    /// <summary>White or Ink, whichever reads better on the background.</summary>
    public static Color On(Color background) => Contrast(White, background) >= Contrast(Ink, background) ? White : Ink;

    /// <summary>From 1 to 21; text needs 4.5.</summary>
    public static float Contrast(Color a, Color b) =>
        (MathF.Max(Luminance(a), Luminance(b)) + 0.05f) / (MathF.Min(Luminance(a), Luminance(b)) + 0.05f);

    private static float Luminance(Color color) =>
        (0.2126f * Linear(color.R)) + (0.7152f * Linear(color.G)) + (0.0722f * Linear(color.B));

    private static float Linear(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
}
