/*
 * Tests the graph units that pass AR events around. Events go through EventBus by name; a
 * listening unit stores the payload in its result and then fires its Triggered output, while
 * firing units and scene controls raise the events. The last test follows a unit that loads a
 * template over several steps, with its state kept per graph.
 */
namespace Zuv.Tests;

public sealed class EventTests : ArTest
{
    [Fact]
    public void EventsReachTheUnitsOfTheirOwnNameOnly()
    {
        var setup = Spawn(new PlaceholderPlayAreaSetupStateChanged());
        List<PlayAreaSetupState> heard = [];
        setup.Triggered.Listen(heard.Add);
        EventBus.Raise(AREventNames.PlaceholderPlayAreaSetupStateChanged, PlayAreaSetupState.SettingUp);
        // Carries the same payload type under another name, so only the name can keep it from the
        // unit.
        EventBus.Raise(AREventNames.PlaceholderPlayAreaStateChanged, PlayAreaSetupState.Complete);
        Assert.Equal([PlayAreaSetupState.SettingUp], heard);
        Assert.Equal(PlayAreaSetupState.SettingUp, setup.result);

        var ready = Spawn(new ThrowIsReady());
        var (fired, continued) = (0, 0);
        ready.Triggered.Listen(_ => fired++);
        var fire = new FireThrowIsReady();
        fire.outputTrigger.Listen(() => continued++);
        // Each entry raises the event and also passes control on through outputTrigger, so two
        // calls give two of both.
        fire.inputTrigger();
        fire.inputTrigger();
        Assert.Equal((2, 2), (fired, continued));
    }

    [Fact]
    public void SceneControlsRaiseTheirEventsAndAToggleOnlyWhenItTurnsOn()
    {
        var setup = Spawn(new PlaceholderPlayAreaSetupStateChanged());
        List<PlayAreaSetupState> heard = [];
        setup.Triggered.Listen(heard.Add);
        var toggle = Spawn(new ARUINavigation { State = PlayAreaSetupState.Complete });
        // Switching off is ignored; switching on and the call without an argument each raise
        // Complete, which makes two.
        toggle.OnPlaceholderPlayAreaSetupStateChanged(false);
        toggle.OnPlaceholderPlayAreaSetupStateChanged(true);
        toggle.OnPlaceholderPlayAreaSetupStateChanged();
        Assert.Equal([PlayAreaSetupState.Complete, PlayAreaSetupState.Complete], heard);

        var prompt = Spawn(new ShowARInstructionsPrompt());
        Spawn(new ShowARInstructionsPromptFirer()).ShowARInstructions(true);
        Assert.True(prompt.result);
    }

    [Fact]
    public void EverySpawnedUnitHearsASpawnWhateverItsTarget()
    {
        var (first, second) = (new SceneObject("First"), new SceneObject("Second"));
        var units = new[] { new AddressableSpawned { Target = first }, new AddressableSpawned { Target = second } };
        Stage.Spawn(first.Holding(new SceneObject("Graph", units[0])));
        Stage.Spawn(second.Holding(new SceneObject("Graph", units[1])));
        var spawned = new SceneObject("Spawned");
        // The spawned transform belongs to neither target, yet both units take it as their result.
        EventBus.Raise(AREventNames.AddressableSpawned, spawned.Transform);
        Assert.All(units, unit => Assert.Same(spawned.Transform, unit.result));
        // The test never adds this listener, so it was put on the target along the way.
        Assert.NotNull(first.Get<PlayerMessageListener>());
    }

    [Fact]
    public void AReferenceIsInstantiatedOnceItArrivesAndAnnouncedOnce()
    {
        var arrived = false;
        Template.Define("Test/Slow", () => new SceneObject("Slow"));
        var unit = new InstantiateAssetReferenceSceneObject { TemplateReference = new ContentReference("Test/Slow") };
        var graph = Spawn(new Script());
        var (notReady, instantiated) = (0, 0);
        unit.NotReady.Listen(() => notReady++);
        unit.Instantiated.Listen(() => instantiated++);
        unit.StartListening(graph);
        // Listening twice on one graph must not double the updates: two steps log "Not ready"
        // twice, not four times.
        unit.StartListening(graph);
        Step(2);
        Assert.Equal(2, Logged.Count(line => line == "Not ready"));

        unit.Start(graph);
        Assert.Equal(1, notReady);
        // Arrival takes no fixed number of steps, so the test steps until the graph's data holds
        // an instance.
        while (!arrived)
        {
            Step();
            arrived = unit.DataOf(graph).Instance is not null;
        }

        // The instance can be in place one step before Instantiated fires, so one further step is
        // allowed.
        if (instantiated == 0)
            Step();
        Assert.Equal(1, instantiated);
        Assert.Equal("Slow", unit.result?.Name);
        // Clearing the log limits the next count to two steps, each of which should leave early
        // without announcing the instance again.
        Logged.Clear();
        Step(2);
        Assert.Equal(1, instantiated);
        Assert.Equal(2, Logged.Count(line => line == "exit update early data is ready"));

        unit.StopListening(graph);
        // An unchanged line count shows that the unit no longer updates, since each update so far
        // has logged a line.
        var before = Logged.Count;
        Step();
        Assert.Equal(before, Logged.Count);
    }
}
