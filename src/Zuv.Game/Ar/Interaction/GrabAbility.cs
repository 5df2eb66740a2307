/*
 * Holds two independent flags, whether the object may be grabbed and whether it is grabbed now;
 * neither setter checks the other.
 */
namespace Zuv.Game.Ar;

/// <summary>Lets the player pick the object up.</summary>
public class GrabAbility : Component, IArGrabbable
{
    public bool isGrabbable = true;
    public bool isGrabbed;

    public virtual bool IsGrabbed
    {
        get => isGrabbed;
        set => isGrabbed = value;
    }

    public bool IsGrabbable
    {
        get => isGrabbable;
        set => isGrabbable = value;
    }
}
