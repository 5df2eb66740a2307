namespace Zuv.Engine.Ui;

/// <summary>Where content sits in a rectangle that has room to spare.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Turns an alignment into numbers.</summary>
public static class AlignExtensions
{
    /// <summary>The share of the spare room that lies to the left of the content, and above it.</summary>
    public static Vector2 Share(this Align align) => new Vector2((int)align % 3, (int)align / 3) / 2;
}
