/*
 * Runs the trail's scanners inside a gallery page by spawning the map's camera rig, a map and a
 * challenge revealer as separate roots. OnStart sets these up and starts Fetch, which loads the
 * mission, registers a marker for each challenge and adds a card for each trigger. OnUpdate then
 * polls the stored challenge states to refresh the cards, and hides the page's canvas while a
 * scanner is open. OnDestroy undoes what lives outside the page's own tree.
 */
namespace Zuv.Scenes.Ar;

/// <summary>
/// The trail's four signs, each with the scanner that the map opens for it, over the camera rig of the map scene. Walk to
/// a sign, turn to it and scan: what the sign reveals is ticked off.
/// </summary>
public sealed class TrailScannersPage : Component, IGalleryPage
{
    private const int Trail = 2;

    /// <summary>
    /// Filled by Fetch and read on each update; while it is empty, OnUpdate has no status to write.
    /// </summary>
    private readonly List<(TriggerResponse Trigger, Label Status)> _signs = [];
    private SceneObject _list = null!;
    private Label _note = null!;
    private Canvas? _gallery;
    private MissionResponse? _mission;
    /// <summary>
    /// The roots spawned outside this page's tree, challenge markers included. Whatever is added to
    /// the stage that way must go in here, or OnDestroy will leave it behind.
    /// </summary>
    private List<SceneObject> _rig = [];

    public string Title => "Secret signs";
    public string Symbol => "qr";

    public SceneObject Build() => new TrailScannersPage().Tree();

    /// <summary>A page of its own on each visit, since the last one went with its object.</summary>
    private SceneObject Tree() => Node("Secret signs", this).Holding(Scroll(
        Text().Saying("Fetching the Secret Signs Trail…").Into(out _note),
        Column().Spaced(Gap.Large).Into(out _list)));

    protected override void OnStart()
    {
        _gallery = Canvas.Of(Object);
        if (ZUVPopupManager.Instance is { } popups)
            ScannerTemplates.Register(popups);
        // The spread runs the lazy query at once, so the roots are spawned here in order: the rig,
        // the map, the revealer.
        _rig = [.. MapArRig.Build().Append(new SceneObject("Map", new ZUVMap()))
            .Append(new SceneObject("Revealer", new ZUVChallengeRevealer())).Select(root => Stage.Spawn(root))];
        // Comes after the assignment above because Fetch adds markers to _rig; if it finished
        // without suspending, an assignment made later would drop them from the list.
        Fetch().Forget();
    }

    protected override void OnUpdate()
    {
        // The canvas follows whether either scanner is on the stage, so closing one in any way
        // brings the page back.
        var scanning = Stage.Find<UI_ImageScanner>() is not null || Stage.Find<ARFrameworkImageScanner>() is not null;
        _gallery.OrNull()?.Enabled = !scanning;
        var database = App.Instance.Resolve<IPersistanceService>();
        foreach (var (trigger, status) in _signs)
        {
            // A challenge without a stored state counts as not revealed. With two of three
            // revealed the card reads "Revealed 2 of 3"; with none it reads "Not found yet".
            var found = trigger.Challenges.Count(challenge => database.GetChallengeState(challenge.Id)?.Visibility == ChallengeVisibility.Revealed);
            status.Text = found == 0 ? "Not found yet" : $"Revealed {found} of {trigger.Challenges.Count}";
        }
    }

    protected override void OnDestroy()
    {
        // The page can go while a scanner has the canvas hidden, so it is shown again for the rest
        // of the gallery.
        _gallery.OrNull()?.Enabled = true;
        ARManager.DeactivateAR();
        _rig.ForEach(static root => root.Destroy());
    }

    private async Task Fetch()
    {
        try
        {
            _mission = await App.Instance.Resolve<IAssetService>().DownloadMissionAssets(Trail);
        }
        catch (Exception failure) when (failure is KeyNotFoundException or HttpRequestException or InvalidOperationException)
        {
            // The listed failures end the fetch with a message in place of the cards; other
            // exceptions leave this method.
            _note.Text = $"The trail could not be fetched: {failure.Message}";
            return;
        }

        // The page may have been destroyed during the download. OnDestroy has then already run,
        // and markers spawned from here on would stay on the stage.
        if (!Object.Exists())
            return;
        App.Instance.Resolve<IPersistanceService>().DownloadMission(_mission);
        App.Instance.Resolve<IMissionService>().LoadMission(_mission);
        var markers = App.Instance.Resolve<IChallengeService>();
        foreach (var challenge in _mission.Triggers.SelectMany(trigger => trigger.Challenges))
        {
            // The marker is kept inactive and serves as the challenge's entry in the challenge
            // service, under the challenge's id.
            var marker = Stage.Spawn(new SceneObject($"Marker {challenge.Id}", new ZUVChallengeMarker { Challenge = challenge }));
            marker.Active = false;
            _rig.Add(marker);
            markers.AddChallenge(challenge.Id, marker.Get<ZUVChallengeMarker>()!);
        }

        _note.Text = "Stand by a sign around the round square, turn to it, and scan it.";
        foreach (var trigger in _mission.Triggers)
        {
            // The status label starts without text; OnUpdate fills it once the pair is in _signs.
            var card = Card(
                Subheading().Saying(trigger.Name?.ToString() ?? ""),
                Caption().Into(out Label status),
                OutlineButton("", "scan").Saying("Scan").Named($"Scan {trigger.Id}").OnClick(() => Scan(trigger))).Spaced(Gap.Small);
            Stage.Spawn(card, _list);
            _signs.Add((trigger, status));
        }
    }

    /// <summary>As the map does for a tapped trigger marker.</summary>
    private void Scan(TriggerResponse trigger)
    {
        var revealer = Stage.Find<ZUVChallengeRevealer>();
        var popups = ZUVPopupManager.Instance;
        // The tracked-picture scanner opens only for a trigger that is not QR and whose model type
        // is ARFramework. A QR trigger goes to the other scanner even with such a model, and so
        // does a trigger without a model.
        if (trigger.GroupType != TriggerType.QR && trigger.IrModel?.ModelTypeEnum == IRModelType.ARFramework)
            TrackedImageScan.Open(popups?.ShowARFrameworkImageScanner(), trigger, _mission, revealer);
        else
            popups?.ShowImageScanner()?.Init(trigger, _mission, revealer);
    }
}
