/*
 * Covers the aids that lead a player to a challenge: the distance bands, the pulsing scan ring,
 * the three-stage gauge and the arrows at the screen edge. The bands are checked as plain numbers
 * through static members. The other aids are spawned on the stage, given a distance or a marker,
 * and read back after enough frames have run.
 */
namespace Zuv.Tests;

public sealed class NavigationAidTests : GameTest
{
    [Theory]
    [InlineData(12.0f, 20, 50)]
    [InlineData(30.5f, 30, 75)]
    [InlineData(33.0f, 33, 82)]
    [InlineData(31.5f, 32, 80)]
    public void The_close_band_follows_the_scan_distance_and_the_middle_band_is_two_and_a_half_times_it(
        float scan, int close, int middle)
    {
        DistanceToTarget.SetCloseRange(scan);
        Assert.Equal((close, middle, 1000), (DistanceToTarget.CloseRange, DistanceToTarget.MidRange, DistanceToTarget.LongRange));
    }

    [Theory]
    [InlineData(10, 0.25f, true)]
    [InlineData(100, 2, false)]
    [InlineData(1000, 4, false)]
    public void The_scan_ring_pulses_faster_when_near_and_sparkles_when_close(float metres, float period, bool scanning)
    {
        var ring = new PlayerScanControlUI
        {
            particleSystemFill = new Particles(),
            particleSystemBorder = new Particles(),
            cardinalDirectionsContainer = new SceneObject("Directions"),
        };
        Stage.Spawn(new SceneObject("Ring", ring, ring.particleSystemFill, ring.particleSystemBorder));
        ring.SetRadius(11, null);
        ring.SetPulseTimeByDistance(metres, oob: false);

        Assert.Equal((period, scanning, !scanning), (ring.pulseTime, ring.IsScanning, ring.IsIdle));
        // The fill emits at 5 while scanning and drops to 0.25 when idle, so the rate follows the
        // state and not the pulse period.
        Assert.Equal(scanning ? 5 : 0.25f, ring.particleSystemFill.Rate);
        ring.GPSDisabled();
        Assert.False(ring.Object.Active);
    }

    [Fact]
    public void The_gauge_fills_each_stage_up_to_where_the_next_begins()
    {
        var (close, middle, far) = (new Picture(), new Picture(), new Picture());
        var gauge = new RadialSlider { closeGauge = close, midGauge = middle, farGauge = far };
        Stage.Spawn(new SceneObject("Gauge").Holding(new("Close", close), new("Middle", middle), new("Far", far)).With(gauge));
        Step();
        gauge.LerpTo(25);
        // The glide must be over within 1.1 seconds. The far and middle gauges stop at their stage
        // limits of 0.33 and 0.66, and the close gauge alone goes on to 0.75.
        StepSeconds(1.1f);

        Assert.Equal((0.75f, 0.66f, 0.33f), (close.Fill, middle.Fill, far.Fill));
        // No frame runs after TurnOff, so the gauges must empty at once and not glide back.
        gauge.TurnOff();
        Assert.Equal((0f, 0f, 0f), (close.Fill, middle.Fill, far.Fill));
    }

    [Fact]
    public void A_gauge_without_its_stages_switches_itself_off()
    {
        // Middle and far are both missing, and the log line looked for names the middle one.
        var gauge = Spawn(new RadialSlider { closeGauge = new Picture() });
        Assert.False(gauge.Object.Active);
        Assert.Contains(Logged, line => line.Contains("RadialSlider Mid Gauge isn't set"));
    }

    [Fact]
    public void An_arrow_at_the_edge_points_to_a_marker_off_the_screen_unless_a_cluster_stands_for_it()
    {
        Boot();
        var camera = new Camera();
        Stage.Spawn(new SceneObject("Camera", camera)).Transform.Position = new(0, 0, -100);
        var tracker = new UnfoundChallengeTracker { Cam = camera, _Indicator = new(() => SceneObject.Ui("Arrow")) };
        Spawn(tracker);
        var marker = Spawn(new ZUVChallengeMarker());
        // Far above the view, but in front of the camera at z -100, so only the height puts it off
        // the screen.
        marker.Transform.Position = new(0, 5000, -1);
        Step();

        // The edge lies at 95 per cent of half the screen, measured from the centre.
        var (a, b) = (0.475f * Display.Width, 0.475f * Display.Height);
        // With the marker straight above, x is 0 and y stops at the edge. The third component
        // carries the arrow's rotation, 270 for up.
        Assert.Equal(new Vector3(0, b, 270), UnfoundChallengeTracker.GetTrackerPosition(new(2 * a, 2 * b, 0), camera, marker));

        tracker.SpawnTracker(marker, retry: false);
        Step();
        var arrow = Assert.Single(tracker.Trackers).Object;
        Assert.True(arrow.Active);
        Assert.Equal(new Vector2(Display.Width / 2f, (Display.Height / 2f) + b), arrow.Transform.Position.AsVector2(), Vector2Comparer(0.01f));

        // The marker is still off the screen here, so only the clustered flag can hide the arrow.
        // The next step clears the flag and moves the marker into view, which must hide it too.
        marker.IsClustered = true;
        Step();
        Assert.False(arrow.Active);
        (marker.IsClustered, marker.Transform.Position) = (false, new(0, 0, -1));
        Step();
        Assert.False(arrow.Active);

        tracker.RemoveTracker(marker);
        Assert.Empty(tracker.Trackers);
    }

    /// <summary>
    /// Every point gets hash 0, because two points that count as equal within the tolerance must
    /// not differ in their hash.
    /// </summary>
    private static IEqualityComparer<Vector2> Vector2Comparer(float tolerance) =>
        EqualityComparer<Vector2>.Create((x, y) => Vector2.Distance(x, y) <= tolerance, _ => 0);
}
