/*
 * Covers two ways of bringing content into an AR scene: ARSpawner, which moves an existing item or
 * loads one by label, and AddressablesSpawner, which can put an item under a separately loaded
 * root. The constructor defines the templates that the labels resolve to. Results arrive through
 * callbacks or the AddressableSpawned script some frames after the request, so each test steps
 * frames before it looks.
 */
namespace Zuv.Tests;

public sealed class SpawnerTests : ArTest
{
    public SpawnerTests()
    {
        Template.Define("Test/Root", () => new SceneObject("Root", new MeshView(Shapes.Box(), Material.Lit(Color.White))));
        Template.Define("Test/Fox", () => new SceneObject("Fox", new MeshView(Shapes.Box(), Material.Lit(Color.Hex(0xE2574C))), new BoxCollider()));
    }

    [Fact]
    public void AnItemIsPutBackHiddenAndHandedOverInTheNextFrame()
    {
        Assert.Null(Stage.FindNamed("ARSpawner"));
        var item = Stage.Spawn(new SceneObject("Item", new MeshView(Shapes.Box(), Material.Lit(Color.White))));
        var (parent, home) = (Stage.Spawn(new SceneObject("Table")), Stage.Spawn(new SceneObject("Home", new Transform { LocalPosition = new Vector3(1, 2, 3) })));
        SpawnObject? handed = null;
        // The move itself is immediate: parent and position (1, 2, 3) are checked before any Step.
        // Only the callback waits for the next frame.
        ARSpawner.Reposition(item, parent.Transform, home.Transform, default, 1, (spawn, _) => handed = spawn, visible: false, buffer: 0.2f);
        Assert.NotNull(Stage.FindNamed("ARSpawner"));
        Assert.Null(handed);
        Assert.Equal((new Vector3(1, 2, 3), parent), (item.Transform.Position, item.Parent));
        Step();
        Assert.Same(item, handed?.Reference);
        Assert.False(item.Require<MeshView>().Enabled);
        ARSpawner.Unload([]);
    }

    [Fact]
    public void LabelledContentWaitsForTheCatalogueAndIsReleasedOnce()
    {
        SceneObject? made = null;
        ContentHandle<Template>? load = null;
        ARSpawner.Spawn("Test/Fox", (instance, handle) => (made, load) = (instance, handle));
        // This label has no template. Its callback throws, so the test would fail if a failed load
        // were handed over like a good one.
        ARSpawner.Spawn("Test/Nothing", (_, _) => throw new InvalidOperationException());
        Step(5);
        Assert.Null(made);

        // Both requests stay pending through the first five frames, and this call is what lets
        // them go on.
        AddressablesManager.UpdateBundles([]);
        Step(5);
        Assert.Equal("Fox", made?.Name);
        Assert.Contains("Test/Nothingis not valid", Logged);
        // The same handle is passed twice, so a release must cope with duplicates in its list.
        ARSpawner.Unload([load!, load!]);
        Assert.False(load!.IsValid);
    }

    [Fact]
    public void ARootCarriesItsItemAndHidesItsModelWhenAsked()
    {
        var spawner = Spawn(new AddressablesSpawner());
        List<Transform> heard = [];
        Spawn(new AddressableSpawned()).Triggered.Listen(heard.Add);
        var (fox, owl) = (Item("Test/Fox"), Item("Test/Fox"));
        AddressablesSpawner.Spawn(new ContentReference("Test/Root"), fox, visible: false);
        AddressablesSpawner.Spawn(new ContentReference("Test/Root"), owl, visible: true);
        // Without a root the item hangs directly under the spawner and is still announced, which
        // makes the third entry in heard. It also keeps its mesh enabled although visible is
        // false.
        AddressablesSpawner.Spawn(null, Item("Test/Fox"), visible: false);
        Step(6);
        Assert.Equal(3, heard.Count);
        var roots = spawner.Object.Children.Where(child => child.Name == "Root").ToList();
        Assert.Equal(2, roots.Count);
        // Sorting by "is it the owl" puts the fox first, since false sorts before true, so the
        // check does not depend on which load finished first.
        Assert.Equal([fox, owl], roots.Select(root => root.Require<ObjectVariables>().Get<Item>("Item")).OrderBy(item => item == owl));
        var hidden = roots.Single(root => root.Require<ObjectVariables>().Get<Item>("Item") == fox);
        Assert.All(hidden.SelfAndDescendants(), each => Assert.False(each.Get<MeshView>()!.Enabled));
        Assert.False(hidden.Children[0].Require<BoxCollider>().Enabled);
        var bare = spawner.Object.Children.Single(child => child.Name == "Fox");
        Assert.True(bare.Require<MeshView>().Enabled);

        // The list is copied because destroying the spawner empties its own, and the handles must
        // still be checked afterwards.
        var handles = spawner.handles.ToList();
        spawner.Object.DestroyNow();
        Step();
        Assert.All(handles, handle => Assert.False(handle.IsValid));
        Assert.Empty(spawner.handles);
        var lines = Logged.ToList();
        Assert.True(lines.IndexOf("Destroying Content...") < lines.IndexOf("Content destroyed."));
        Assert.DoesNotContain(Stage.Objects(), each => each.Name is "Fox" or "Root");
    }

    [Fact]
    public void ASpawnThatArrivesAfterTheSceneWentLeavesNothingBehind()
    {
        var spawner = Spawn(new AddressablesSpawner());
        List<Transform> heard = [];
        Spawn(new AddressableSpawned()).Triggered.Listen(heard.Add);
        AddressablesSpawner.Spawn(new ContentReference("Test/Root"), Item("Test/Fox"), visible: true);
        // No frame has passed since the request, so the spawner is gone before the load can
        // answer.
        spawner.Object.DestroyNow();
        Step(6);
        Assert.Empty(heard);
        Assert.DoesNotContain(Stage.Objects(), each => each.Name is "Fox" or "Root");
    }

    private static Item Item(string label) => new(label, "Fox", "", Scale.SM, Orientation.AlwaysStanding);
}
