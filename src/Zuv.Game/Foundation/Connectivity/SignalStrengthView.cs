namespace Zuv.Game.Foundation;

/// <summary>Shows the Wi-Fi signal through its animator's "State".</summary>
public sealed class SignalStrengthView : Component
{
    public const string StateParameter = "State";

    public Animator SignalStrengthAnimator = null!;

    /// <summary>A <see cref="SignalStrength"/>.</summary>
    public int State
    {
        get => SignalStrengthAnimator.GetInt(StateParameter);
        set
        {
            Log.Info($"Wifi Signal Strength set to : {(SignalStrength)value}");
            SignalStrengthAnimator.SetInt(StateParameter, value);
        }
    }
}

/// <summary>The bars of the Wi-Fi signal.</summary>
public enum SignalStrength
{
    None,
    Low,
    Medium,
    High,
}
