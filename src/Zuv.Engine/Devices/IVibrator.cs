namespace Zuv.Engine.Devices;

/// <summary>Shakes the phone.</summary>
public interface IVibrator
{
    void Vibrate();
}
