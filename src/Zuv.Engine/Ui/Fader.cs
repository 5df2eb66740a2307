namespace Zuv.Engine.Ui;

/// <summary>Fades everything on and below its object, and can put it out of reach. At alpha 0 nothing takes taps.</summary>
public sealed class Fader : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>When false, the controls below still stop taps, but do not answer them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, taps go through to what lies behind.</summary>
    public bool TakesTaps { get; set; } = true;

    /// <summary>Whether every fader on and above the object is interactable.</summary>
    public static bool Allows(SceneObject? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<Fader>() is { Enabled: true, Interactable: false })
                return false;
        }

        return true;
    }

    /// <summary>Whether the object can be seen, as far as the faders on and above it go.</summary>
    public static bool Shows(SceneObject? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<Fader>() is { Enabled: true, Alpha: <= 0 })
                return false;
        }

        return true;
    }
}
