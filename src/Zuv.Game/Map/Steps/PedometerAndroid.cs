/*
 * Starts and stops the step sensor, while subscriptions go to the receiver in the scene.
 */
namespace Zuv.Game.Map;

/// <summary>Counts with the phone's own step sensor.</summary>
public sealed class PedometerAndroid : IPedometer
{
    private IStepCounter? _plugin;

    public event StepCallback? OnStep
    {
        add
        {
            if (AndroidLegacyPedometerPlugin.Instance is { } receiver)
                receiver.OnStep += value;
        }

        remove
        {
            if (AndroidLegacyPedometerPlugin.Instance is { } receiver)
                receiver.OnStep -= value;
        }
    }

    /// <summary>
    /// Also stores the device that Initialize and Release use, so it must be read before them;
    /// without a device the answer is false.
    /// </summary>
    public bool IsSupported => (_plugin = Runtime.FindDevice<IStepCounter>())?.IsSupported ?? false;

    public IPedometer Initialize()
    {
        _plugin?.Start();
        return this;
    }

    public void Release() => _plugin?.Stop();
}
