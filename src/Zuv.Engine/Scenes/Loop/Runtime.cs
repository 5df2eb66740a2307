namespace Zuv.Engine.Scenes;

/// <summary>The one game loop, which a host begins, steps once a frame, and ends.</summary>
public static class Runtime
{
    private static readonly Dictionary<Type, object> Devices = [];
    private static readonly Dictionary<FramePhase, List<Action>> Hooks = [];
    private static MainThread? _mainThread;
    private static Container? _container;
    private static double _physicsDebt;
    private static bool _launchAnnounced;

    /// <summary>Raised last of all, after the exit steps; for stores to flush.</summary>
    public static event Action? Ended;

    public static string DataFolder { get; private set; } = "";
    public static string ContentFolder { get; private set; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The project-wide container, which also fills the marked members of scene components.</summary>
    public static Container Container => _container ??= new();

    public static bool QuitRequested { get; private set; }
    public static bool IsEnding { get; private set; }
    public static bool HasFocus { get; private set; } = true;
    public static bool IsMainThread => _mainThread?.IsCurrent ?? false;

    public static void Begin(RuntimeOptions options)
    {
        DataFolder = options.DataFolder;
        ContentFolder = options.ContentFolder;
        Clock.Calendar = options.UtcNow;
        Dice.Seed(options.Seed);
        SynchronizationContext.SetSynchronizationContext(_mainThread = new MainThread());
    }

    public static void AddDevice<T>(T device) where T : class => Devices[typeof(T)] = device;

    public static T Device<T>() where T : class =>
        FindDevice<T>() ?? throw new InvalidOperationException($"The host has no {typeof(T).Name}.");

    public static T? FindDevice<T>() where T : class => Devices.GetValueOrDefault(typeof(T)) as T;

    /// <summary>Calls the action in that phase of every frame, for the rest of the run.</summary>
    public static void Every(FramePhase phase, Action action)
    {
        if (!Hooks.TryAdd(phase, [action]))
            Hooks[phase].Add(action);
    }

    /// <summary>Runs the action on the main thread in the next frame; any thread may call this.</summary>
    public static void Post(Action action) => _mainThread?.Post(static state => ((Action)state!)(), action);

    public static void Step(float seconds, Action? draw = null)
    {
        SynchronizationContext.SetSynchronizationContext(_mainThread);
        Clock.Advance(seconds);
        _mainThread?.BeginFrame();
        Touches.BeginFrame();
        Keyboard.BeginFrame();
        Canvas.FitAll();
        Stage.RunPendingLoads();
        LifeCycle.StartPending();
        RunHooks(FramePhase.Input);
        Log.Guard(Pointer.Dispatch);
        Log.Guard(Control.DispatchKeys);
        StepPhysics();
        LifeCycle.Perform(LifeStep.Update);
        _mainThread?.RunDue();
        Routine.ResumeAll(atEndOfFrame: false);
        Animator.StepAll();
        Tween.StepAll();
        LifeCycle.Perform(LifeStep.LateUpdate);
        LifeCycle.StartPending();
        Layout.Refresh();
        RunHooks(FramePhase.Layout);
        Layout.Refresh();
        draw?.Invoke();
        Routine.ResumeAll(atEndOfFrame: true);
        RunHooks(FramePhase.EndOfFrame);
        LifeCycle.DestroyDue();
    }

    /// <summary>Asks the host to close after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    public static void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        AnnounceFocus();
    }

    /// <summary>Destroys the scenes, runs the exit step of what was kept, and lets the stores flush.</summary>
    public static void End()
    {
        if (IsEnding)
            return;
        IsEnding = true;
        Stage.DestroyScenes();
        Stage.FindAll<Component>().ForEach(component => component.NotifyQuit());
        Stage.Kept.DestroyRoots();
        foreach (var handler in Delegate.EnumerateInvocationList(Ended))
            Log.Guard(handler);
        Container.Dispose();
        SynchronizationContext.SetSynchronizationContext(null);
    }

    /// <summary>Between frames a test runner may have put its own context in place; awaits must not go there.</summary>
    internal static void ClaimAwaits()
    {
        if (IsMainThread && !IsEnding)
            SynchronizationContext.SetSynchronizationContext(_mainThread);
    }

    internal static void AnnounceLaunch()
    {
        if (_launchAnnounced)
            return;
        _launchAnnounced = true;
        AnnounceFocus();
    }

    private static void AnnounceFocus() => Stage.FindAll<Component>().ForEach(component => component.NotifyFocus(HasFocus));

    private static void StepPhysics()
    {
        for (_physicsDebt += Clock.Delta; _physicsDebt >= Clock.PhysicsDelta; _physicsDebt -= Clock.PhysicsDelta)
        {
            LifeCycle.Perform(LifeStep.Physics);
            RunHooks(FramePhase.Physics);
        }
    }

    private static void RunHooks(FramePhase phase)
    {
        if (!Hooks.TryGetValue(phase, out var hooks))
            return;
        for (var i = 0; i < hooks.Count; i++)
            Log.Guard(hooks[i]);
    }
}
