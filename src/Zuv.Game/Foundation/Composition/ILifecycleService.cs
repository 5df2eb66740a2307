namespace Zuv.Game.Services;

/// <summary>The steps at the two edges of a run. Both have finished when they return.</summary>
public interface ILifecycleService : IService
{
    Task OnStart();
    Task OnExit();
}
