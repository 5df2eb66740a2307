namespace Zuv.Game.Ar;

/// <summary>Whether the reticle looks for things only once the play area is set up, or always.</summary>
public enum ARInteractionMode
{
    Grab,
    Drag,
}
