namespace Zuv.Engine.Animation;

/// <summary>A named motion that a <see cref="ClipPlayer"/> plays on its object.</summary>
public sealed class AnimationClip(string name, Func<SceneObject, Tween> motion)
{
    public string Name => name;

    /// <summary>Whether a <see cref="ClipPlayer"/> may play it; clips of an <see cref="Animator"/> are not.</summary>
    public bool Legacy { get; set; }

    internal Tween Start(SceneObject target) => motion(target);
}
