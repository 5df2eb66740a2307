namespace Zuv.Game.Ar;

/// <summary>Something that a held object can be dragged onto.</summary>
public interface IDragOntoable
{
    bool IsDragOntoable { get; set; }
}
