namespace Zuv.Game.Ar;

/// <summary>An animation of an object, and whether the player may play it.</summary>
public sealed class Animations
{
    public AnimationClip? animationClip;
    public bool IsAnimatable;
}
