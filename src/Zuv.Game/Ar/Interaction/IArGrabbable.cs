namespace Zuv.Game.Ar;

/// <summary>Something the player can pick up with the reticle.</summary>
public interface IArGrabbable
{
    bool IsGrabbed { get; set; }
    bool IsGrabbable { get; set; }
}
