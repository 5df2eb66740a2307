using System.Collections;

namespace Zuv.Engine.Scenes;

/// <summary>A piece of behaviour on a scene object, driven through the steps of its life.</summary>
public abstract class Component : IDestroyable
{
    private bool _enabled = true;
    private bool _injected;
    private bool _destroyStepRan;

    public SceneObject Object { get; private set; } = null!;
    public Transform Transform => Object.Transform;
    public UiRect Rect => Object.Rect;
    public bool IsDestroyed { get; private set; }
    public bool IsAwake { get; private set; }

    /// <summary>Enabled on a live object: between the enable step and the disable step.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (IsAwake)
                RefreshLife();
        }
    }

    internal bool HasStarted { get; private set; }

    /// <summary>The per-frame steps whose lists hold this component at present.</summary>
    internal LifeStep ListedFor { get; set; }

    internal List<Routine>? Routines { get; set; }

    public T? Get<T>() where T : class => Object.Get<T>();

    /// <summary>Runs a routine to its first wait; it ends when the object is deactivated. See <see cref="Wait"/>.</summary>
    public Routine Run(IEnumerator steps) => Routine.Start(this, steps);

    /// <summary>Calls the action once the time has passed, unless the object is deactivated first.</summary>
    public Routine RunAfter(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerator Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines()
    {
        while (Routines is [.., var last])
            last.Stop();
    }

    /// <summary>Removes this component, not its object, at the end of the frame.</summary>
    public void Destroy(float delay = 0) => LifeCycle.DestroyLater(this, delay);

    public void DestroyNow()
    {
        if (_destroyStepRan)
            return;
        Enabled = false;
        RunDestroyStep();
        MarkDestroyed();
        Object?.Remove(this);
    }

    public override string ToString() => $"{Object?.Name} ({GetType().Name})";

    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The app gained or lost the focus. A launch counts as gaining it, just before the first start steps.</summary>
    protected virtual void OnFocus(bool focused) { }

    /// <summary>The exit step of a kept object; the scenes are gone by then.</summary>
    protected virtual void OnQuit() { }

    /// <summary>A child was added, removed, moved, activated or deactivated.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnParentChanged() { }

    /// <summary>The object's <see cref="UiRect"/> changed its width or height.</summary>
    protected virtual void OnResized() { }

    internal void AttachTo(SceneObject owner) =>
        Object = Object is null ? owner : throw new InvalidOperationException($"{this} is on an object already.");

    internal void Inject()
    {
        if (_injected)
            return;
        _injected = true;
        Log.Guard(this, static component => Runtime.Container.Inject(component));
    }

    internal void RefreshLife()
    {
        if (Object.IsLive && !IsAwake && !_destroyStepRan)
        {
            IsAwake = true;
            Log.Guard(this, static component => component.OnWake());
        }

        if (!Object.IsLive)
            StopRoutines();
        var running = Object.IsLive && _enabled && !_destroyStepRan;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
            LifeCycle.Enlist(this);
        Log.Guard(this, running ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void Start()
    {
        if (HasStarted || !IsRunning)
            return;
        HasStarted = true;
        LifeCycle.Enlist(this);
        Log.Guard(this, static component => component.OnStart());
    }

    internal void Perform(LifeStep step) => Log.Guard(this, step switch
    {
        LifeStep.Physics => static component => component.OnPhysicsStep(),
        LifeStep.Update => static component => component.OnUpdate(),
        _ => static component => component.OnLateUpdate(),
    });

    internal void RunDestroyStep()
    {
        if (_destroyStepRan)
            return;
        _destroyStepRan = true;
        StopRoutines();
        if (IsAwake)
            Log.Guard(this, static component => component.OnDestroy());
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void NotifyFocus(bool focused) => Log.Guard(() => OnFocus(focused));

    internal void NotifyQuit() => Log.Guard(OnQuit);

    internal void NotifyChildrenChanged() => NotifyIfRunning(static component => component.OnChildrenChanged());

    internal void NotifyParentChanged() => NotifyIfRunning(static component => component.OnParentChanged());

    internal void NotifyResized() => NotifyIfRunning(static component => component.OnResized());

    private void NotifyIfRunning(Action<Component> step)
    {
        if (IsRunning)
            Log.Guard(this, step);
    }
}
