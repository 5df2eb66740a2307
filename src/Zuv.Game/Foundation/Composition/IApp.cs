namespace Zuv.Game.Foundation;

/// <summary>What presenters and controllers hold of the composition root.</summary>
public interface IApp
{
    /// <summary>Queues the action for the main thread; any thread may call this.</summary>
    void RunOnMainThread(Action action);

    /// <summary>A new object, injected and initialised.</summary>
    T Init<T>() where T : class;
}
