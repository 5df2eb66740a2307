namespace Zuv.Engine.Ui;

/// <summary>Gives its object the size that its label or its group prefers; unless told otherwise, only the height.</summary>
public sealed class FitContent : LayoutComponent, IArranger
{
    public bool Width { get; set => Set(ref field, value); }
    public bool Height { get; set => Set(ref field, value); } = true;

    void IArranger.Arrange(int axis)
    {
        if ((axis == 0 ? Width : Height) && Layout.GroupOf(Object) is null)
            Layout.SetLength(Rect, axis, Layout.Measure(Object, axis).Preferred);
    }
}
