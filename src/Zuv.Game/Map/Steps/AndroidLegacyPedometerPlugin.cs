/*
 * Passes the step sensor's text reports on to subscribers as a step count and a distance. The
 * first instance to wake becomes the shared one and attaches to the device; OnEvent then parses
 * each report and invokes the handlers, and OnDestroy detaches again.
 */
using System.Globalization;

namespace Zuv.Game.Map;

/// <summary>Receives the step sensor's running totals while it is in the scene.</summary>
public sealed class AndroidLegacyPedometerPlugin : Component
{
    private static AndroidLegacyPedometerPlugin? _instance;

    private readonly StepHandlers _onStep = new();
    private IStepCounter? _plugin;

    public event StepCallback? OnStep
    {
        add => _onStep.Add(value);
        remove => _onStep.Remove(value);
    }

    public static AndroidLegacyPedometerPlugin? Instance
    {
        get
        {
            if (Presence.Exists(_instance))
                return _instance;
            Log.Error("AndroidPedometerPlugin is null");
            return null;
        }
    }

    /// <summary>Reads "steps metres"; numbers are always written with a decimal point.</summary>
    public void OnEvent(string data)
    {
        Log.Info($"AndroidPedometerPlugin: {data}");
        // Extra pieces are ignored, and a report with fewer than two numbers is dropped. "1234.0
        // 56.5" gives 1234 steps and 56.5 metres.
        if (data.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [var first, var second, ..]
            || !double.TryParse(first, CultureInfo.InvariantCulture, out var count)
            || !double.TryParse(second, CultureInfo.InvariantCulture, out var distance))
            return;
        var steps = (int)count;
        Log.Info(FormattableString.Invariant($"AndroidPedometerPlugin: OnStep invoked {steps} distance: {distance}"));
        _onStep.Current?.Invoke(steps, distance);
    }

    protected override void OnWake()
    {
        if (Presence.Exists(_instance))
        {
            // A duplicate leaves before attaching to the sensor, so reports are not delivered
            // twice.
            Destroy();
            return;
        }

        _instance = this;
        _plugin = Runtime.FindDevice<IStepCounter>();
        if (_plugin is not null)
            _plugin.Reported += OnEvent;
    }

    protected override void OnDestroy()
    {
        if (_plugin is not null)
            _plugin.Reported -= OnEvent;
        // A destroyed duplicate must not clear the reference to the instance still in use.
        if (_instance == this)
            _instance = null;
    }
}
