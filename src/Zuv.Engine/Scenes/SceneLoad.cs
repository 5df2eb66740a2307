using System.Runtime.CompilerServices;

namespace Zuv.Engine.Scenes;

/// <summary>A load or unload that was asked for, and happens at the start of a later frame. It can be yielded or awaited.</summary>
public sealed class SceneLoad
{
    private readonly TaskCompletionSource<Scene> _done = new();

    internal SceneLoad(Action<SceneLoad> perform) => Perform = perform;

    /// <summary>The scene that came or went, once done.</summary>
    public Scene? Scene { get; internal set; }

    /// <summary>While set, the scene is ready but does not enter the stage.</summary>
    public bool Held { get; set; }

    public bool IsDone => _done.Task.IsCompleted;
    public float Progress => IsDone ? 1 : 0.9f;
    public Signal Completed { get; } = new();

    internal Action<SceneLoad> Perform { get; }

    public TaskAwaiter<Scene> GetAwaiter() => _done.Task.GetAwaiter();

    internal void Finish()
    {
        _done.SetResult(Scene!);
        Completed.Raise();
    }
}
