/*
 * Covers fetching and keeping media: whole missions, single and bulk files, static maps, key
 * checks and the catalogue. Requests go through the phone's network to a local server, and Served
 * lists what arrived there, so a test can tell a stored file from one fetched again. Two handlers
 * placed in front of that network cut or alter answers to show that damaged data is not kept.
 * Tests with a bulk flag run the same steps through both the single and the bulk method, which
 * must follow the same rules.
 */
using Zuv.Desktop.Phone;
using Zuv.LocalServer;

namespace Zuv.Tests;

public sealed class DownloadTests : BackendTest
{
    private const string Thumbnail = "thumbnails/walk.png";

    private IS3Service Media => Resolve<IS3Service>();

    [Fact]
    public void A_mission_is_downloaded_once_and_then_plays_offline()
    {
        var download = Missions.DownloadMission(Walk);
        // The mark is set as soon as the call returns, before the task is finished, so a screen
        // can show progress at once.
        Assert.True(Missions.IsDownloading(Walk));
        var mission = Finish(download);
        // The download alone does not make the mission count as downloaded: the thumbnail is still
        // missing and is fetched next.
        Assert.False(Missions.IsDownloaded(Walk));
        Finish(Media.FetchAssetAsTexture(mission.Thumbnail));
        Assert.True(Missions.IsDownloaded(Walk));
        Assert.All(mission.GetAllAudio(), medium => Assert.True(Media.AssetExists(medium.Key)));
        Assert.All(mission.Rewards, reward => Assert.True(Media.AssetExists(reward.Image!.Key)));
        Assert.NotNull(Database.GetRegionByLocation(mission.StartLat, mission.StartLng));

        var files = Served("/s3").Count;
        Finish(Missions.DownloadMission(Walk));
        // A repeated download finds its files in place, so the number of media requests does not
        // grow and the map was asked for once.
        Assert.Equal(files, Served("/s3").Count);
        Assert.Single(Served("/maps"));

        Phone.Connectivity.Mode = NetworkMode.Off;
        Assert.Equal(1600, Finish(Resolve<IStaticMapService>().GetStaticMapAsTexture(mission)).Width);
        bool? loaded = null;
        // The clip loader is a routine that reports through a callback, so it needs a running
        // script and a wait until the callback has set the flag.
        Spawn(new Script()).Run(Media.LoadAudioClip(mission.GetAllAudio()[^1], (_, success) => loaded = success));
        StepUntil(() => loaded is not null);
        Assert.True(loaded);
        Assert.ThrowsAny<Exception>(() => Finish(Missions.DownloadMission(Walk)));
        // A download that failed must clear its mark too, or the mission would seem to be loading
        // for good.
        Assert.False(Missions.IsDownloading(Walk));
    }

    [Fact]
    public void A_picture_is_reduced_to_cover_the_screen_or_what_it_is_asked_to_cover()
    {
        // The samples' map picture is 1120 x 1600, which covers the screen of 540 x 960 at 672 x 960.
        var map = new Image { Key = "maps/trail.jpg" };
        // Height decides here: 960 / 1600 is 0.6, and 1120 x 0.6 is 672. Scaling by width to 540
        // would leave the height at about 771, too short to cover.
        Assert.Equal((672, 960), Size(Finish(Media.FetchAssetAsTexture(map))));
        // 150 / 1600 gives a width of 105, while fitting the width of 100 would give a height of
        // only about 143.
        Assert.Equal((105, 150), Size(Finish(Media.FetchAssetAsTexture(map, new Vector2(100, 150)))));
    }

