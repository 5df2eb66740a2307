/*
 * Drives a back end that runs on the local machine through the clients a game would use: a GraphQL
 * client, the Amazon S3 client and plain HTTP. Query, Mission, Json, Setting and Restart are
 * inherited, and Setting supplies the addresses and keys that requests need. A test works either
 * on the sample folder or on files it writes with Serve, which restarts the server on them. After
 * such a restart Server, Setting and Client must be read afresh, so Serve comes first in those
 * tests. The remaining helpers fetch a stored object with a chosen secret and walk a JSON tree.
 */
using System.Net;
using System.Reactive.Linq;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;
using Amazon.S3;
using GraphQL;
using GraphQL.Client.Http;
using GraphQL.Client.Serializer.SystemTextJson;
using SkiaSharp;
using Zuv.LocalServer;

namespace Zuv.Tests;

public class ServedContentTests : LocalServerTest
{
    /// <summary>
    /// Restarting without an argument keeps the data folder, so an equal ConfigJson shows that the
    /// settings outlive the server process that wrote them.
    /// </summary>
    [Fact]
    public void PortAndKeysBelongToTheDataFolder()
    {
        var config = Server.ConfigJson;
        Restart();
        Assert.Equal(config, Server.ConfigJson);
        // The server from Restart still runs here, so a second one on the same data folder must
        // fail to start instead of sharing it.
        Assert.Throws<IOException>(() => LocalBackEnd.Start(new(Folder, Samples)));

        // Another data folder gets keys of its own: the first server's key must not turn up
        // anywhere in the second one's settings.
        using var other = LocalBackEnd.Start(new(Path.Combine(Folder, "other"), Samples));
        Assert.DoesNotContain(Setting("STATS_API_KEY"), other.ConfigJson);
    }

    /// <summary>
    /// The expected ids are compared as a sequence, so the order of the rows counts too. The last
    /// case pairs a partner id with a type that no sample has, and must give an empty list, not an
    /// error.
    /// </summary>
    [Theory]
    [InlineData("""{"partnerType": {"_eq": "informal"}}""", new[] { 1, 2, 3, 4, 5, 6, 7, 9 })]
    [InlineData("""{"partnerId": {"_eq": 7}, "partnerType": {"_eq": "formal"}}""", new[] { 8 })]
    [InlineData("""{"partnerId": {"_eq": 0}, "partnerType": {"_eq": "formal"}}""", new int[0])]
    public async Task TheListIsFilteredAndItsRowsAgreeWithTheMissions(string where, int[] ids)
    {
        var data = await Query(MissionListResponse.Query, new { where = JsonNode.Parse(where) });
        var rows = data["missionListPublicMv"]!.AsArray();

        Assert.Equal(ids, rows.Select(row => (int)row!["id"]!));
        // A list row repeats facts of the full mission under other names, such as thumbnailImage
        // for thumbnail. Fetching each mission by its id shows that the two answers do not drift
        // apart.
        foreach (var row in rows)
        {
            var mission = await Mission((int)row!["id"]!);
            Assert.True(JsonNode.DeepEquals(mission["thumbnail"], row["thumbnailImage"]));
            Assert.Equal((double)mission["startLat"]!, (double)row["startLat"]!);
        }
    }

    [Fact]
    public async Task ARegionIsFoundByItsOutlineNotItsBox()
    {
        var inside = new { lat = 46.2f, lng = -74.5f };
        var region = (await Query(RegionQueryResponse.Query, inside))["regionByLocation"]!;
        var branding = (await Query(RegionUIQueryResponse.Query, inside))["regionUiByLocation"]!;

        Assert.Equal(46.12, (double)region["min_lat"]!);
        // The first number of the first point equals min_lat, so points are nested four deep and
        // hold latitude before longitude.
        Assert.Equal(46.12, (double)region["coordinates"]![0]![0]![0]![0]!);
        Assert.Equal("heron-hollow-logo.png", (string?)branding["orgLogoImage"]!["filename"]);
        // Latitude 46.13 is above the region's min_lat of 46.12, yet no region is found: the point
        // is in the corner of the box that the outline leaves out.
        Assert.Null((await Query(RegionQueryResponse.Query, new { lat = 46.13, lng = -74.63 }))["regionByLocation"]);
    }

