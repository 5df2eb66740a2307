namespace Zuv.Desktop.Phone;

/// <summary>The vibrator and the torch, which show on the screen.</summary>
public sealed class SimulatedSignals(PhoneOverlay overlay, IPermissions permissions) : IVibrator, ITorch
{
    public bool IsOn => overlay.TorchIsOn;

    public void Vibrate()
    {
        Log.Info("Phone: vibrated");
        overlay.Buzz();
    }

    public bool TurnOn() => overlay.TorchIsOn = permissions.Check(PermissionNames.Camera) != PermissionAnswer.Denied;

    public void TurnOff() => overlay.TorchIsOn = false;
}
