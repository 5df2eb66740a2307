namespace Zuv.Engine.Scenes;

/// <summary>Something that counts as absent once it has been destroyed.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }

    void DestroyNow();
}