    /// <summary>
    /// Turns the first message of a subscription into a task that can be awaited. TrySetResult
    /// ignores later messages, where SetResult would throw on the second.
    /// RunContinuationsAsynchronously moves the code after the await, and with it the end of the
    /// subscription, off the callback's thread.
    /// </summary>
    [Fact]
    public async Task TheSpoofedPositionComesAsAStream()
    {
        using var client = new GraphQLHttpClient(Setting("MM_ENDPOINT"), new SystemTextJsonSerializer());
        var stream = client.CreateSubscriptionStream<JsonObject>(new GraphQLRequest(SpoofLocationResponse.Query, new { id = 1 }));

        // The subscription must not end inside its own message callback: the client's stream deadlocks on that.
        var received = new TaskCompletionSource<JsonObject>(TaskCreationOptions.RunContinuationsAsynchronously);
        JsonObject data;
        // The limit turns a stream that stays silent into a TimeoutException after 30 seconds
        // instead of a test that hangs.
        using (stream.Subscribe(message => received.TrySetResult(message.Data)))
            data = await received.Task.WaitAsync(TimeSpan.FromSeconds(30));

        Assert.Equal(LocalBackEnd.StartLng, (double)data["spoofPositionByPk"]!["lng"]!);
    }

    [Fact]
    public async Task BadFilesAreNamedAndTheRestIsServed()
    {
        // Builds a mission with one trigger and one challenge; more is spliced in before the last
        // brace, so it has to begin with a comma. With $$ a single brace is plain text and a
        // double one bounds a hole, which is why a space keeps the closing braces of the JSON
        // apart.
        static string File(int id, int challenge, string more = "") => $$"""
            {"id": {{id}}, "name": {"EN": "M"}, "startLat": 1, "startLng": 2, "defaultRevealRadiusMeters": 15,
                "fieldAgent": {"id": 4},
             "triggers": [{"id": 9, "challenges": [{"id": {{challenge}}, "name": {"EN": "C"},
                 "type": {"name": "Quiz"} }]}]{{more}} }
            """;
        // Mission 2 is cut off, mission 3 reuses challenge id 10 of mission 1, and mission 4 has
        // plain text for its directions. Only mission 1 can be served whole.
        Serve(
            ("missions/1.json", File(1, 10)),
            ("missions/2.json", "{ cut"),
            ("missions/3.json", File(3, 10)),
            ("missions/4.json", File(4, 40, """, "directions": "plain" """)));

        // Assert.Collection wants exactly one problem for each check, in this order, so a fourth
        // problem or one about mission 1 fails as well.
        Assert.Collection(
            Server.Problems,
            problem => Assert.StartsWith("missions/2.json: ", problem),
            problem => Assert.Equal("missions/3.json: challenge id 10 is already in use", problem),
            problem => Assert.StartsWith("missions/4.json: $.directions must be", problem));
        Assert.Null(await Mission(3));
        // The written challenge names neither its mission nor its trigger. The server takes 1 and
        // 9 from the objects around it, and adds a mission object with the radius and the field
        // agent.
        var challenge = (await Mission(1))["triggers"]![0]!["challenges"]![0]!;
        Assert.Equal((1, 9), ((int)challenge["missionId"]!, (int)challenge["missionTriggerId"]!));
        Assert.Equal(15, (double)challenge["mission"]!["defaultRevealRadiusMeters"]!);
        Assert.Equal(4, (int)challenge["mission"]!["fieldAgent"]!["id"]!);
    }

