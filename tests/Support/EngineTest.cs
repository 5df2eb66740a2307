using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zuv.Tests;

/// <summary>
/// A fresh engine on a temporary data folder, stepped by the test, which is never async: it waits with
/// <see cref="Finish{T}"/>. An unhandled exception fails the test unless the test takes it.
/// </summary>
public abstract class EngineTest : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly SynchronizationContext? _runnerContext = SynchronizationContext.Current;
    private readonly ConcurrentQueue<Exception> _unhandled = new();

    protected EngineTest() => BeginRuntime();

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("zuvarin-test-").FullName;

    /// <summary>Every line logged so far.</summary>
    protected ConcurrentQueue<string> Logged { get; } = new();

    public virtual void Dispose()
    {
        Runtime.End();
        StaticState.Reset();
        SynchronizationContext.SetSynchronizationContext(_runnerContext);
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        if (!_unhandled.IsEmpty)
            throw new AggregateException(_unhandled);
    }

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Runtime.Step(FrameSeconds);
    }

    protected static void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Steps frames, giving other threads their turn, until the condition holds.</summary>
    protected static void StepUntil(Func<bool> condition, double realSeconds = 30)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed.TotalSeconds < realSeconds, "The condition never came true.");
            Step();
            Thread.Sleep(1);
        }
    }

    protected static void Finish(Task task)
    {
        StepUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    protected static T Finish<T>(Task<T> task)
    {
        StepUntil(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Puts the component on the stage, on an object of its own.</summary>
    protected static T Spawn<T>(T component) where T : Component
    {
        Stage.Spawn(new SceneObject(typeof(T).Name, component));
        return component;
    }

    protected static void TapAt(Vector2 screenPoint)
    {
        Touches.Press(screenPoint);
        Touches.Release(screenPoint);
        Step(2);
    }

    /// <summary>Ends the run, and begins another on the same data folder.</summary>
    protected void RestartRuntime()
    {
        Runtime.End();
        BeginRuntime();
    }

    /// <summary>The exceptions that the test expects to have gone unhandled.</summary>
    protected List<Exception> TakeUnhandled()
    {
        List<Exception> taken = [.. _unhandled];
        _unhandled.Clear();
        return taken;
    }

    private void BeginRuntime()
    {
        StaticState.Reset();
        Runtime.Begin(new RuntimeOptions { DataFolder = DataFolder, Seed = 1 });
        Log.Written += (_, message, exception) =>
        {
            Logged.Enqueue(message);
            if (exception is not null)
                _unhandled.Enqueue(exception);
        };
    }
}
