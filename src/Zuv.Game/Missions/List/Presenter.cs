/*
 * Ties a screen to its controller from creation to destruction. SetupController finds the App, has
 * it create the controller and subscribes Render; CreateController also starts it, and OnDestroy
 * ends it. A subclass that must attach its own handlers first calls SetupController and then
 * starts the controller itself.
 */
namespace Zuv.Game.Missions;

/// <summary>A screen component that creates its controller through the container and redraws on each of its states.</summary>
public abstract class Presenter<TController, TState> : Component
    where TController : Controller<TState>
    where TState : class
{
    public TController? Controller { get; protected set; }

    protected IApp? AppRoot { get; set; }

    public abstract void Render(TState state);

    public void CreateController()
    {
        SetupController();
        Controller!.Start();
    }

    public void CreateController(TState state)
    {
        SetupController();
        // Set after Render is subscribed and before the start, so the controller begins with the
        // given state.
        Controller!.SetState(state);
        Controller.Start();
    }

    public void SetupController()
    {
        AppRoot ??= Stage.Find<App>();
        if (AppRoot is null)
            throw new InvalidOperationException("App was not added to this scene!");
        Controller = AppRoot.Init<TController>();
        Controller.App = AppRoot;
        Controller.StateChanged += Render;
    }

    protected virtual void OnPresenterDestroy()
    {
    }

    protected override void OnStart()
    {
        // A controller made earlier through CreateController is kept.
        if (Controller is null)
            CreateController();
    }

    protected override void OnDestroy()
    {
        // Runs first, so that a subclass can detach its handlers before the controller ends.
        OnPresenterDestroy();
        Controller?.End();
    }
}
