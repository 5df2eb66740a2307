/*
 * Fills three gauges towards a share of the way from startRange to endRange. LerpTo computes the
 * share and starts the animation, and OnUpdate moves each gauge towards its own part of it until
 * maxLerpTime has passed. TurnOff stops the animation and empties the gauges, which is also the
 * state at the start. All three gauges must be set for anything to move.
 */
namespace Zuv.Game.Map;

/// <summary>A round gauge in three stages, far, middle and close, that fills towards a target distance.</summary>
public sealed class RadialSlider : Component
{
    public Picture? closeGauge;
    public Picture? midGauge;
    public Picture? farGauge;
    public int startRange = 100;
    public int midRange;
    public int closeRange;
    public int endRange;
    public float midFillStart = 0.33f;
    public float closeFillStart = 0.66f;
    public float maxLerpTime = 1;

    private float _timer;
    private float _target;
    private bool _animating;
    private readonly LogLine _noTime = new(Log.Warning);


    /// <summary>
    /// The start must be greater than the end, or LerpTo does nothing.
    /// </summary>
    public void SetRanges(int start, int mid, int close, int end) => (startRange, midRange, closeRange, endRange) = (start, mid, close, end);

    /// <summary>
    /// Takes percentages and stores fractions, so 33 becomes 0.33. The warnings do not stop the
    /// values from being stored.
    /// </summary>
    public void SetFillStart(int mid, int close)
    {
        if (mid < 0 || close < 0)
            Log.Warning("Fill Start values are below zero");
        if (close < mid)
            Log.Warning("Close Fill Start value is below Mid");
        (midFillStart, closeFillStart) = (mid / 100f, close / 100f);
    }

    public void LerpTo(double targetRangePos)
    {
        // With a range from 100 to 0, a target of 25 gives (100 - 25) / 100, a fill of 0.75. A
        // call during a running animation is dropped, not queued.
        var span = startRange - endRange;
        if (span <= 0 || _animating)
            return;
        (_timer, _animating, _target) = (0, true, (float)((span - targetRangePos) / span));
    }

    public void TurnOff()
    {
        _animating = false;
        foreach (var gauge in Gauges())
            gauge.Fill = 0;
    }

    protected override void OnWake()
    {
        foreach (var (gauge, name) in new[] { (closeGauge, "Close"), (midGauge, "Mid"), (farGauge, "Far") })
        {
            if (gauge is not null)
                continue;
            Log.Error($"RadialSlider {name} Gauge isn't set");
            Object.Active = false;
        }
    }

    protected override void OnStart() => TurnOff();

    protected override void OnUpdate()
    {
        if (!_animating || closeGauge is null || midGauge is null || farGauge is null)
            return;
        _timer += Clock.Delta;
        if (maxLerpTime == 0)
        {
            _noTime.Write("No max time set");
            return;
        }

        _noTime.Forget();

        // Only the flag is cleared here, so this last frame still runs with t at 1 and brings the
        // gauges to their goals.
        if (_timer > maxLerpTime)
            _animating = false;
        var t = Maths.Clamp01(_timer / maxLerpTime);
        if (closeGauge.Fill + midGauge.Fill + farGauge.Fill == _target)
            return;
        (Picture Gauge, float Goal)[] stages =
            [(farGauge, MathF.Min(_target, midFillStart)), (midGauge, MathF.Min(_target, closeFillStart)), (closeGauge, _target)];
        if (closeGauge.Fill > _target)
            Array.Reverse(stages);
        // Goals are capped per stage: a target of 0.5 with the default starts gives 0.33 for far
        // and 0.5 for mid and close. Each step covers t of what is left, not of the whole way, so
        // the motion is not linear.
        foreach (var (gauge, goal) in stages)
            gauge.Fill += (goal - gauge.Fill) * t;
    }

    /// <summary>
    /// OfType drops the gauges that are null.
    /// </summary>
    private IEnumerable<Picture> Gauges() => new[] { closeGauge, midGauge, farGauge }.OfType<Picture>();
}
