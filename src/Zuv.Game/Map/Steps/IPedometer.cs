namespace Zuv.Game.Map;

/// <summary>One way of counting steps, which reports running totals since it started.</summary>
public interface IPedometer
{
    event StepCallback? OnStep;

    bool IsSupported { get; }

    IPedometer Initialize();

    void Release();
}
