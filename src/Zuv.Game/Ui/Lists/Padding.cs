namespace Zuv.Game.Ui;

/// <summary>The gaps of a <see cref="ListCreator"/>, as fractions of the screen. The middle one lies between columns.</summary>
public sealed class Padding
{
    public float top;
    public float bottom;
    public float left;
    public float right;
    public float middle;
}
