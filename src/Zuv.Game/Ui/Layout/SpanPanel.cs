/*
 * Sets the panel's anchors from up to four neighbours. An active neighbour puts the edge at its
 * facing side plus an adjustment, an inactive one gives back the original edge, and a missing or
 * destroyed one leaves the edge where it is. OnWake saves the originals that Redraw needs, and
 * OnUpdate redraws when a neighbour is switched on or off.
 */
namespace Zuv.Game.Ui;

/// <summary>Keeps a panel stretched between its neighbours as they come and go.</summary>
public sealed class SpanPanel : Component
{
    public UiRect? leftObject;
    public UiRect? rightObject;
    public UiRect? bottomObject;
    public UiRect? topObject;

    /// <summary>When only one edge moves, the panel keeps its width and slides.</summary>
    public bool keepRelativeX;

    public bool keepRelativeY;
    public float adjustMinX;
    public float adjustMaxX;
    public float adjustMinY;
    public float adjustMaxY;

    private readonly Dictionary<UiRect, bool> previousState = [];
    private Vector2 originalMinValue;
    private Vector2 originalMaxValue;

    /// <summary>
    /// Call this after moving or assigning a neighbour, since OnUpdate notices only changes of the
    /// active state.
    /// </summary>
    public void Redraw()
    {
        if (!IsAwake || Transform is not UiRect rect)
            return;
        var min = new Vector2(
            Edge(leftObject, leftObject?.AnchorMax.X + adjustMinX, originalMinValue.X) ?? rect.AnchorMin.X,
            Edge(bottomObject, bottomObject?.AnchorMax.Y + adjustMinY, originalMinValue.Y) ?? rect.AnchorMin.Y);
        var max = new Vector2(
            Edge(rightObject, rightObject?.AnchorMin.X + adjustMaxX, originalMaxValue.X) ?? rect.AnchorMax.X,
            Edge(topObject, topObject?.AnchorMin.Y + adjustMaxY, originalMaxValue.Y) ?? rect.AnchorMax.Y);
        // Comes before Place, because KeepLength compares the new edges with the anchors still in
        // force.
        if (keepRelativeX)
            KeepLength(0, ref min, ref max);
        if (keepRelativeY)
            KeepLength(1, ref min, ref max);
        rect.Place(min, max, default, default);
    }

    protected override void OnWake()
    {
        if (Transform is not UiRect rect)
        {
            Log.Error($"SpanPanel is on '{Object.Name}', which has no rectangle. Disabling it.");
            Object.Active = false;
            return;
        }

        (originalMinValue, originalMaxValue) = (rect.AnchorMin, rect.AnchorMax);
        Redraw();
    }

    protected override void OnUpdate()
    {
        // One change is enough, as Redraw records the state of all the neighbours again.
        if (HasChanged(leftObject) || HasChanged(rightObject) || HasChanged(topObject) || HasChanged(bottomObject))
            Redraw();
    }

    private static bool IsThere([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] UiRect? neighbour) =>
        neighbour is { Object.IsDestroyed: false };

    /// <summary>
    /// A neighbour that Edge has not recorded yet counts as unchanged.
    /// </summary>
    private bool HasChanged(UiRect? neighbour) =>
        IsThere(neighbour) && previousState.TryGetValue(neighbour, out var wasActive) && wasActive != neighbour.Object.Active;

    /// <summary>Where a neighbour puts an edge; nowhere without one.</summary>
    private float? Edge(UiRect? neighbour, float? beside, float original)
    {
        if (!IsThere(neighbour))
            return null;
        previousState[neighbour] = neighbour.Object.Active;
        return neighbour.Object.Active ? beside : original;
    }

    private void KeepLength(int axis, ref Vector2 min, ref Vector2 max)
    {
        // If the original edges are 0.2 and 0.8 and only the lower moves, to 0.3, the upper
        // becomes 0.3 + 0.6 = 0.9. If both move, the panel stretches or shrinks between them.
        var (minMoved, maxMoved) = (min[axis] != Rect.AnchorMin[axis], max[axis] != Rect.AnchorMax[axis]);
        var length = originalMaxValue[axis] - originalMinValue[axis];
        if (minMoved && !maxMoved)
            max[axis] = min[axis] + length;
        else if (maxMoved && !minMoved)
            min[axis] = max[axis] - length;
    }
}
