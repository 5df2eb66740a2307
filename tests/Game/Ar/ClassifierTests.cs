/*
 * Covers the sign classifier from loading a model file through judging pictures to fetching a
 * model over HTTP. The loading and confidence tests run the sample model itself, while the
 * download test swaps in a message handler that answers from memory. That handler must be
 * registered before the client logs in, because the login fetches the profile that later lookups
 * depend on.
 */
using System.Net;

namespace Zuv.Tests;

public sealed class ClassifierTests : EngineTest
{
    private static readonly string Samples = LocalServerTest.Samples;
    private static readonly string ModelFile = Path.Combine(Samples, "media", "models", "secret-signs064.onnx");

    /// <summary>
    /// With no labels given it falls back to two, which matches the two values the sample model
    /// puts out; any other count makes loading fail.
    /// </summary>
    private static ModelDef Manifest(float version = 2, string module = "signs064", params string[] labels) => new()
    {
        name = "secret-signs",
        module = module,
        talvorVersion = version,
        labels = labels.Length > 0 ? labels : ["background", "butterfly"],
    };

    /// <summary>
    /// The first row loads, and each later row spoils one thing: version, module name, worker count
    /// or label count. The input size is read from the end of the module name, so "signs064" gives
    /// 64 while "signs" is refused.
    /// </summary>
    [Theory]
    [InlineData(2f, "signs064", 1, 2, null)]
    [InlineData(1f, "signs064", 1, 2, "Talvor model v1 incompatible with SDK version 2")]
    [InlineData(3f, "signs064", 1, 2, "Talvor model v3 incompatible with SDK version 2")]
    [InlineData(2f, "signs", 1, 2, "does not end in an input size")]
    [InlineData(2f, "signs064", 0, 2, "Must be a minimum of 1 worker")]
    [InlineData(2f, "signs064", 1, 3, "The model gives 2 values for 3 labels.")]
    public void AModelLoadsOnlyWhenItsManifestAndOutputFit(float version, string module, int workers, int labels, string? failure)
    {
        var manifest = Manifest(version, module, [.. Enumerable.Range(0, labels).Select(i => $"label {i}")]);
        // Kept as a delegate so that the same call can either return a model or be handed to
        // Assert.Throws, which needs to run it itself.
        var load = () => new TalvorClient().GetModel(ModelFile, manifest, workers, "input", "output");
        if (failure is null)
            Assert.Equal(64, load().ImageDims.InputSize);
        else
            Assert.Contains(failure, Assert.Throws<InvalidDataException>(load).Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// With 5 as the limit, five looks at the sign are not enough and eight are, leaving a total
    /// between 5 and 6. The result object carries the total from call to call, so the same one must
    /// be passed each time.
    /// </summary>
    [Fact]
    public void TheRunningConfidenceGrowsOnOneLabelAndStartsAgainWhenTheBestLabelChanges()
    {
        var model = new TalvorClient().GetModel(ModelFile, Manifest(), 2, "input", "output");
        var sign = Texture.Decode(File.ReadAllBytes(Path.Combine(Samples, "posters", "butterfly-sign.png")))!;
        var wall = new Texture(480, 640);
        var running = new CumulativeConfidenceResult();
        // Each call gets its own copy, so the decoded sign stays usable whatever happens to the
        // texture passed in.
        for (var i = 0; i < 5; i++)
            model.CumulativeConfidence(sign.Copy(), 5, running);
        Assert.Equal("butterfly", running.LastResult!.Best.Label);
        Assert.False(running.IsPassedThreshold);
        for (var i = 0; i < 3; i++)
            model.CumulativeConfidence(sign.Copy(), 5, running);
        Assert.True(running.IsPassedThreshold);
        Assert.InRange(running.CumulativeConfidence, 5, 6);

        model.CumulativeConfidence(wall, 5, running);
        // A new best label sets the total to 0; the background's own confidence from this call is
        // not counted yet.
        Assert.Equal(("background", 0f), (running.LastResult!.Best.Label, running.CumulativeConfidence));
        // The second call checks that cleaning up twice does not throw.
        model.CleanUp();
        model.CleanUp();
    }

    /// <summary>
    /// Heron and frog tie at 0.4, and heron wins because it comes first. Owl, at 0.2, is the worst.
    /// </summary>
    [Fact]
    public void EqualConfidencesKeepTheOrderOfTheLabels()
    {
        var result = new TalvorResult(["owl", "heron", "frog"], [0.2f, 0.4f, 0.4f]);
        Assert.Equal(("heron", "owl"), (result.Best.Label, result.Worst.Label));
        Assert.Equal(["owl", "heron", "frog"], result.Results.Select(each => each.Label));
    }

    [Fact]
    public void ACachedModelStaysInsideItsFolderAndAFailedDownloadIsNotTakenForOne()
    {
        var service = new ModelService();
        Runtime.AddDevice<HttpMessageHandler>(service);
        TalvorClient.ProfileAddress = "http://models.test/";
        TalvorClient.DownloadAddress = "http://models.test/";
        var client = Finish(new TalvorClient().Login("abcdef-key"));
        // Only the first five characters of the key are sent as the id.
        Assert.Equal("http://models.test/latest/profile?id=abcde", service.Asked[0]);

        // The profile lists all three names, so the refusal comes from the name check and not from
        // a missing entry. The last one starts inside a plain folder but climbs two levels, ending
        // beside the data folder.
        foreach (var name in new[] { "../outside", "..", "signs/../../x" })
        {
            var refused = Assert.Throws<ArgumentException>(() => Finish(client.CacheModel(name, DataFolder, true, ModelType.Engine)));
            Assert.Equal(name + " is an invalid model", refused.Message);
        }

        Assert.Throws<HttpRequestException>(() => Finish(client.CacheModel("signs", DataFolder, true, ModelType.Engine)));
        // A manifest left by the failed download could make the folder pass for a cached model.
        Assert.False(File.Exists(Path.Combine(DataFolder, "signs", "manifest.json")));

        // From here the same model name succeeds, which shows that the earlier failure left
        // nothing that blocks another try.
        service.Serves = true;
        var model = Finish(client.GetModelRemote("signs", DataFolder, 1, "input", "output"));
        Assert.Equal(["background", "butterfly"], model.Labels);
        Assert.True(File.Exists(Path.Combine(DataFolder, "signs", "manifest.json")));
    }

    /// <summary>An account with the sample model, and the signs under odd names; it fails downloads until told to serve.</summary>
    private sealed class ModelService : HttpMessageHandler
    {
        private static readonly string Profile = """
            { "bucket": "zuv", "models": [
              { "name": "signs", "version": 4, "module": "signs064", "labels": ["background", "butterfly"], "talvorVersion": 2 },
              { "name": "../outside", "version": 1, "module": "x064", "labels": [], "talvorVersion": 2 },
              { "name": "..", "version": 1, "module": "x064", "labels": [], "talvorVersion": 2 },
              { "name": "signs/../../x", "version": 1, "module": "x064", "labels": [], "talvorVersion": 2 } ] }
            """;

        public List<string> Asked { get; } = [];
        public bool Serves { get; set; }

        /// <summary>
        /// Records the address before answering, so failed requests are listed too. The profile is
        /// served at any time; the model needs Serves and the exact path with version 4 from the
        /// profile. Anything else gets status 500, which the client turns into an
        /// HttpRequestException.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var url = request.RequestUri!.ToString();
            Asked.Add(url);
            HttpContent? content = url.Contains("profile", StringComparison.Ordinal) ? new StringContent(Profile)
                : Serves && url.EndsWith("/signs/4/model/model.onnx", StringComparison.Ordinal) ? new ByteArrayContent(File.ReadAllBytes(ModelFile))
                : null;
            return Task.FromResult(new HttpResponseMessage(content is null ? HttpStatusCode.InternalServerError : HttpStatusCode.OK)
            {
                Content = content ?? new StringContent(""),
            });
        }
    }
}
