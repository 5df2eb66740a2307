/*
 * Drives the whole application through launches, frames and restarts, and checks the services it
 * binds, the work it queues and what it keeps on disk. Boot starts a run, Step advances it and
 * Restart ends it so that the same data folder meets another launch. Whatever a launch has to
 * find, such as a replaced service, a configuration text or a stubbed device, is set up before the
 * first Boot or Resolve. Expected failures are read back from Logged or TakeUnhandled.
 */
namespace Zuv.Tests;

public sealed class AppTests : GameTest
{
    /// <summary>
    /// Has no implementing class here, which is the case BindByName must report.
    /// </summary>
    private interface ILonely;

    private string FlagFile => Path.Combine(DataFolder, "Connectivity.txt");

    [Fact]
    public void On_an_empty_folder_the_app_starts_with_every_service()
    {
        Boot();

        Assert.Equal("0", File.ReadAllText(FlagFile));
        Assert.True(File.Exists(Path.Combine(DataFolder, "data.db")));
        Assert.DoesNotContain(Logged, line => line.Contains("No class found"));
        var contracts = typeof(App).Assembly.GetTypes().Where(type => type.IsInterface && App.IsService(type)).ToList();
        // The exact number guards against a contract slipping in or out unnoticed, so it changes
        // together with the set of service interfaces.
        Assert.Equal(22, contracts.Count);
        // Resolving a contract twice must give one shared instance, whereas Locale below is a
        // plain value and comes out new each time.
        Assert.All(contracts, contract => Assert.Same(Runtime.Container.Resolve(contract), Runtime.Container.Resolve(contract)));
        Assert.NotSame(Resolve<Locale>(), Resolve<Locale>());
    }

    [Fact]
    public void The_statistics_follow_the_database_from_the_launch_on()
    {
        // Replaced before Boot so that the subscriptions made during the launch itself are
        // recorded.
        var database = Replace<IPersistanceService>();
        Boot();
        Assert.NotEqual(0, database.Count(nameof(IPersistanceService.SubscribeToDatabaseChangeEvents)));
    }

    [Fact]
    public void An_interface_without_a_class_is_reported_and_the_rest_are_bound()
    {
        var container = new Container();
        App.BindByName(container, [typeof(ILonely), typeof(ITTSService), typeof(TTSService)]);

        Assert.Equal(["No class found for interface ILonely"], Logged);
        Assert.True(container.IsBound(typeof(ITTSService)));
    }

