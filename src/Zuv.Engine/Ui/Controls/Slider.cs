namespace Zuv.Engine.Ui;

/// <summary>A number between two bounds, set by a tap or a sideways drag.</summary>
public class Slider : Control, ITapHandler, IDragHandler
{
    private float _value;

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (_value != before)
                Changed.Raise(_value);
        }
    }

    /// <summary>The value as a share of the way from <see cref="Min"/> to <see cref="Max"/>.</summary>
    public float Share
    {
        get => Maths.InverseLerp(Min, Max, _value);
        set => Value = Maths.Lerp(Min, Max, value);
    }

    /// <summary>Its right anchor follows the value across its parent.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>Its anchors follow the value across its parent, which is also the span that a finger works.</summary>
    public UiRect? Handle { get; set; }

    public Signal<float> Changed { get; } = new();

    private UiRect Track => (Handle ?? Fill)?.Parent as UiRect ?? Rect;

    public void SetSilently(float value)
    {
        if (!float.IsNaN(value))
            _value = MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(value) : value));
        Show();
    }

    public void OnTap(PointerEvent pointer) => Follow(pointer);

    public bool AcceptsDrag(PointerEvent pointer) => Responds && (pointer.IsSideways || !pointer.HasOtherTaker(Object));

    public void OnDragBegin(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer) => Follow(pointer);

    public void OnDragEnd(PointerEvent pointer) { }

    protected override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    private void Follow(PointerEvent pointer)
    {
        if (Responds)
            Share = Maths.InverseLerp(Track.Area.Left, Track.Area.Right, pointer.In(Track).X);
    }

    private void Show()
    {
        Fill?.AnchorMax = Fill.AnchorMax with { X = Share };
        Handle?.Place(Handle.AnchorMin with { X = Share }, Handle.AnchorMax with { X = Share }, Handle.Offset, Handle.Size);
    }
}
