using System.Diagnostics.CodeAnalysis;

namespace Zuv.Engine.Scenes;

/// <summary>The one test for "there, and not destroyed".</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing itself, or null once it is destroyed; for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? thing) where T : class, IDestroyable => thing.Exists() ? thing : null;
}
