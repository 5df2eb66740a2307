/*
 * Runs the content catalogue against a local server and against content defined in code. The first
 * test changes a served model, updates to it and then shuts the server and restarts the runtime,
 * so the last part can only use what was kept on disk. Operations return handles, and Done checks
 * that each is still pending before it runs it to its end.
 */
using Zuv.Desktop.Phone;
using Zuv.LocalServer;

namespace Zuv.Tests;

public sealed class ContentCatalogueTests : EngineTest
{
    [Fact]
    public void A_model_is_downloaded_updated_and_still_there_offline_in_the_next_run()
    {
        new SimulatedPhone(DataFolder, new PhonePose(0, 0)).Install();
        var served = Path.Combine(DataFolder, "served");
        var file = Path.Combine(served, "catalogue", "acorn.glb");
        WholeFile.Write(file, Model("Old"));
        using (var server = LocalBackEnd.Start(new LocalBackEndOptions(DataFolder, served)))
        {
            ContentCatalogue.LoadCatalogue(server.Address + "/catalogue/catalogue.json");
            Assert.True(Done(ContentCatalogue.Download("acorn")).Succeeded);
            Assert.Empty(Done(ContentCatalogue.CheckForUpdates()).Result!);

            WholeFile.Write(file, Model("New"));
            // The old copy has to go, or the download could be met from the cache without asking
            // the server.
            ContentCatalogue.ClearCache("acorn");
            // The catalogue in use still describes the old file. Both models are equally long, as
            // their names have three letters each, so the mismatch is not one of length.
            Assert.IsType<InvalidDataException>(Done(ContentCatalogue.Download("acorn")).Error);
            Done(ContentCatalogue.Update(Done(ContentCatalogue.CheckForUpdates()).Result!));
            Assert.Equal(Model("New").Length, ContentCatalogue.DownloadSize("acorn"));
            Done(ContentCatalogue.Download("acorn"));
        }

        // The server was disposed with the block above, and the restart leaves only what is on
        // disk.
        RestartRuntime();
        var instance = Done(ContentCatalogue.Instantiate("acorn")).Result!;
        Assert.NotNull(Stage.FindNamed("New"));
        Assert.True(ContentCatalogue.ReleaseInstance(instance));
        Step();
        Assert.False(instance.Exists());
    }

    [Fact]
    public void Built_in_keys_are_labels_and_an_unknown_label_ends_as_a_failure()
    {
        Stage.Define("Game", () => [new SceneObject("Root")]);
        Template.Define("Floor", () => new SceneObject("Floor"));
        Assert.True(Done(ContentCatalogue.Instantiate("Floor")).Result.Exists());
        Assert.True(Done(ContentCatalogue.Download("Game")).Succeeded);
        // A key that looks like a path out of the content folder is just an unknown label, and the
        // handle fails instead of throwing here.
        Assert.True(Done(ContentCatalogue.Load("../data.db")).Failed);

        var load = Done(ContentCatalogue.LoadScene("Game"));
        Assert.NotNull(Stage.FindNamed("Root"));
        Assert.True(Done(ContentCatalogue.UnloadScene(load)).Result);
        Assert.Null(Stage.FindNamed("Root"));
        Assert.False(load.IsValid);
    }

    private static T Done<T>(T handle) where T : ContentHandle
    {
        Assert.False(handle.IsDone);
        Finish(handle.Task);
        return handle;
    }

    /// <summary>
    /// The named node is a child, so finding it on the stage shows that the whole hierarchy was
    /// built.
    /// </summary>
    private static byte[] Model(string node) => Glb.Of(
        $$"""{"asset":{"version":"2.0"},"scene":0,"scenes":[{"nodes":[0]}],"nodes":[{"name":"Top","children":[1]},{"name":"{{node}}"}]}""");
}
