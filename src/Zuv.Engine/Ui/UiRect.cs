namespace Zuv.Engine.Ui;

/// <summary>A rectangle placed in its parent's by anchors (0 to 1, from the bottom left) and a pivot.</summary>
public sealed class UiRect : Transform
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _offset;
    private Vector2 _size = new(100);
    private Vector3 _position;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set => Change(ref _offset, value);
    }

    /// <summary>What is added to the span between the anchors: the whole size, where they meet in one point.</summary>
    public Vector2 Size
    {
        get => _size;
        set => Change(ref _size, value);
    }

    /// <summary>From the lower anchor to the bottom left corner.</summary>
    public Vector2 OffsetMin
    {
        get => _offset - (_size * _pivot);
        set => SetCorners(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top right corner.</summary>
    public Vector2 OffsetMax
    {
        get => _offset + (_size * (Vector2.One - _pivot));
        set => SetCorners(OffsetMin, value);
    }

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Area { get; private set; } = new(-50, -50, 100, 100);

    /// <summary>The resulting width; a write keeps the anchors.</summary>
    public float Width
    {
        get => Area.Width;
        set => Size = _size with { X = value - AnchorSpan.X };
    }

    /// <summary>The resulting height; a write keeps the anchors.</summary>
    public float Height
    {
        get => Area.Height;
        set => Size = _size with { Y = value - AnchorSpan.Y };
    }

    public override Vector3 LocalPosition
    {
        get => _position;
        set
        {
            _offset = new Vector2(value.X, value.Y) - AnchorPoint;
            if (_position.Z != value.Z)
                Moved();
            _position.Z = value.Z;
            Resolve();
        }
    }

    /// <summary>The upright box around the four corners, in the world's x and y.</summary>
    public Rect WorldArea
    {
        get
        {
            var box = new Bounds(new Vector3(Area.Center, 0), new Vector3(Area.Size, 0)).Transformed(LocalToWorld);
            return new Rect(box.Min.X, box.Min.Y, box.Size.X, box.Size.Y);
        }
    }

    private Rect ParentArea => (Parent as UiRect)?.Area ?? default;
    private Vector2 AnchorSpan => (_anchorMax - _anchorMin) * ParentArea.Size;
    private Vector2 AnchorPoint => ParentArea.Min + (_anchorMin * ParentArea.Size) + (AnchorSpan * _pivot);

    /// <summary>Sets anchors, offset and size in one step.</summary>
    public void Place(Vector2 anchorMin, Vector2 anchorMax, Vector2 offset, Vector2 size)
    {
        (_anchorMin, _anchorMax, _offset, _size) = (anchorMin, anchorMax, offset, size);
        Resolve();
    }

    /// <summary>Fills the parent but for the margins.</summary>
    public void Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        (_anchorMin, _anchorMax) = (Vector2.Zero, Vector2.One);
        SetCorners(new Vector2(left, bottom), new Vector2(-right, -top));
    }

    internal override void RestorePose(Placement pose)
    {
        Size = pose.Size - AnchorSpan;
        base.RestorePose(pose);
    }

    internal override void Imitate(Transform model)
    {
        base.Imitate(model);
        if (model is not UiRect rect)
            return;
        _pivot = rect._pivot;
        Place(rect._anchorMin, rect._anchorMax, rect._offset, rect._size);
    }

    internal override void Reparented()
    {
        base.Reparented();
        Resolve();
    }

    private void SetCorners(Vector2 min, Vector2 max) => Place(_anchorMin, _anchorMax, min + ((max - min) * _pivot), max - min);

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        Resolve();
    }

    private void Resolve()
    {
        var position = new Vector3(AnchorPoint + _offset, _position.Z);
        if (position != _position)
        {
            _position = position;
            Moved();
        }

        var size = AnchorSpan + _size;
        var before = Area;
        Area = new Rect(-size * _pivot, size);
        if (Area == before || Object is null)
            return;
        for (var i = 0; i < Object.Children.Count; i++)
            (Object.Children[i].Transform as UiRect)?.Resolve();
        for (var i = 0; size != before.Size && i < Object.Components.Count; i++)
            Object.Components[i].NotifyResized();
        if (size != before.Size)
            Layout.Invalidate(Object);
    }
}
