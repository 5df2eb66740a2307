/*
 * Hands out objects by the type they are bound to, and wires them together by reflection. Resolve
 * runs the provider stored for a contract, which returns an instance or constructs one and passes
 * it to Inject. Inject fills the members named by the type's InjectionPlan, resolving further
 * objects on the way, and queues the filled object. The queue is emptied only when no filling is
 * in progress.
 */
using System.Reflection;

namespace Zuv.Engine.Injection;

/// <summary>
/// Creates objects, fills their marked members afterwards (so they may form cycles), and then initialises each once,
/// what is depended on first.
/// </summary>
public sealed class Container : IDisposable
{
    private readonly Dictionary<Type, Func<object>> _bindings = [];
    /// <summary>
    /// Keyed by implementation, so two contracts bound to the same class share one instance.
    /// </summary>
    private readonly Dictionary<Type, object> _singles = [];
    private readonly List<IDisposable> _owned = [];
    private readonly Queue<object> _uninitialized = [];
    private int _depth;

    public bool IsBound(Type contract) => _bindings.ContainsKey(contract);

    /// <summary>Binds to one instance, which is created on the first request.</summary>
    public void BindSingle(Type contract, Type implementation) => _bindings[contract] = () => Single(implementation);

    public void BindSingle<TContract, TImplementation>() where TImplementation : TContract =>
        BindSingle(typeof(TContract), typeof(TImplementation));

    /// <summary>Binds to a new instance for every request.</summary>
    public void BindTransient<T>() where T : class => _bindings[typeof(T)] = Create<T>;

    public void BindInstance<T>(T instance) where T : class => _bindings[typeof(T)] = () => instance;

    public T Resolve<T>() => (T)Resolve(typeof(T));

    public object Resolve(Type contract) => _bindings.TryGetValue(contract, out var provide)
        ? provide()
        : throw new InvalidOperationException($"Nothing is bound to {contract.Name}.");

    public T Create<T>() where T : class => Inject((T)Construct(typeof(T)));

    /// <summary>Fills and initialises an object that was made elsewhere.</summary>
    public T Inject<T>(T target) where T : class
    {
        var plan = InjectionPlan.For(target.GetType());
        if (plan.IsEmpty)
            return target;

        lock (_uninitialized)
        {
            Fill(target, plan);
            _uninitialized.Enqueue(target);
            // If A needs B, B is queued at depth 1 and waits; back at depth 0 the queue holds B,
            // then A, and they are initialised in that order.
            while (_depth == 0 && _uninitialized.TryDequeue(out var ready))
                Initialize(ready);
        }

        return target;
    }

    /// <summary>Disposes the single instances that the container created, the latest first.</summary>
    public void Dispose()
    {
        foreach (var instance in Enumerable.Reverse(_owned))
            Log.Guard(instance.Dispose);
        _owned.Clear();
    }

    private static object Construct(Type type) => Activator.CreateInstance(type, nonPublic: true)!;

    private object Single(Type implementation)
    {
        if (_singles.TryGetValue(implementation, out var instance))
            return instance;
        // Stored before its members are filled, so that a cycle leading back here gets this
        // instance instead of constructing another without end.
        _singles[implementation] = instance = Construct(implementation);
        if (instance is IDisposable disposable)
            _owned.Add(disposable);
        return Inject(instance);
    }

    private void Fill(object target, InjectionPlan plan)
    {
        _depth++;
        try
        {
            foreach (var field in plan.Fields)
                field.SetValue(target, Resolve(field.FieldType));
            foreach (var property in plan.Properties)
                property.SetValue(target, Resolve(property.PropertyType));
        }
        finally
        {
            // Runs after a failed Resolve too, since a depth left above 0 would keep later objects
            // uninitialised.
            _depth--;
        }
    }

    private void Initialize(object target)
    {
        foreach (var method in InjectionPlan.For(target.GetType()).Initializers)
        {
            // Parameters are resolved at depth 0, so an object created for one is initialised
            // before the method runs. An exception arrives unwrapped, and a returned task is not
            // awaited here.
            object[] arguments = [.. method.GetParameters().Select(parameter => Resolve(parameter.ParameterType))];
            (method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null) as Task)?.Forget();
        }
    }
}
