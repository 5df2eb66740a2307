namespace Zuv.Engine.Animation;

/// <summary>One state of an animator: when it applies, and what happens on the way in and out.</summary>
public sealed record AnimatorState(string Name, Func<Animator, bool> When, Action<Animator>? Enter = null, Action<Animator>? Exit = null);
