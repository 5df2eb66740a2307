/*
 * Lays out a gallery of cards that drive the way-finding components from a slider, buttons and
 * fixed places. Build makes the tree and, through Into and out arguments, fills the fields of
 * components created along with the page; OnStart and OnUpdate rely on those fields, so Build has
 * to run first. The hidden challenges form a tree of their own, spawned on demand, which the page
 * holds in a field and destroys itself.
 */
namespace Zuv.Scenes.Location;

/// <summary>The way-finding aids that no mission uses yet: compass rose, scan ring, gauge, read-out and edge arrows.</summary>
internal sealed class WayfindingPage : Component, IGalleryPage
{
    private const float RingRadius = 3;
    /// <summary>
    /// Shared by the slider's start, the first label and OnStart's scan, so that all three agree.
    /// </summary>
    private const float ScanDistance = 100;

    // Small enough to sit whole within the strip that the arrows keep from the screen's edge.
    private const float ArrowSize = 56;
    /// <summary>
    /// Canvas units to one particle unit: 20 / 3 is about 6.67, so the ring radius of 3 spans 20
    /// units within the 100-unit box.
    /// </summary>
    private const float SparkleUnit = 20 / RingRadius;
    private const float SparkleGrowth = 4;

    /// <summary>
    /// Offsets from a camera at x 0, y 0, with y growing upwards; each name becomes its marker
    /// object's name.
    /// </summary>
    private static readonly (string Name, Vector3 Place)[] HidingPlaces =
        [("Left", new(-2400, 200, -1)), ("Up", new(300, 2600, -1)), ("Down", new(-600, -2200, -1))];

    private readonly PlayerDirectionIndicator _rose = new();
    private readonly PlayerScanControlUI _ring = new() { particleSystemFill = Sparkles(Palette.White), particleSystemBorder = Sparkles(Palette.Sun) };
    private readonly RadialSlider _gauge = new();
    private readonly DistanceFinder _readout = new();
    private Label _heading = null!;
    private Label _distance = null!;
    private Label _readoutText = null!;
    private SceneObject? _hidden;

    public string Title => "Gallery/WAYFINDING";
    public string Symbol => "compass";
    public int Order => 40;

    /// <summary>
    /// The arguments run before the final With, so the labels and component fields are set by the
    /// time the page is attached. The gauge's discs are stacked from 340 down to 140, because a
    /// later child covers an earlier one and a larger disc would hide the smaller.
    /// </summary>
    public SceneObject Build() => Scroll(
        Card(
            Subheading("Gallery/COMPASS"),
            Stack(Box(Palette.Mint, 140).Size(280).Holding(Icon("navigate", Palette.Forest, 180).Into(out _rose.fullCompass)))
                .Height(320),
            Row(Caption("Gallery/COMPASS_HINT").Wide(), Chip(icon: "compass").Saying("0°").Into(out _heading))),
        Card(
            Subheading("Gallery/SCAN_RING"),
            Caption("Gallery/SCAN_RING_HINT"),
            Stack(
                Stack(Box(Palette.Leaf.WithAlpha(0.35f), 50).Size(100).Bordered(Palette.Leaf, 4).With(_ring)
                    .Holding(_ring.particleSystemFill!.Object, _ring.particleSystemBorder!.Object)),
                Stack(Directions()).Size(1400).Into(out _ring.cardinalDirectionsContainer)).Height(440),
            Row(Subheading("Gallery/DISTANCE").Wide(), Chip(icon: "route").Saying($"{ScanDistance} m").Into(out _distance)),
            Slider(5, 200, ScanDistance, wholeNumbers: true).OnSlid(ScanFrom)),
        Card(
            Subheading("Gallery/GAUGE"),
            Stack(
                Box(Palette.PaperDeep, 180).Size(360),
                Gauge(Palette.Sky, 340, out _gauge.farGauge),
                Gauge(Palette.Leaf, 240, out _gauge.midGauge),
                Gauge(Palette.Sun, 140, out _gauge.closeGauge)).Height(380),
            Row(
                OutlineButton("Gallery/FAR").Wide().OnClick(() => _gauge.LerpTo(80)),
                OutlineButton("Gallery/NEAR").Wide().OnClick(() => _gauge.LerpTo(40)),
                OutlineButton("Gallery/HERE").Wide().OnClick(() => _gauge.LerpTo(5))).Spaced(Gap.Small)),
        Card(
            Subheading("Gallery/READOUT"),
            Text().Into(out _readoutText),
            OutlineButton("Gallery/UNITS", "ruler").OnClick(() =>
            {
                // Units change before the distance is read; the read-out is written only here and
                // in OnStart, so it does not refresh by itself.
                _readout.ChangeUnits();
                _readoutText.Text = _readout.GetDistance();
            })).With(_readout),
        Card(
            Subheading("Gallery/CALIBRATION"),
            Caption("Gallery/CALIBRATION_HINT"),
            OutlineButton("Gallery/CALIBRATE", "compass").OnClick(Calibrate)),
        Card(
            Subheading("Gallery/EDGE_ARROWS"),
            Caption("Gallery/EDGE_ARROWS_HINT"),
            OutlineButton("Gallery/HIDE_CHALLENGES", "eye-off").OnClick(HideChallenges))).With(this, _rose, _gauge);

