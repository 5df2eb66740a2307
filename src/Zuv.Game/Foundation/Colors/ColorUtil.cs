/*
 * Holds fixed colours, builds the default theme and turns hexadecimal text into colours. The
 * one-argument HexToColor strips leading "#" signs and passes the rest to the two-argument form,
 * which reads three pairs of digits through Pair. Unreadable text never throws: it is logged and
 * replaced by a fallback colour. The theme is built from its own literals, not from the fixed
 * colours, so the two sets can be changed independently.
 */
using System.Globalization;

namespace Zuv.Game.Foundation;

/// <summary>The app's fixed colours, its default theme, and the reading of colour texts.</summary>
public static class ColorUtil
{
    /// <summary>
    /// These values are written as 0xRRGGBB. Changing one here does not change the entry of the
    /// same name in GenerateDefaultTheme, which repeats its literals; a colour meant to match in
    /// both places has to be edited twice.
    /// </summary>
    public static readonly Color Logo = Color.Hex(0xF6A63B);
    public static readonly Color Image1 = Color.Hex(0x3385FF);
    public static readonly Color Highlight = Color.Hex(0xF59300);
    public static readonly Color Correct = Color.Hex(0x2BD909);
    public static readonly Color Wrong = Color.Hex(0xFB4242);
    public static readonly Color TextDisabled = Color.Hex(0xB4B4B4);
    public static readonly Color TextElse = Color.Hex(0xF0F0F0);
    public static readonly Color ButtonPressed = Color.Hex(0x66A3FF);
    public static readonly Color MarkerOther = Color.Hex(0x2091B3);
    public static readonly Color MarkerComplete = Color.Hex(0x6DE14B);
    public static readonly Color MarkerPartial = Color.Hex(0xFDE304);
    public static readonly Color MarkerCluster = Color.Hex(0x2091B3);
    public static readonly Color MarkerPlayerResponse = Color.Hex(0x7E57C2);
    public static readonly Color MarkerMultimedia = Color.Hex(0x771D69);
    public static readonly Color MarkerText = Color.Hex(0x1E9463);
    public static readonly Color MarkerImage = Color.Hex(0x1250E3);
    public static readonly Color MarkerScavenger = Color.Hex(0xFF6C00);
    public static readonly Color MarkerPhoto = Color.Hex(0xB60141);
    public static readonly Color MarkerRogue = Color.Hex(0xE90404);
    public static readonly Color blueColor = Color.Hex(0x129FDD);
    public static readonly Color darkBlueColor = Color.Hex(0x0A5F84);
    public static readonly Color yellowColor = Color.Hex(0xDD9312);
    public static readonly Color darkYellowColor = Color.Hex(0x9A660C);
    /// <summary>
    /// Has the same value as Wrong but is a separate field, so a change to one leaves the other as
    /// it is.
    /// </summary>
    public static readonly Color redColor = Color.Hex(0xFB4242);
    public static readonly Color darkRedColor = Color.Hex(0xFF0000);
    public static readonly Color whiteColor = Color.Hex(0xFFFFFF);
    public static readonly Color frameBlueColor = Color.Hex(0x26758C);

    /// <summary>Reads RRGGBB after any "#". What cannot be read is logged and gives transparent black.</summary>
    public static Color HexToColor(string? hex) => HexToColor(hex?.TrimStart('#'), Color.Clear);

    /// <summary>Reads the first six characters as RRGGBB. What cannot be read is logged and gives the default.</summary>
    public static Color HexToColor(string? hex, Color defaultColor)
    {
        // The length is tested first so that Pair can slice without going out of range. "3385FF"
        // gives 51, 133, 255, and "3385FF80" gives the same because the rest is ignored. "#3385FF"
        // passed straight to this overload fails at its first pair, "#3", as only the other
        // overload strips the sign.
        if (hex is { Length: >= 6 } && Pair(hex, 0) is { } red && Pair(hex, 2) is { } green && Pair(hex, 4) is { } blue)
            return Color.FromBytes(red, green, blue);
        // Reached for null, for text under six characters and for a pair that does not parse; null
        // shows as empty quotes in the log.
        Log.Error($"Error translating color: '{hex}' does not begin with six hexadecimal digits.");
        return defaultColor;
    }

