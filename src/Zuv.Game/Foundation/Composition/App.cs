using System.Collections.Concurrent;

namespace Zuv.Game.Foundation;

/// <summary>The composition root: binds every service, runs the start and exit steps, and drains the main-thread queue.</summary>
public sealed class App : Component, IApp
{
    private static App? _instance;

    private readonly ConcurrentQueue<Action> _actions = new();
    private readonly Container _container = Runtime.Container;
    private ILifecycleService? _lifecycleService;

    public static App Instance => _instance ?? throw new InvalidOperationException("The app has not been launched.");

    /// <summary>Creates the root, which outlives every scene. Call once, before the first scene is loaded.</summary>
    public static App Launch()
    {
        var app = _instance = new App();
        Stage.Spawn(new SceneObject(nameof(App), app)).KeepAcrossLoads();
        app.InstallBindings();
        return app;
    }

    public void InstallBindings()
    {
        BindByName(_container, typeof(App).Assembly.GetTypes().Where(IsService));
        _container.BindTransient<Locale>();
        _container.BindInstance<IApp>(this);
        _lifecycleService = Resolve<ILifecycleService>();
        _lifecycleService.OnStart().Forget();
    }

    public T Resolve<T>() => _container.Resolve<T>();

    public T Init<T>() where T : class => _container.Create<T>();

    public void RunOnMainThread(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        _actions.Enqueue(action);
    }

    /// <summary>Binds each interface IName to the class Name, unless something else was bound to it beforehand.</summary>
    internal static void BindByName(Container container, IEnumerable<Type> candidates)
    {
        List<Type> types = [.. candidates];
        foreach (var contract in types.Where(type => type.IsInterface && !container.IsBound(type)))
        {
            if (types.Find(type => type.IsClass && type.Name == contract.Name[1..]) is { } implementation)
                container.BindSingle(contract, implementation);
            else
                Log.Error($"No class found for interface {contract.Name}");
        }
    }

    internal static bool IsService(Type type) => type.Namespace == typeof(ILifecycleService).Namespace && !type.IsNested;

    protected override void OnUpdate()
    {
        while (_actions.TryDequeue(out var action))
            action();
    }

    protected override void OnQuit() => _lifecycleService?.OnExit().GetAwaiter().GetResult();
}
