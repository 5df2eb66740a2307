/*
 * Holds colours as plain floats and converts them from and to bytes and hex text. Nothing limits a
 * channel until ToByte does, so products and blends may leave the range from 0 to 1 on the way.
 */
namespace Zuv.Engine.Rendering;

/// <summary>A colour with channels from 0 to 1; alpha is not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From a literal such as 0x2E7D32.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb).WithAlpha(alpha);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(string? text, out Color color)
    {
        color = default;
        // Checking the length and the digits first keeps FromHexString from throwing.
        if (text is not ['#', .. { Length: 3 or 4 or 6 or 8 } digits] || !digits.All(char.IsAsciiHexDigit))
            return false;
        // Short forms double each digit: "#F80" becomes FF8800, which is 255, 136, 0.
        var bytes = Convert.FromHexString(digits.Length > 4 ? digits : string.Concat(digits.Select(digit => $"{digit}{digit}")));
        // Without alpha digits the colour is opaque.
        color = FromBytes(bytes[0], bytes[1], bytes[2], bytes.Length == 4 ? bytes[3] : byte.MaxValue);
        return true;
    }

    public static Color Lerp(Color from, Color to, float share) => new(
        Maths.Lerp(from.R, to.R, share),
        Maths.Lerp(from.G, to.G, share),
        Maths.Lerp(from.B, to.B, share),
        Maths.Lerp(from.A, to.A, share));

    /// <summary>
    /// Works as a tint: white changes nothing, and alphas multiply too.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public (byte R, byte G, byte B, byte A) ToBytes() => (ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// The cast cuts off decimals, so adding a half rounds: 0.5 gives 127.5, then 128. Clamping
    /// first keeps the result within a byte.
    /// </summary>
    private static byte ToByte(float channel) => (byte)((Maths.Clamp01(channel) * 255) + 0.5f);
}
