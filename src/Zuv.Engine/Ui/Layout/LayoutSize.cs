namespace Zuv.Engine.Ui;

/// <summary>Overrules the size that an object asks for. A preferred length is also the least, unless that is given.</summary>
public sealed class LayoutSize : LayoutComponent
{
    public float? MinWidth { get; set => Set(ref field, value); }
    public float? MinHeight { get; set => Set(ref field, value); }
    public float? PreferredWidth { get; set => Set(ref field, value); }
    public float? PreferredHeight { get; set => Set(ref field, value); }
    public float? MaxWidth { get; set => Set(ref field, value); }
    public float? MaxHeight { get; set => Set(ref field, value); }

    /// <summary>The weight with which the object claims its group's spare width.</summary>
    public float FlexibleWidth { get; set => Set(ref field, value); }

    public float FlexibleHeight { get; set => Set(ref field, value); }

    /// <summary>Leaves the object to its anchors, as if its parent had no group.</summary>
    public bool Ignored { get; set => Set(ref field, value); }

    internal Extent Apply(int axis, Extent? content, float ownLength)
    {
        var (min, preferred, max, flexible) = axis == 0
            ? (MinWidth, PreferredWidth, MaxWidth, FlexibleWidth)
            : (MinHeight, PreferredHeight, MaxHeight, FlexibleHeight);
        var basis = content ?? (min is null && flexible <= 0 ? new Extent(ownLength, ownLength) : default);
        var least = min ?? preferred ?? basis.Min;
        var best = MathF.Min(MathF.Max(least, preferred ?? basis.Preferred), max ?? float.MaxValue);
        return new Extent(MathF.Min(least, best), best, flexible);
    }
}
