/*
 * Reports itself as unsupported, so the choice of back end passes over it, while its event
 * forwards subscriptions to the shared helper.
 */
namespace Zuv.Game.Map;

/// <summary>The motion coprocessor's counter, which this phone lacks.</summary>
public sealed class PedometeriOS : IPedometer
{
    public event StepCallback? OnStep
    {
        add => PedometerHelper.Instance.OnStep += value;
        remove => PedometerHelper.Instance.OnStep -= value;
    }

    public bool IsSupported => false;

    public IPedometer Initialize() => this;

    public void Release()
    {
    }
}
