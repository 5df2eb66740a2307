/*
 * Drives the scene runtime through spawning, loading, destroying and ending, and compares the
 * order of the callbacks. Traced builds an object whose Tracer component appends "name step" to
 * the shared _steps list, so one list holds the order across several objects. Tests clear that
 * list once setup noise is in it, then advance time with Step and compare. The last test uses the
 * same list for the order of a signal's listeners.
 */
namespace Zuv.Tests;

public sealed class LifeCycleTests : EngineTest
{
    private readonly List<string> _steps = [];

    /// <summary>
    /// Waking and enabling happen inside Spawn, while start waits for the next step. The 0.03
    /// second step yields one physics callback and the 0.001 second step none, which is why "a
    /// physics" occurs once.
    /// </summary>
    [Fact]
    public void A_spawned_component_wakes_at_once_and_starts_before_its_first_update()
    {
        var node = Stage.Spawn(Traced("a"));
        Assert.Equal(["a wake", "a enable"], _steps);

        _steps.Clear();
        Runtime.Step(0.03f);
        // Destruction is deferred: the node still exists, and gets one more update and late update
        // before it goes. The second call must not produce a second disable and destroy.
        node.Destroy();
        node.Destroy();
        Assert.True(node.Exists());
        Runtime.Step(0.001f);

        Assert.Equal(["a start", "a physics", "a update", "a late", "a update", "a late", "a disable", "a destroy"], _steps);
        Assert.False(node.Exists());
    }

    /// <summary>
    /// Injection happens at spawn even below an inactive child, so the string has to be bound
    /// before Spawn. Waking is held back until the child is activated, and then happens at once,
    /// without a step.
    /// </summary>
    [Fact]
    public void An_inactive_object_is_injected_but_neither_wakes_nor_is_found()
    {
        Runtime.Container.BindInstance("given");
        var needy = new Needy();
        var child = Traced("child");
        child.Add(needy);
        child.Active = false;
        Stage.Spawn(new SceneObject("root").Holding(child));

        Assert.Equal("given", needy.Text);
        Assert.Empty(_steps);
        Assert.Null(Stage.Find<Needy>());
        Assert.Null(Stage.FindNamed("child"));
        Assert.Same(needy, Stage.Find<Needy>(includeInactive: true));

        child.Active = true;
        Assert.Equal(["child wake", "child enable"], _steps);
    }

    [Fact]
    public void A_load_destroys_then_wakes_all_then_announces_then_starts_all()
    {
        Stage.Spawn(Traced("old"));
        var kept = Stage.Spawn(new SceneObject("kept"));
        kept.KeepAcrossLoads();
        Stage.Define("Next", () => [Traced("a"), Traced("b")]);
        Stage.Define("Over", () => [new SceneObject("over")]);
        Stage.SceneLoaded.Listen((scene, _) => _steps.Add($"loaded {scene.Name}"));
        // Drops the wake and enable of "old", so that the list begins with what the load causes.
        _steps.Clear();

        // Both loads are only requested here and carried out during Step. "Over" comes in
        // additively, so "Next" stays the active scene.
        Stage.Load("Next");
        Stage.LoadAdditive("Over");
        Step();

        // Just the first nine entries are compared, because later ones, such as the updates of a
        // and b, follow in the same step.
        Assert.Equal(
            ["old disable", "old destroy", "a wake", "a enable", "b wake", "b enable", "loaded Next", "a start", "b start"],
            _steps.Take(9));
        Assert.Equal("Next", Stage.ActiveScene.Name);
        Assert.True(kept.Exists());
        Assert.Null(Stage.Load("Nowhere"));
    }

    /// <summary>
    /// Destroy is called before the step, yet root and child still update in it. The root's throw
    /// is collected once and must not keep the child from updating, nor the destroy callback from
    /// finding the child alive.
    /// </summary>
    [Fact]
    public void A_destroy_step_can_read_its_children_and_a_failing_step_stops_nobody_else()
    {
        var seen = false;
        var root = new SceneObject("root", new Script { Updates = () => throw new InvalidOperationException() });
        root.Holding(Traced("child")).Add(new Script { Ends = () => seen = root.Child("child").Exists() });
        Stage.Spawn(root).Destroy();

        Step();

        Assert.Single(TakeUnhandled());
        Assert.Contains("child update", _steps);
        Assert.True(seen);
    }

    [Fact]
    public void Ending_destroys_the_scenes_then_runs_the_exit_step_then_flushes()
    {
        Stage.Spawn(Traced("kept")).KeepAcrossLoads();
        Stage.Spawn(Traced("scene"));
        Runtime.Ended += () => _steps.Add("flush");

        Runtime.End();

        // The filter leaves out other callbacks, such as disables, so only the relative order of
        // these three is fixed.
        Assert.Equal(["scene destroy", "kept quit", "flush"], _steps.Where(step => step is "scene destroy" or "kept quit" or "flush"));
    }

    /// <summary>
    /// The wired callback is added second but heard first. After the removal only it answers,
    /// giving "scene", "code", then "scene" again.
    /// </summary>
    [Fact]
    public void Wiring_runs_first_and_outlasts_removing_all_listeners()
    {
        var signal = new Signal();
        signal.Listen(() => _steps.Add("code"));
        signal.Wire(() => _steps.Add("scene"));

        signal.Raise();
        signal.RemoveAllListeners();
        signal.Raise();

        Assert.Equal(["scene", "code", "scene"], _steps);
    }

    private SceneObject Traced(string name) => new(name, new Tracer(step => _steps.Add($"{name} {step}")));

    private sealed class Needy : Component
    {
        [Inject] public string Text { get; set; } = "";
    }

    private sealed class Tracer(Action<string> trace) : Component
    {
        protected override void OnWake() => trace("wake");

        protected override void OnEnable() => trace("enable");

        protected override void OnStart() => trace("start");

        protected override void OnPhysicsStep() => trace("physics");

        protected override void OnUpdate() => trace("update");

        protected override void OnLateUpdate() => trace("late");

        protected override void OnDisable() => trace("disable");

        protected override void OnDestroy() => trace("destroy");

        protected override void OnQuit() => trace("quit");
    }
}
