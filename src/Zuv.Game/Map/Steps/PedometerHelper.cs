using System.Collections;
using System.Globalization;

namespace Zuv.Game.Map;

/// <summary>The step counter's own object, kept across scene loads, which runs the location counter's routine.</summary>
public sealed class PedometerHelper : Component
{
    private static PedometerHelper? _instance;

    private readonly StepHandlers _onStep = new();

    public event StepCallback? OnStep
    {
        add => _onStep.Add(value);
        remove => _onStep.Remove(value);
    }

    public static PedometerHelper Instance
    {
        get
        {
            if (Presence.Exists(_instance))
                return _instance!;
            _instance = new PedometerHelper();
            Stage.Spawn(new SceneObject("Pedometer", _instance)).KeepAcrossLoads();
            return _instance;
        }
    }

    public static Routine Dispatch(IEnumerator routine) => Instance.Run(routine);

    /// <summary>Reads "steps:metres", with either a point or a comma before the decimals.</summary>
    public void OnEvent(string data)
    {
        if (_onStep.Current is not { } handlers || data.Replace(',', '.').Split(':') is not [var steps, var metres, ..])
            return;
        if (int.TryParse(steps, CultureInfo.InvariantCulture, out var count)
            && double.TryParse(metres, CultureInfo.InvariantCulture, out var distance))
            handlers(count, distance);
    }
}