    [Fact]
    public async Task ObjectsNeedTheKeyPairAndStayInsideTheMediaFolder()
    {
        // The space, the accent, the brackets and the plus sign all have to be escaped in an
        // address. The signature covers the escaped path, so client and server must agree on the
        // escaping or the right secret is refused too.
        const string Key = "a folder/héron (1)+.png";
        var root = Serve(("media/" + Key, "picture"), ("private.txt", "private"));

        Assert.Equal("picture", await GetObject(Key, Setting("AWS_SECRET_ACCESS_KEY")));
        var forged = await Assert.ThrowsAnyAsync<AmazonS3Exception>(() => GetObject(Key, "guess"));
        var missing = await Assert.ThrowsAnyAsync<AmazonS3Exception>(() => GetObject("no.png", Setting("AWS_SECRET_ACCESS_KEY")));
        Assert.Equal((HttpStatusCode.Forbidden, HttpStatusCode.NotFound), (forged.StatusCode, missing.StatusCode));
        // The file exists, but beside the media folder and not in it. The address carries the
        // folder's own path because Path.Combine drops whatever stands before a rooted path.
        Assert.Equal(HttpStatusCode.NotFound,
            (await Client.GetAsync($"{Server.Address}/catalogue/{root}/private.txt")).StatusCode);
        // Uri resolves ".." before a request is sent, so this case is put to ServedFolder
        // directly.
        Assert.Null(new ServedFolder(root, _ => { }).Find("media", "../private.txt"));
    }

