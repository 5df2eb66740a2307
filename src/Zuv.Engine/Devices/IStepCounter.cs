namespace Zuv.Engine.Devices;

/// <summary>The phone's step sensor.</summary>
public interface IStepCounter
{
    /// <summary>The running totals as "steps metres", in the invariant culture.</summary>
    event Action<string>? Reported;

    bool IsSupported { get; }

    void Start();

    void Stop();
}
