namespace Zuv.Game.Ar;

/// <summary>Lets the object be attached to the objects it names.</summary>
public sealed class AttachAbility : Component, IArAttachable
{
    public bool isAttachable = true;

    public bool IsAttachable
    {
        get => isAttachable;
        set => isAttachable = value;
    }

    public List<SceneObject> Attachable { get; set; } = [];
}
