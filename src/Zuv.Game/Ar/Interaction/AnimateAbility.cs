namespace Zuv.Game.Ar;

/// <summary>Gives the object animations that the player can play with buttons.</summary>
public sealed class AnimateAbility : Component, IArAnimatable
{
    public List<Animations> objectAnimations = [];

    public List<Animations> Animations => objectAnimations;
}
