/*
 * Exercises requests for content by label, which are queued until UpdateBundles announces the
 * catalogue and are then answered over the following steps. The constructor defines one template
 * that both tests request. Results come back through callbacks, so the tests step the engine
 * before they check them.
 */
namespace Zuv.Tests;

public sealed class ContentManagerTests : EngineTest
{
    private const string Label = "TestAcorn";

    public ContentManagerTests() => Template.Define(Label, () => new SceneObject("Acorn"));

    [Fact]
    public void RequestsWaitForTheCatalogueAndAnUnknownLabelNeverCallsBackButACopyIsMadeWithoutACallback()
    {
        List<string> made = [];
        for (var i = 0; i < 3; i++)
            AddressablesManager.InstantiateAddressable(Label, (instance, _) => made.Add(instance.Name));
        AddressablesManager.InstantiateAddressable("NoSuchThing", (instance, _) => made.Add(instance.Name));
        var basket = Stage.Spawn(new SceneObject("Basket"));
        AddressablesManager.InstantiateAddressable(Label, basket, null);
        Step(10);
        Assert.Empty(made);
        Assert.Empty(basket.Children);

        // Even an empty bundle list counts as the catalogue's arrival and lets the waiting
        // requests go.
        AddressablesManager.UpdateBundles([]);
        Step(10);
        Assert.Equal(["Acorn", "Acorn", "Acorn"], made);
        Assert.Equal("Acorn", Assert.Single(basket.Children).Name);
        // Matches the whole logged line, in which the label runs straight into the text.
        Assert.Contains("NoSuchThingis not valid", Logged);
    }

    [Fact]
    public void ALoadCallsBackBeforeItIsReleasedAndAnUnloadReleasesIt()
    {
        AddressablesManager.UpdateBundles(["acorns"]);
        ContentHandle<Template>? loaded = null;
        var validWhenCalled = false;
        // Validity is noted inside the callback, since the handle is released by the time the test
        // could look at it.
        AddressablesManager.LoadAsync(Label, handle => (loaded, validWhenCalled) = (handle, handle.IsValid), releaseAfterLoad: true);
        Step(10);
        Assert.True(validWhenCalled);
        Assert.False(loaded!.IsValid);

        ContentHandle<Template>? kept = null;
        AddressablesManager.InstantiateAddressable(Label, (_, handle) => kept = handle);
        Step(10);
        AddressablesManager.UnloadAddressable(kept);
        // Unloading a handle that is already released must do no harm.
        AddressablesManager.UnloadAddressable(kept);
        Assert.False(kept!.IsValid);
    }
}
