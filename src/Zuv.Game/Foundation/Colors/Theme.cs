/*
 * Keeps the interface colours as plain public fields and copies them in bulk by reflection.
 * ColorFields lists the instance fields of type Color in declaration order; one Set reads them
 * from another theme and passes them to the other Set, which writes them back in the same order.
 * Field order is therefore part of the contract with anyone who passes colours by position. The
 * constructor fills only the marker colours, from the static defaults.
 */
using System.Reflection;

namespace Zuv.Game.Foundation;

/// <summary>A colour for every role in the interface. A new theme has only its marker colours.</summary>
public sealed class Theme
{
    /// <summary>
    /// The source for RestoreDefaultMarkerColors. Being static, these fields are left out of
    /// ColorFields, so Set neither counts nor overwrites them.
    /// </summary>
    public static readonly Color DEFAULT_MARKER_PLAYER_RESPONSE_COLOR = Color.Hex(0x7E57C2);
    public static readonly Color DEFAULT_MARKER_MULTIMEDIA_COLOR = Color.Hex(0x771D69);
    public static readonly Color DEFAULT_MARKER_TEXT_COLOR = Color.Hex(0x1E9463);
    public static readonly Color DEFAULT_MARKER_IMAGE_COLOR = Color.Hex(0x1250E3);
    public static readonly Color DEFAULT_MARKER_SCAVENGER_COLOR = Color.Hex(0xFF6C00);
    public static readonly Color DEFAULT_MARKER_PHOTO_COLOR = Color.Hex(0xB60141);
    public static readonly Color DEFAULT_MARKER_ROGUE_COLOR = Color.Hex(0xE90404);
    public static readonly Color DEFAULT_MARKER_OTHER_COLOR = Color.Hex(0x2091B3);
    public static readonly Color DEFAULT_MARKER_PARTIAL_COLOR = Color.Hex(0xFDE304);
    public static readonly Color DEFAULT_MARKER_COMPLETE_COLOR = Color.Hex(0x6DE14B);
    public static readonly Color DEFAULT_MARKER_CLUSTER_COLOR = Color.Hex(0xEFBB41);

    /// <summary>
    /// Not of type Color, so ColorFields skips both strings; Set assigns Name separately.
    /// </summary>
    public string Name = "";
    public string DisplayName = "";

    /// <summary>
    /// From here to MarkerCluster the order matters: swapping two fields silently swaps the colours
    /// for callers of the positional Set, since the count still matches. Adding a field raises the
    /// number of colours that Set demands.
    /// </summary>
    public Color Image1;
    public Color Image2;
    public Color ImageElse;
    public Color Highlight;
    public Color Logo;
    public Color Background;
    public Color ButtonNormal;
    public Color ButtonPressed;
    public Color ButtonDisabled;
    public Color ButtonDark;
    public Color ButtonDarkPressed;
    public Color ButtonDarkDisabled;
    public Color InputNormal;
    public Color InputPressed;
    public Color InputDisabled;
    public Color ToggleNormal;
    public Color TogglePressed;
    public Color ToggleDisabled;
    public Color DropdownNormal;
    public Color DropdownPressed;
    public Color DropdownDisabled;
    public Color SliderBackground;
    public Color SliderForeground;
    public Color SliderDot;
    public Color ScrollbarBackground;
    public Color ScrollbarHandle;
    public Color TextButton;
    public Color TextInput;
    public Color TextDropdown;
    public Color TextElse;
    public Color TextList;
    public Color TextOnLight;
    public Color TextWrong;
    public Color TextDisabled;
    public Color ImageList;
    public Color ToggleButtonOn;
    public Color ToggleButtonOff;
    public Color ToggleTextOn;
    public Color ToggleTextOff;
    public Color ToggleSlider;
    public Color ToggleCircleRing;
    public Color ToggleCircleFill;
    public Color Correct;
    public Color Wrong;
    /// <summary>
    /// A further marker colour also needs a default above and a line in RestoreDefaultMarkerColors,
    /// or a new theme leaves it unset.
    /// </summary>
    public Color MarkerPlayerResponse;
    public Color MarkerMultimedia;
    public Color MarkerText;
    public Color MarkerImage;
    public Color MarkerScavenger;
    public Color MarkerPhoto;
    public Color MarkerRogue;
    public Color MarkerOther;
    public Color MarkerPartial;
    public Color MarkerComplete;
    public Color MarkerCluster;

    public Theme() => RestoreDefaultMarkerColors();

    // Declaration order is the order in which Set takes the colours.
    private static FieldInfo[] ColorFields =>
        [.. typeof(Theme).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(each => each.FieldType == typeof(Color)).OrderBy(each => each.MetadataToken)];

    /// <summary>Copies all but the display name.</summary>
    public void Set(Theme other) => Set(other.Name, [.. ColorFields.Select(each => (Color)each.GetValue(other)!)]);

    /// <summary>Takes all the colours, in the order of the fields.</summary>
    public void Set(string name, params Color[] colors)
    {
        // Checked before anything is written, so a wrong count leaves the theme untouched. Exactly
        // 55 colours are needed now; without the check, Zip would stop at the shorter sequence and
        // leave the remaining fields with their old colours.
        ArgumentOutOfRangeException.ThrowIfNotEqual(colors.Length, ColorFields.Length);
        Name = name;
        foreach (var (each, color) in ColorFields.Zip(colors))
            each.SetValue(this, color);
    }

    /// <summary>
    /// Also usable later to undo changes to the markers; the name and the other colours are kept.
    /// </summary>
    public void RestoreDefaultMarkerColors()
    {
        MarkerPlayerResponse = DEFAULT_MARKER_PLAYER_RESPONSE_COLOR;
        MarkerMultimedia = DEFAULT_MARKER_MULTIMEDIA_COLOR;
        MarkerText = DEFAULT_MARKER_TEXT_COLOR;
        MarkerImage = DEFAULT_MARKER_IMAGE_COLOR;
        MarkerScavenger = DEFAULT_MARKER_SCAVENGER_COLOR;
        MarkerPhoto = DEFAULT_MARKER_PHOTO_COLOR;
        MarkerRogue = DEFAULT_MARKER_ROGUE_COLOR;
        MarkerOther = DEFAULT_MARKER_OTHER_COLOR;
        MarkerPartial = DEFAULT_MARKER_PARTIAL_COLOR;
        MarkerComplete = DEFAULT_MARKER_COMPLETE_COLOR;
        MarkerCluster = DEFAULT_MARKER_CLUSTER_COLOR;
    }
}
