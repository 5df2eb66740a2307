/*
 * Each late update reads the view's position and range, picks a target opacity and moves the
 * Fader's alpha towards it. While the content overflows by at least one unit, Place then sets the
 * bar's anchors. The view is only read here, so scrolling stays with ScrollView.
 */
namespace Zuv.Engine.Ui;

/// <summary>A bar along its parent that shows which part of a scroll view is in sight. It dims while the view rests.</summary>
public sealed class ScrollIndicator : Component
{
    private const float ShortestShare = 0.08f;
    private const float LingerSeconds = 0.8f;
    private const float FadePerSecond = 4;

    private Fader _fader = null!;
    private Vector2 _seen;
    private float _movedAt = float.NegativeInfinity;

    public ScrollView View { get; set; } = null!;
    public float RestingAlpha { get; set; } = 0.4f;

    protected override void OnWake()
    {
        _fader = Object.GetOrAdd<Fader>();
        (_fader.Alpha, _fader.TakesTaps) = (0, false);
    }

    protected override void OnLateUpdate()
    {
        var axis = View.Vertical ? 1 : 0;
        if (View.Position != _seen)
            (_seen, _movedAt) = (View.Position, Clock.Time);
        var scrolls = View.Range[axis] >= 1;
        var alpha = !scrolls ? 0 : Clock.Time - _movedAt < LingerSeconds ? 1 : RestingAlpha;
        _fader.Alpha = Maths.MoveTowards(_fader.Alpha, alpha, FadePerSecond * Clock.Delta);
        if (scrolls)
            Place(axis);
    }

    private void Place(int axis)
    {
        // OnLateUpdate calls this only while the content overflows, which keeps the ratio below 1.
        var length = MathF.Max(ShortestShare, View.Viewport.Area.Size[axis] / View.Content.Area.Size[axis]);
        var share = View.NormalizedPosition[axis];
        var (min, max) = (Rect.AnchorMin, Rect.AnchorMax);
        // Anchors count upwards, so the vertical share is flipped: a viewport of 300 over content
        // of 1200 gives length 0.25, and at the top min is 0.75.
        min[axis] = (1 - length) * (axis == 1 ? 1 - share : share);
        max[axis] = min[axis] + length;
        (Rect.AnchorMin, Rect.AnchorMax) = (min, max);
    }
}
