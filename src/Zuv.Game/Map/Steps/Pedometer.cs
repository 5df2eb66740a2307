/*
 * Turns a back end's running totals into steps and metres since this object's first report. All
 * pedometers listen to one shared back end, and each keeps its own starting values.
 */
namespace Zuv.Game.Map;

/// <summary>Counts the steps and metres walked since it was created.</summary>
public sealed class Pedometer : IDisposable
{
    private static IPedometer? _implementation;

    private readonly StepCallback? callback;
    private int initialSteps;
    private double initialDistance;

    public Pedometer(StepCallback? callback)
    {
        this.callback = callback;
        Implementation.OnStep += OnStep;
    }

    /// <summary>Shared by every pedometer; the first back end that the phone supports, chosen on first use.</summary>
    public static IPedometer Implementation => _implementation ??= Choose();

    public int updateCount { get; private set; }

    public static void Release()
    {
        _implementation?.Release();
        _implementation = null;
    }

    public void Dispose() => Implementation.OnStep -= OnStep;

    private static IPedometer Choose()
    {
        // Order is preference. The location counter comes last and is always supported, so First
        // finds a match.
        IPedometer[] candidates = [new PedometerAndroid(), new PedometeriOS(), new PedometerGPS()];
        return candidates.First(candidate => candidate.IsSupported).Initialize();
    }

    private void OnStep(int steps, double distance)
    {
        if (++updateCount == 1)
            initialSteps = steps;
        // A first report of 500 steps and 350 metres is only the baseline; 512 and 359 then report
        // 12 and 9. Until the steps change, the distance baseline moves along.
        if (updateCount == 1 || steps == initialSteps)
        {
            initialDistance = distance;
            return;
        }

        callback?.Invoke(steps - initialSteps, distance - initialDistance);
    }
}
