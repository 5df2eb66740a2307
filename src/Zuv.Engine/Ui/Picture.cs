namespace Zuv.Engine.Ui;

/// <summary>How a sprite takes up a picture's rectangle.</summary>
public enum PictureFit
{
    Stretch,

    /// <summary>All of the sprite shows, in its own proportions.</summary>
    Contain,

    /// <summary>The sprite fills the rectangle in its own proportions, and loses what sticks out.</summary>
    Cover,

    /// <summary>The sprite's <see cref="Sprite.Slices"/> keep their size, and the rest stretches.</summary>
    Sliced,
}

/// <summary>The way in which a partly filled picture grows. The two turning ones start at the top.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    Anticlockwise,
}

/// <summary>A soft shadow, which fades out over <paramref name="Blur"/> units and lies <paramref name="Drop"/> lower.</summary>
public readonly record struct Shadow(Color Color, float Blur, float Drop = 0);

/// <summary>A rectangle of colour, or a sprite tinted by the colour.</summary>
public sealed partial class Picture : Visual
{
    public Picture() => TakesTaps = true;

    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            if (Object?.Get<AspectFit>() is not null)
                Layout.Invalidate(Object);
        }
    }

    /// <summary>The sprite's pixels; a write shows the whole texture.</summary>
    public Texture? Texture
    {
        get => Sprite?.Texture;
        set => Sprite = value is null ? null : new Sprite(value);
    }

    public PictureFit Fit { get; set; }

    /// <summary>The part of the sprite that shows, from 0 to 1; a negative width or height mirrors it.</summary>
    public Rect Window { get; set; } = new(0, 0, 1, 1);

    /// <summary>The corners' radius; half the shorter side or more makes a disc or a pill.</summary>
    public float Radius { get; set; }

    /// <summary>The width of a line just inside the edge.</summary>
    public float BorderWidth { get; set; }

    public Color BorderColor { get; set; } = Color.Black;

    /// <summary>Without a sprite, the colour runs into this one from the top to the bottom.</summary>
    public Color? BottomColor { get; set; }

    public Shadow? Shadow { get; set; }

    /// <summary>The share that is drawn, from 0 to 1.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>Above 0, a tap counts only where the sprite is at least this opaque.</summary>
    public float TapAlpha { get; set; }

    protected internal override Rect Reach =>
        Shadow is { } shadow ? Rect.Area.Inflate(shadow.Blur + MathF.Abs(shadow.Drop)) : Rect.Area;

    internal override bool DescribeForFlattening(Look look)
    {
        look.Add(Sprite?.Content);
        look.Add(Color);
        look.Add(Tint);
        look.Add(Rect.Area);
        look.Add(Window);
        look.Add((float)Fit);
        look.Add(Radius);
        look.Add(BorderWidth);
        look.Add(BorderColor);
        look.Add(BottomColor ?? Color.Clear);
        look.Add(BottomColor is null ? 0 : 1);
        look.Add(Shadow?.Color ?? Color.Clear);
        look.Add(Shadow?.Blur ?? -1);
        look.Add(Shadow?.Drop ?? 0);
        look.Add(Fill);
        look.Add((float)FillDirection);
        return true;
    }

    protected internal override bool IsHitAt(Vector2 localPoint)
    {
        var inside = base.IsHitAt(localPoint);
        if (!inside || TapAlpha <= 0 || Sprite is null)
            return inside;
        var box = SpriteBox(Sprite);
        var pixel = (localPoint - box.Min) / box.Size * Sprite.Texture.Size;
        return Shape.Contains(localPoint) && Sprite.Texture.GetPixel((int)pixel.X, (int)pixel.Y).A >= TapAlpha;
    }

    /// <summary>What is covered: the rectangle, less the bars beside a contained sprite.</summary>
    private Rect Shape => Sprite is not null && Fit == PictureFit.Contain ? WindowBox(Sprite) : Rect.Area;

    private Rect WindowBox(Sprite sprite)
    {
        var area = Rect.Area;
        if (Fit is not (PictureFit.Contain or PictureFit.Cover))
            return area;
        var size = sprite.Size * Vector2.Abs(Window.Size);
        var room = area.Size / size;
        size *= Fit == PictureFit.Contain ? MathF.Min(room.X, room.Y) : MathF.Max(room.X, room.Y);
        return new Rect(area.Center - (size / 2), size);
    }

    /// <summary>Where the whole sprite lies; its size is negative where it is mirrored.</summary>
    private Rect SpriteBox(Sprite sprite)
    {
        var box = WindowBox(sprite);
        var size = box.Size / Window.Size;
        return new Rect(box.Min - (Window.Min * size), size);
    }
}