    [Fact]
    public void Keys_that_leave_the_folder_or_name_the_apps_files_are_refused()
    {
        string[] keys =
            ["../x.png", "a/../../x.png", "/tmp/x.png", "..\\x.png", "data.db", "app.log", "ImageResponse/106", ".account.json", ""];
        foreach (var key in keys)
        {
            // Overwriting is requested, so the refusal cannot be put down to a file that already
            // exists under that key.
            Assert.Null(Finish(Media.DownloadFileAsync(key, true, overwrite: true)));
            // The bulk method answers a refused key with a null in its place and does not throw.
            Assert.Equal([null], Finish(Media.DownloadFilesAsync(new HashSet<string?> { key })));
            Assert.False(Media.AssetExists(key));
            Assert.Throws<IOException>(() => Finish(Media.FetchAssetAsTexture(new Image { Key = key })));
        }

        // The keys are turned down before a request is sent, so the server has seen nothing.
        Assert.Empty(Served("/s3"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cut_transfer_leaves_no_file_and_is_fetched_next_time(bool bulk)
    {
        var wire = new CuttingHandler { InnerHandler = Phone.Network };
        Runtime.AddDevice<HttpMessageHandler>(wire);
        Task Fetch() => bulk ? Media.DownloadFilesAsync(new HashSet<string?> { Thumbnail }) : Media.DownloadFileAsync(Thumbnail);

        Finish(Fetch());
        // Searching by folder name gives an empty list when the folder was not created, where
        // listing its files directly would throw. A partial file under whatever name would be
        // found as well.
        Assert.Empty(Directory.GetDirectories(DataFolder, "thumbnails").SelectMany(Directory.GetFiles));

        wire.Cuts = false;
        // Two overlapping fetches of the same key must share one transfer: with the cut one
        // before, the server counts two requests in all.
        Finish(Task.WhenAll(Fetch(), Fetch()));
        Assert.True(Media.AssetExists(Thumbnail));
        Assert.Equal(2, Served("/s3").Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_answer_or_one_that_is_not_the_object_is_not_kept(bool bulk)
    {
        var wire = new AlteringHandler { InnerHandler = Phone.Network };
        Runtime.AddDevice<HttpMessageHandler>(wire);
        // The mission is read while the server still answers properly, because the modes set below
        // would spoil this request too.
        var mission = Finish(Resolve<IGraphQLService>().GetMission(Walk))!;
        var maps = (StaticMapService)Resolve<IStaticMapService>();
        Task Fetch() => bulk ? Media.DownloadFilesAsync(new HashSet<string?> { Thumbnail }) : Media.DownloadFileAsync(Thumbnail);

        foreach (var failure in (ServerMode[])[ServerMode.Gone, ServerMode.Error, ServerMode.Rubbish])
        {
            Phone.Network.Server = failure;
            Finish(Fetch());
            Finish(maps.SaveStaticMap(mission));
        }

        Phone.Network.Server = ServerMode.Ok;
        // The server is sound again but the bytes are changed on the way, so the status alone
        // would make this answer look good.
        wire.Alters = true;
        Finish(Fetch());
        Assert.False(Media.AssetExists(Thumbnail));
        Assert.False(maps.StaticMapExistsLocally(mission));

        wire.Alters = false;
        // After all the failures a plain retry must work, which shows that none of them left a
        // file or mark that blocks it.
        Finish(Fetch());
        Finish(maps.SaveStaticMap(mission));
        Assert.NotNull(Finish(Media.FetchAssetAsTexture(mission.Thumbnail)));
        Assert.True(maps.StaticMapExistsLocally(mission));
    }

    [Fact]
    public void Absent_and_repeated_parts_do_not_fail_a_download()
    {
        // This choice names one picture that the server has and one that it lacks. The choice
        // beside it has no pictures, and two of the challenges carry a type but no content of
        // their own.
        var choice =
            new ImageFiftyFiftyChoice { CorrectImage = new() { Key = Thumbnail }, IncorrectImage = new() { Key = "absent.png" } };
        var mission = new MissionResponse
        {
            Challenges =
            [
                new() { Type = new() { Name = "Image 50/50" }, ImageFiftyFifty = new() { Choices = [choice, new()] } },
                new() { Type = new() { Name = "Color Picker" } },
                new() { Type = new() { Name = "AR Catch" } },
            ],
        };

        Finish(Resolve<IAssetService>().DownloadMissionAssets(mission));

        // Three keys go in and two answers come out: the null is skipped, not reported as false.
        Assert.Equal([true, false], Media.AssetsExist([Thumbnail, null, "absent.png"]));
    }

    [Fact]
    public void A_map_name_is_hashed_only_when_it_is_too_long()
    {
        Assert.Equal("12_center%3D1%2C2%26zoom%3D3.png", StaticMapService.GetFilenameFromStaticMapUrl(12, "center=1,2&zoom=3"));
        // Each equals sign is escaped to three characters, so 90 of them make 270. The name then
        // becomes the id and 64 hex digits.
        Assert.Matches(@"^12_[0-9a-f]{64}\.png$", StaticMapService.GetFilenameFromStaticMapUrl(12, new string('=', 90)));
    }

    [Fact]
    public void The_queries_agree_with_the_server()
    {
        var graph = Resolve<IGraphQLService>();
        Assert.Contains(Finish(graph.MissionList())!.MissionList, row => row.Id == Walk);
        Assert.Equal(8, Assert.Single(Finish(graph.MissionList(7))!.MissionList).Id);
        // An unknown mission and a place outside the regions come back as null, not as an
        // exception.
        Assert.Null(Finish(graph.GetMission(999)));
        Assert.Null(Finish(graph.RegionByLocation(0, 0)));
        Assert.NotNull(Finish(graph.RegionUiByLocation((float)LocalBackEnd.StartLat, (float)LocalBackEnd.StartLng))!.MenuImage);

        SpoofResponse? streamed = null;
        using var stream = graph.SpoofedLocation(position => streamed = position);
        StepUntil(() => streamed is not null, realSeconds: 10);
        Assert.Equal(Finish(graph.SpoofLocation())!.Lat, streamed!.Lat);

        Resolve<IAssetService>().SyncCatalog();
        StepUntil(() => Served("/catalogue").Count == 2);
        Assert.StartsWith(Server.Address, Database.GetSecondaryContent().CatalogPath);
    }

    /// <summary>Changes a byte of each object on its way, as a bad line or a meddling network would.</summary>
    private sealed class AlteringHandler : DelegatingHandler
    {
        public bool Alters { get; set; }

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var response = await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
            if (!Alters)
                return response;
            var bytes = await response.Content.ReadAsByteArrayAsync(cancellationToken).ConfigureAwait(false);
            // One flipped byte at the end keeps the length the same, so a check of size alone
            // cannot notice it. The body must not be empty, since there would be no last byte to
            // change.
            bytes[^1] ^= 0xFF;
            var altered = new ByteArrayContent(bytes);
            // The headers are carried over as received. Without them the answer could be refused
            // for a missing header and the test would no longer be about the changed byte.
            foreach (var (name, values) in response.Content.Headers.NonValidated)
                altered.Headers.TryAddWithoutValidation(name, values);
            response.Content = altered;
            return response;
        }
    }

    private sealed class CuttingHandler : DelegatingHandler
    {
        public bool Cuts { get; set; } = true;

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var response = await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
            if (!Cuts)
                return response;
            var whole = await response.Content.ReadAsByteArrayAsync(cancellationToken).ConfigureAwait(false);
            // Sends the first half but announces the full length: of 100 bytes 50 arrive under a
            // content length of 100, as when a connection breaks.
            response.Content = new ByteArrayContent(whole[..(whole.Length / 2)]) { Headers = { ContentLength = whole.Length } };
            return response;
        }
    }

    private static (int, int) Size(Texture texture) => (texture.Width, texture.Height);
}