    [Fact]
    public async Task TheCatalogueListsEachFileByLabel()
    {
        Serve(("catalogue/pine cone.glb", "model"));
        var data = await Query(SecondaryContentResponse.Query, new { appVersion = "1.0.0", platform = "Android" });
        // The catalogue's own address is kept because the file addresses inside it are resolved
        // against it.
        var address = new Uri((string)data["secondaryContent"]![0]!["catalogPath"]!);

        // The label is the file's name without its extension: "pine cone.glb" is listed as "pine
        // cone".
        var entry = (await Json(await Client.GetAsync(address)))["entries"]!["pine cone"]!;
        var bytes = await Client.GetByteArrayAsync(new Uri(address, (string)entry["file"]!));

        Assert.Equal("model"u8, bytes);
        Assert.Equal(Convert.ToHexStringLower(SHA256.HashData(bytes)), (string?)entry["sha256"]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(5)]
    public async Task ByItsCornersEveryChallengeStandsOnAPathOfTheMap(int id)
    {
        var mission = await Mission(id);
        // The address ends with an open key parameter, so the same request can be sent once with
        // the right key and once with a wrong one.
        var address = $"{Setting("MAPS_URL")}/maps/api/staticmap?{mission["staticMapUrl"]}&key=";
        var png = await Client.GetByteArrayAsync(address + Setting("MAPS_API_KEY"));
        using var map = SKBitmap.Decode(png);

        // Gives how far a value lies from one corner to the other, as a share of the whole. With a
        // top of 46.3 and a bottom of 46.1, latitude 46.25 gives -0.05 / -0.2 = 0.25, a quarter of
        // the way down. Both differences are negative, so the share still grows downwards, as the
        // rows of a bitmap do.
        double Share(JsonNode? value, string from, string to) =>
            ((double)value! - (double)mission[from]!) / ((double)mission[to]! - (double)mission[from]!);
        // The OR sets the alpha byte to opaque, as in the decoded picture. The colours must match
        // exactly, so a challenge on the blended edge of a path fails.
        Assert.All(mission["challenges"]!.AsArray(), challenge => Assert.Equal(
            new SKColor(ParkPainter.Gravel | 0xFF000000),
            map.GetPixel(
                (int)(Share(challenge!["lng"], "topLeftLng", "bottomRightLng") * map.Width),
                (int)(Share(challenge["lat"], "topLeftLat", "bottomRightLat") * map.Height))));
        Assert.Equal(HttpStatusCode.Forbidden, (await Client.GetAsync(address + "guess")).StatusCode);
    }

    [Fact]
    public async Task TheSamplesLackNoFileAndNoLanguage()
    {
        Assert.Empty(Server.Problems);
        foreach (var row in (await Query("{ missionListPublicMv { id localesEnabled } }"))["missionListPublicMv"]!.AsArray())
        {
            // Only languages switched on for this mission are required, so a text may lack one
            // that is off.
            var languages = row!["localesEnabled"]!.AsObject().Where(pair => (bool)pair.Value!).Select(pair => pair.Key).ToList();
            var records = Descendants(await Mission((int)row["id"]!)).ToList();

            // An object with a "key" is taken for a medium, and its key is a path below the
            // samples' media folder.
            Assert.All(records.Where(record => record.ContainsKey("key")), medium =>
                Assert.True(File.Exists(Path.Combine(Samples, "media", (string)medium["key"]!)), medium.ToJsonString()));
            // An object with EN or FR is taken for a translated text. A missing language reads as
            // null and counts as empty, so it fails like a blank one.
            Assert.All(records.Where(record => record.ContainsKey("EN") || record.ContainsKey("FR")), text =>
                Assert.DoesNotContain(languages, language => string.IsNullOrEmpty(text[language]?.ToString())));
        }
    }

    [Fact]
    public async Task TheWalkFitsTheGamesRecordsAndHasNineKinds()
    {
        var walk = (await Mission(1)).Deserialize<MissionResponse>(JsonSerializerOptions.Web)!;

        // Sorted numbers are compared one by one, so a kind that is missing, added or used twice
        // in the walk fails.
        Assert.Equal([1, 2, 3, 4, 5, 8, 9, 10, 11], walk.Challenges.Select(challenge => (int)challenge.ChallengeType).Order());
        Assert.All(walk.Challenges, challenge => Assert.NotNull(challenge.Mission?.FieldAgent?.CloseUpImage));
        var pictures = walk.GetAllImages();
        Assert.Contains(pictures, picture => picture.Filename == "mallard-bill.png");
        // A picture may be used several times, but one key has to go with one id. Two pictures
        // under one id, or one picture under two, would make the counts differ.
        Assert.Equal(pictures.DistinctBy(picture => picture.Key).Count(), pictures.DistinctBy(picture => picture.Id).Count());
    }

    /// <summary>
    /// Lists each object of the tree, a parent before what it holds: {"a": {"b": 1}} gives the
    /// outer object, then {"b": 1}. Arrays are only passed through, and null or plain values give
    /// nothing.
    /// </summary>
    private static IEnumerable<JsonObject> Descendants(JsonNode? node) => node switch
    {
        JsonObject record => record.SelectMany(pair => Descendants(pair.Value)).Prepend(record),
        JsonArray list => list.SelectMany(Descendants),
        _ => [],
    };

    /// <summary>
    /// Writes the files below one folder, restarts the server on it and returns its path. Names may
    /// contain folders, which are created as needed. The restart comes last because the server has
    /// to find the files when it starts.
    /// </summary>
    private string Serve(params (string Name, string Text)[] files)
    {
        var root = Path.Combine(Folder, "served");
        foreach (var (name, text) in files)
        {
            var path = Path.Combine(root, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }

        Restart(root);
        return root;
    }

    /// <summary>
    /// Reads an object as text. The secret is a parameter so that a test can sign with a wrong one;
    /// the client then throws an AmazonS3Exception with the server's status.
    /// </summary>
    private async Task<string> GetObject(string key, string secret)
    {
        // Path style keeps the bucket in the path; otherwise it would become part of the host
        // name, which a local address cannot offer. The region is part of the signature and cannot
        // be told from a custom address.
        var config =
            new AmazonS3Config { ServiceURL = Setting("S3_URL"), ForcePathStyle = true, AuthenticationRegion = "us-west-2" };
        using var store = new AmazonS3Client(Setting("AWS_ACCESS_KEY"), secret, config);
        using var answer = await store.GetObjectAsync(Setting("AWS_S3_BUCKET"), key);
        using var reader = new StreamReader(answer.ResponseStream);
        return await reader.ReadToEndAsync();
    }
}
