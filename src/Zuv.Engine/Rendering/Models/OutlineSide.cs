namespace Zuv.Engine.Rendering;

/// <summary>The look of the seen or of the hidden stretch of an outline.</summary>
public sealed class OutlineSide
{
    public bool Enabled = true;
    public Color Color = Color.White;
}
