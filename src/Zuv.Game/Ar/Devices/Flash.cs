/*
 * Each press of the button flips the torch, with isFlashLightOn choosing the direction. A
 * successful switch-on stores the device in camera1 and sets the flag; TurnOffFlashLight clears
 * both together. The label is emptied at the start and then only added to.
 */
namespace Zuv.Game.Ar;

/// <summary>Turns the torch on and off from a button, and says on a label what happened.</summary>
public sealed class Flash : Component
{
    public Button? flashButton;
    public Label? infoText;

    private ITorch? camera1;
    private bool isFlashLightOn;

    public static int GetAndroidSDKLevel() => Runtime.FindDevice<IDeviceInfo>()?.OsLevel ?? 0;

    public void TurnOffFlashLight()
    {
        if (camera1 is null)
            return;
        camera1.TurnOff();
        camera1 = null;
        isFlashLightOn = false;
    }

    protected override void OnStart()
    {
        infoText?.Text = "";
        flashButton?.Clicked.Listen(Toggle);
    }

    protected override void OnFocus(bool focused) => Append(focused ? "\nCame back from background" : "\nGoing to background");

    private void Toggle()
    {
        if (isFlashLightOn)
        {
            Append("turning off\n");
            TurnOffFlashLight();
        }
        else
        {
            Append("turning on\n");
            TurnOnFlashLight();
        }
    }

    private void TurnOnFlashLight()
    {
        // A missing torch and a TurnOn that returns false end the same way: both fields stay as
        // they were, so the next press tries again.
        if (Runtime.FindDevice<ITorch>() is { } torch && torch.TurnOn())
        {
            camera1 = torch;
            isFlashLightOn = true;
            Append("Camera is available\n");
        }
        else
        {
            Append("[CameraParametersAndroid] Camera not available\n");
        }
    }

    private void Append(string text) => infoText?.Text += text;
}
