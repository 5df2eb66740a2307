namespace Zuv.Scenes.Map;

/// <summary>The game's fixed colours of the map, beside the kit's.</summary>
public static class MarkerColors
{
    public static Color Partial => Color.Hex(0xFDE304);
    public static Color Complete => Color.Hex(0x6DE14B);

    /// <summary>The player's dot while the phone is sure of its position.</summary>
    public static Color Accurate => new(0.2f, 0.52f, 1);
}