    [Fact]
    public void Queued_actions_run_in_order_and_a_failure_holds_the_rest_for_a_frame()
    {
        var app = Boot();
        List<string> ran = [];
        // Queued from another thread and joined before anything else is queued, which fixes the
        // order. The recorded text shows which thread finally ran the action.
        var worker = new Thread(() => app.RunOnMainThread(() => ran.Add($"main {Runtime.IsMainThread}")));
        worker.Start();
        worker.Join();
        // The exception ends the first frame's run, so the action behind it waits. In the second
        // Step that action queues another one, which must still run within the same frame.
        app.RunOnMainThread(() => throw new InvalidOperationException());
        app.RunOnMainThread(() => app.RunOnMainThread(() => ran.Add("nested")));

        Step();
        Assert.Equal(["main True"], ran);
        Assert.Single(TakeUnhandled());
        Step();
        Assert.Equal(["main True", "nested"], ran);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void A_launch_forgets_only_a_guest_even_when_the_flag_cannot_be_written(bool signedIn, bool flagBlocked)
    {
        Store(Sample.Mission(1, Sample.Challenge(10)));
        if (signedIn)
            Database.SetCurrentProfile(Sample.Profile(1), isLogin: true);
        Database.AddChallengePoints(10, 2);
        Database.AddMissionPlay(1);
        Settings.SetAcceptedToS(true);
        // By now a challenge has 2 points, the mission one play, the terms are accepted and a
        // photo exists. A guest must lose all four at the next launch and a signed-in player none.
        WholeFile.Write(PhotoAnswers.PathOf(10), [1]);
        Restart();
        File.Delete(FlagFile);
        if (flagBlocked)
            Directory.CreateDirectory(FlagFile);

        Assert.Equal(signedIn ? 2 : 0, Database.GetChallengeState(10)!.PointsEarned);
        Assert.Equal(signedIn ? 1 : 0, Database.GetMissionState(1)!.TimesPlayed);
        Assert.Equal(signedIn, Settings.AcceptedToS);
        Assert.Equal(signedIn, File.Exists(PhotoAnswers.PathOf(10)));
        Assert.Equal(flagBlocked, Logged.Any(line => line.StartsWith("Connectivity.txt could not")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Quitting_clears_the_statistics_ids_only_during_a_mission(bool playing)
    {
        var cache = Replace<IStatsCacheService>().Answer("HasMissionStatId", _ => playing);
        Boot();
        // Drops the calls recorded during the launch, so only those made while the run ends are
        // counted.
        cache.Calls.Clear();
        Restart();
        Assert.Equal(playing ? 1 : 0, cache.Count("ClearCache"));
    }

    [Theory]
    [InlineData("""{ "STATS_URL": " a ", "maps_api_key": "b", "other": 1 }""", " a ")]
    [InlineData(null, null)]
    public void The_configuration_is_matched_by_exact_names_and_may_be_missing(string? json, string? statsUrl)
    {
        Configuration = json;
        // Added before the first Resolve, because the address is handed to the worker during
        // start-up. With no configuration the call is still made, with a null address.
        Runtime.AddDevice(Stub.Of<IUploadWorker>(out var uploads));
        Assert.Equal(statsUrl, Resolve<ISecretService>().STATS_URL);
        Assert.Null(Resolve<ISecretService>().MAPS_API_KEY);
        Assert.Equal(json is null, Logged.Contains("Config file not found"));

        // Work that an earlier run queued needs the address before anything is handed over in this one.
        var (name, arguments) = Assert.Single(uploads.Calls);
        Assert.Equal(("SetBaseAddress", StatsNetworkService.WORKER_NAME, statsUrl), (name, arguments[0], arguments[1]));
    }

    [Fact]
    public void Settings_outlive_the_run_and_a_torn_file_gives_the_defaults()
    {
        var file = Path.Combine(DataFolder, Preferences.FileName);
        Settings.SetSfx(0.25f);
        // The file must hold the new value after this time has passed, without waiting for the run
        // to end.
        StepSeconds(1.1f);
        Assert.Contains("0.25", File.ReadAllText(file));
        Settings.SetSelectedLocale("fr");
        Settings.SetDataUsage(MobileDataUsageType.Never);
        Settings.TogglePreviewMode();
        // Stores a 2 where the setting is read as a yes or no, and the next run must read it as
        // false. The preview mode toggled above must not outlive the run either.
        Preferences.SetInt("PLAYER_PREF_IMPERIAL", 2);

        Restart();
        Assert.Equal((0.25f, "fr", false, false), (Settings.Sfx, Settings.SelectedLocale, Settings.IsImperial, Settings.IsPreviewMode));
        Assert.Equal(MobileDataUsageType.Never, Settings.AllowedDataUsage());

        Restart();
        // Keeps the first 20 characters only, so the text no longer parses and both settings
        // return to their defaults, 1 and "en".
        File.WriteAllText(file, File.ReadAllText(file)[..20]);
        Assert.Equal((1f, "en"), (Settings.Sfx, Settings.SelectedLocale));
        Assert.Contains(Logged, line => line.StartsWith("The preferences could not be read"));
    }

    [Fact]
    public void Alt_P_turns_the_preview_mode_on_and_never_off()
    {
        Boot();
        Spawn(new DebugSettings());
        // The third round presses Alt+P again while the mode is on, which a toggle would turn off.
        foreach (var (alt, expected) in new[] { (false, false), (true, true), (true, true) })
        {
            Keyboard.Press(Key.P, alt: alt);
            Step();
            Assert.Equal(expected, Settings.IsPreviewMode);
        }
    }

    [Fact]
    public void The_narration_queue_announces_only_real_removals()
    {
        var queue = Resolve<ITTSService>();
        List<bool> secondIsTop = [];
        TTSController.QueueItemRemoved += () => secondIsTop.Add(queue.IsTopOfQueue("B"));
        queue.AddToQueue("A");
        queue.AddToQueue("B");
        // Removing A leaves B on top, giving true, and removing B gives false. The third call
        // meets an empty queue and must raise no event, so two entries remain.
        for (var i = 0; i < 3; i++)
            queue.RemoveFromQueue();
        Assert.Equal([true, false], secondIsTop);
    }

    [Fact]
    public void The_outlines_hold_the_USA_and_Canada_only()
    {
        var locator = Resolve<IRegionLocatorService>();
        Vector2[] inside = [new(46.2f, -74.5f), new(40.7f, -74), new(21.3f, -157.9f), new(61.2f, -149.9f), new(47.6f, -52.7f)];
        // Points are latitude and longitude. (25.7, -100.3) lies within the span of the inside
        // points on both axes, so one bounding box could not pass this test.
        Vector2[] outside = [new(0, 0), new(48.9f, 2.3f), new(25.7f, -100.3f), new(23.1f, -82.4f), new(64.2f, -51.7f)];
        Assert.All(inside, point => Assert.True(locator.IsInUSAOrCanada(point.X, point.Y)));
        Assert.All(outside, point => Assert.False(locator.IsInUSAOrCanada(point.X, point.Y)));
    }

    [Fact]
    public void Encryption_uses_the_configured_keys_and_keeps_its_formats()
    {
        Configuration = $$"""{ "ENCRYPTION_KEY": "{{new string('k', 32)}}", "ENCRYPTION_IV": "{{new string('v', 16)}}", "AES_KEY": "{{new string('a', 16)}}" }""";
        var service = Resolve<IEncryptionService>();
        // Pins the exact output for these keys. A change of mode, padding or text encoding would
        // still pass the round trip below but fail here.
        Assert.Equal("rLPz5OiSX2fCl9pzBiPR9Q==", service.Encrypt("héron"));
        Assert.Equal("héron", service.Decrypt(service.Encrypt("héron")));

        var before = PasswordEncryption.Encrypt("");
        Assert.Equal(32, Convert.FromBase64String(before).Length);
        Assert.Equal(before, AesEncryptor.Encrypt(""));
        // The two encryptors agree only until this call, which is why they are compared first.
        // Text encrypted earlier must stay readable through PasswordEncryption.
        AesEncryptor.GenerateIV();
        Assert.NotEqual(before, AesEncryptor.Encrypt(""));
        Assert.Equal("", PasswordEncryption.Decrypt(before));
        Assert.Equal(long.MinValue, AesEncryptor.DecryptLong(AesEncryptor.Encrypt(long.MinValue)));
    }
}