    /// <summary>
    /// Builds a new theme on each call, so changes made to a returned theme are not seen by later
    /// callers.
    /// </summary>
    public static Theme getCurrentTheme() => GenerateDefaultTheme();

    /// <summary>
    /// The Theme constructor first fills in the default marker colours, and this initializer then
    /// overwrites them along with all the other colours. DisplayName stays empty. A colour field
    /// added to Theme needs an entry here too, or it keeps whatever the constructor leaves in it.
    /// </summary>
    public static Theme GenerateDefaultTheme() => new()
    {
        Name = "TraditionalBlue",
        Image1 = Color.Hex(0x3385FF),
        Image2 = Color.Hex(0x3385FF),
        ImageElse = Color.Hex(0xFFFFFF),
        Highlight = Color.Hex(0xF59300),
        Logo = Color.Hex(0xF6A63B),
        Background = Color.Hex(0x4791FF),
        ButtonNormal = Color.Hex(0x3385FF),
        ButtonPressed = Color.Hex(0x66A3FF),
        ButtonDisabled = Color.Hex(0x3385FF),
        ButtonDark = Color.Hex(0x1A4280),
        ButtonDarkPressed = Color.Hex(0x66A3FF),
        ButtonDarkDisabled = Color.Hex(0x1A4280),
        InputNormal = Color.Hex(0x3385FF),
        InputPressed = Color.Hex(0x1A4280),
        InputDisabled = Color.Hex(0x3385FF),
        ToggleNormal = Color.Hex(0x3385FF),
        TogglePressed = Color.Hex(0x66A3FF),
        ToggleDisabled = Color.Hex(0x3385FF),
        DropdownNormal = Color.Hex(0x1A4280),
        DropdownPressed = Color.Hex(0x1A4280),
        DropdownDisabled = Color.Hex(0x1A4280),
        SliderBackground = Color.Hex(0x1A4280),
        SliderForeground = Color.Hex(0x40A3FF),
        SliderDot = Color.Hex(0xFFFFFF),
        ScrollbarBackground = Color.Hex(0x1A4280),
        ScrollbarHandle = Color.Hex(0x66A3FF),
        TextButton = Color.Hex(0xFFFFFF),
        TextInput = Color.Hex(0x3385FF),
        TextDropdown = Color.Hex(0xFFFFFF),
        TextElse = Color.Hex(0xF0F0F0),
        TextList = Color.Hex(0xFFFFFF),
        TextOnLight = Color.Hex(0x1A4280),
        TextWrong = Color.Hex(0xFB4242),
        TextDisabled = Color.Hex(0xB4B4B4),
        ImageList = Color.Hex(0xB9B9B9),
        ToggleButtonOn = Color.Hex(0x3385FF),
        ToggleButtonOff = Color.Hex(0x1A4280),
        ToggleTextOn = Color.Hex(0x000000),
        ToggleTextOff = Color.Hex(0xFFFFFF),
        ToggleSlider = Color.Hex(0x0058C6),
        ToggleCircleRing = Color.Hex(0x1A4280),
        ToggleCircleFill = Color.Hex(0xF59300),
        Correct = Color.Hex(0x2BD909),
        Wrong = Color.Hex(0xFB4242),
        MarkerPlayerResponse = Color.Hex(0x7E57C2),
        MarkerMultimedia = Color.Hex(0x771D69),
        MarkerText = Color.Hex(0x1E9463),
        MarkerImage = Color.Hex(0x1250E3),
        MarkerScavenger = Color.Hex(0xFF6C00),
        MarkerPhoto = Color.Hex(0xB60141),
        MarkerRogue = Color.Hex(0xE90404),
        MarkerOther = Color.Hex(0x2091B3),
        MarkerPartial = Color.Hex(0x6DE14B),
        MarkerComplete = Color.Hex(0xFDE304),
        MarkerCluster = Color.Hex(0xEFBB41),
    };

    /// <summary>
    /// Parses the two characters at start as one byte: "1A" gives 26. Two hexadecimal digits cannot
    /// exceed 255, so overflow is impossible, and failure is returned as null to let the caller's
    /// pattern stop at the first bad pair. The caller guarantees that start + 2 lies within the
    /// text.
    /// </summary>
    private static byte? Pair(string hex, int start) =>
        byte.TryParse(hex.AsSpan(start, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value) ? value : null;
}
