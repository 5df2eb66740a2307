namespace Zuv.Desktop.Phone;

/// <summary>Counts a step for every stride that the phone is carried.</summary>
public sealed class SimulatedStepCounter(PhonePose pose) : IStepCounter
{
    private const double Stride = 0.715;

    private double? _startedAt;
    private int _reportedSteps;

    public event Action<string>? Reported;

    public bool IsSupported { get; set; } = true;

    public void Start() => (_startedAt, _reportedSteps) = (pose.Walked, -1);

    public void Stop() => _startedAt = null;

    internal void Update()
    {
        if (!IsSupported || pose.Walked - _startedAt is not { } metres || (int)(metres / Stride) == _reportedSteps)
            return;
        _reportedSteps = (int)(metres / Stride);
        Reported?.Invoke(FormattableString.Invariant($"{_reportedSteps} {metres:0.###}"));
    }
}
