namespace Zuv.Engine.Devices;

/// <summary>The rear camera's lamp.</summary>
public interface ITorch
{
    bool IsOn { get; }

    /// <summary>False when the camera cannot be opened.</summary>
    bool TurnOn();

    void TurnOff();
}
