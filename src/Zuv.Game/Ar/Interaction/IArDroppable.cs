namespace Zuv.Game.Ar;

/// <summary>Something that can be let go, and flies on as it was moving.</summary>
public interface IArDroppable
{
    bool IsDroppable { get; set; }

    void UpdateVelocity(Vector3 velocity, Vector3 angularVelocity);
}
