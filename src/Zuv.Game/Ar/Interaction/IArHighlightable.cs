namespace Zuv.Game.Ar;

/// <summary>Something that shows when the reticle is on it.</summary>
public interface IArHighlightable
{
    bool IsHighlighted { get; set; }
}
