namespace Zuv.Game.Ar;

/// <summary>Lets a held object be dragged onto this one.</summary>
public sealed class DragOntoAbility : Component, IDragOntoable
{
    public bool isDragOntoable = true;

    public bool IsDragOntoable
    {
        get => isDragOntoable;
        set => isDragOntoable = value;
    }
}
