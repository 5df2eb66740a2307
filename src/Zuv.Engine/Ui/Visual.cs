namespace Zuv.Engine.Ui;

/// <summary>Something that draws in its object's rectangle.</summary>
public abstract class Visual : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour; for a control's passing states, which must not disturb the colour itself.</summary>
    public Color Tint { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool TakesTaps { get; set; }

    /// <summary>Widens the area that takes taps on every side, for a small thing that a finger must find.</summary>
    public float TapMargin { get; set; }

    /// <summary>All that it may draw on, in its own space; it is skipped while that is out of sight.</summary>
    protected internal virtual Rect Reach => Rect.Area;

    protected internal abstract void Draw(Painter painter);

    /// <summary>Adds all that decides its pixels, apart from its place, for a flattened branch; false if it cannot be kept.</summary>
    internal virtual bool DescribeForFlattening(Look look) => false;

    /// <summary>
    /// As <see cref="DescribeForFlattening"/>, to tell a frame that would draw the same pixels as the last; false while it keeps
    /// changing.
    /// </summary>
    internal virtual bool DescribeForStillFrame(Look look) => DescribeForFlattening(look);

    protected internal virtual bool IsHitAt(Vector2 localPoint) => Rect.Area.Inflate(TapMargin).Contains(localPoint);
}
