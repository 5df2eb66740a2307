namespace Zuv.Game.Ar;

/// <summary>Something that can be attached to the objects it names.</summary>
public interface IArAttachable
{
    bool IsAttachable { get; set; }
    List<SceneObject> Attachable { get; set; }
}
