namespace Zuv.Game.Ar;

/// <summary>Something with animations that the player can play.</summary>
public interface IArAnimatable
{
    List<Animations> Animations { get; }
}