    protected override void OnStart()
    {
        // Not awaited, so the ring and the read-out are set up while the permission question is
        // still open.
        FindWhereWeAre().Forget();
        _ring.SetRadius(RingRadius, null);
        _ring.InitParticleSystems();
        foreach (var sparkles in new[] { _ring.particleSystemFill!, _ring.particleSystemBorder! })
            sparkles.Size *= SparkleGrowth;
        ScanFrom(ScanDistance);
        _readoutText.Text = _readout.GetDistance();
    }

    private static async Task FindWhereWeAre()
    {
        // Any answer but Granted leaves the location services unstarted by this page, as does a
        // missing manager.
        if (await Runtime.Device<IPermissions>().Request(PermissionNames.FineLocation) == PermissionAnswer.Granted)
            LocationManager.instance?.StartLocationServices(keepRunning: true, lowAccuracy: false);
    }

    /// <summary>
    /// The cast drops the fraction rather than rounding: 359.9 shows as 359°.
    /// </summary>
    protected override void OnUpdate() => _heading.Text = $"{(int)_rose.trueheading}°";

    /// <summary>
    /// Stage spawned this tree outside the page's own, so it is destroyed by hand; it is null until
    /// the button is first pressed.
    /// </summary>
    protected override void OnDestroy() => _hidden?.Destroy();

    /// <summary>The ring's particles count in steps of a fifteenth of its width, so that they start near its edge.</summary>
    private static Particles Sparkles(Color color)
    {
        var sparkles = new Particles { Palette = [color], Loops = true, Shape = ParticleShape.Sparkle };
        SceneObject.Ui("Sparkles", sparkles).Transform.LocalScale = new(SparkleUnit);
        return sparkles;
    }

    /// <summary>
    /// Each label is pinned to the middle of one edge of the container and is given no text here.
    /// </summary>
    private static SceneObject[] Directions() =>
    [
        Direction().At(Align.Top, 0, 0), Direction().At(Align.Bottom, 0, 0), Direction().At(Align.Right, 0, 0), Direction().At(Align.Left, 0, 0),
    ];

    private static SceneObject Direction() => Heading().Sized(170).Colored(Palette.Forest);

    private static SceneObject Gauge(Color color, float size, out Picture? fill)
    {
        // A corner radius of half the side makes a circle: 340 gives 170.
        var disc = Box(color, size / 2).Size(size);
        // This is the disc's own picture, not a copy, so what the gauge does to it shows on the
        // page.
        fill = disc.Get<Picture>()!;
        fill.FillDirection = FillDirection.Clockwise;
        return disc;
    }

    private void ScanFrom(float metres)
    {
        _ring.SetPulseTimeByDistance(metres, oob: false);
        // The slider moves in whole numbers, so 100 reads "100 m" without decimals.
        _distance.Text = $"{metres} m";
    }

    /// <summary>
    /// Hands over the Build method rather than a finished tree; without a popup manager the tap
    /// does nothing.
    /// </summary>
    private static void Calibrate() => ZUVPopupManager.Instance?.CreatePopup(new Template(CompassCalibrationTemplate.Build));

    /// <summary>Places three challenges off the screen, each with an arrow at the edge that points to it.</summary>
    private void HideChallenges()
    {
        // Clears the set from an earlier press, so that repeated presses leave only one.
        _hidden?.Destroy();
        var camera = new Camera { LayerMask = 0, Depth = -100 };
        var tracker = new UnfoundChallengeTracker { Cam = camera, _Indicator = new(EdgeArrow) };
        // The Into call fills the tracker's TargetElement while the arguments are evaluated,
        // before Stage spawns the tree.
        _hidden = Stage.Spawn(new SceneObject("Hidden challenges", tracker).Holding(
            new SceneObject("Camera", camera) { Transform = { Position = new(0, 0, -1000) } },
            ScreenCanvas("Edge arrows", Depth.Popups).Into(out tracker.TargetElement)));
        foreach (var (name, place) in HidingPlaces)
        {
            var marker = new UIMapMarker();
            _hidden.Holding(new SceneObject(name, marker) { Transform = { Position = place } });
            // The marker already has its place in the spawned tree when the tracker receives it.
            tracker.SpawnTracker(marker, retry: false);
        }
    }

    /// <summary>
    /// At comes after Size because it keeps the rectangle's current size. Untappable runs before
    /// the icon is added, which is enough, since Art already makes icons ignore taps.
    /// </summary>
    private static SceneObject EdgeArrow() =>
        Box(Palette.Sun, ArrowSize / 2).Named("Edge arrow").Size(ArrowSize).Shadowed(Palette.FloatingShadow).Untappable()
            .Holding(Icon("back", Palette.Ink, ArrowSize * 0.7f)).At(Align.Center);
}
