/*
 * Checks the phone's location service, compass, step sensor and vibrator as the app sees them,
 * while the test moves the pose or turns the switches. The service starts in stages: after Start
 * it is initializing, and four steps later it runs, which is why the tests step by four or more
 * before they expect a fix. A change of mode or pose reaches the service with a later step,
 * whereas the compass is read straight from the pose.
 */
using Zuv.Desktop.Phone;

namespace Zuv.Tests;

public sealed class SimulatedLocationTests : EngineTest
{
    private readonly SimulatedPhone _phone;

    public SimulatedLocationTests()
    {
        _phone = new SimulatedPhone(DataFolder, new PhonePose(46.123456789, -74.987654321)).Install();
        _phone.Permissions.Set(PermissionNames.FineLocation, PermissionAnswer.Granted);
    }

    private SimulatedLocation Location => _phone.Location;

    [Fact]
    public void The_position_is_kept_whole_and_outlasts_a_stop_and_a_start()
    {
        Assert.Equal(LocationStatus.Stopped, Location.Status);
        // The coarse accuracy and the 250 metres between updates must neither round the
        // coordinates nor hold back the fix after a walk of one metre.
        Location.Start(accuracyMetres: 500, updateMetres: 250);
        Step();
        Assert.Equal(LocationStatus.Initializing, Location.Status);
        Step(3);
        Assert.Equal(LocationStatus.Running, Location.Status);
        Assert.Equal([46.123456789, -74.987654321], Location.Coordinates);

        _phone.Pose.Walk(new(0, 1));
        Step();
        var walked = Location.LastFix;
        // One metre north on a sphere of radius 6,371 km is 180 / (pi * 6371000), about 0.000009
        // degrees. The tolerance of 1e-9 degrees is about a tenth of a millimetre.
        Assert.Equal(46.123456789 + (180 / (Math.PI * 6_371_000)), Location.Coordinates[0], 1e-9);

        Location.Stop();
        Step(5);
        Assert.Equal(LocationStatus.Stopped, Location.Status);
        Location.Start();
        Step(4);
        Assert.Equal(LocationStatus.Running, Location.Status);
        Assert.Equal((walked.Latitude, walked.Longitude), (Location.LastFix.Latitude, Location.LastFix.Longitude));
        // The place is the same as before the stop, so the later timestamp is what shows that this
        // is a new fix.
        Assert.True(Location.LastFix.Timestamp > walked.Timestamp);
    }

    [Fact]
    public void A_stuck_search_goes_on_once_the_sky_clears_and_a_poor_one_is_rough()
    {
        Location.Mode = LocationMode.Stuck;
        Location.Start();
        Step(30);
        Assert.Equal(LocationStatus.Initializing, Location.Status);

        Location.Mode = LocationMode.Poor;
        // Start is not called again: the search that was stuck goes on by itself under the new
        // mode.
        Step(4);
        Assert.Equal(LocationStatus.Running, Location.Status);
        Assert.Equal(120, Location.LastFix.HorizontalAccuracy);

        Location.Mode = LocationMode.On;
        Step();
        Assert.Equal(4, Location.LastFix.HorizontalAccuracy);
    }

    [Fact]
    public void Switching_location_off_fails_the_service_and_the_app_is_told_it_is_off()
    {
        Location.Start();
        Step(4);
        Location.Mode = LocationMode.Off;
        Step();
        Assert.Equal((LocationStatus.Failed, false), (Location.Status, Location.EnabledByUser));
        Assert.True(_phone.Switches.Single(each => each.Name == "location").TrySet("on"));
        // Here too the service recovers from its failure without a second Start.
        Step(4);
        Assert.Equal(LocationStatus.Running, Location.Status);
    }

    [Fact]
    public void The_compass_reads_the_way_the_phone_faces_only_while_it_is_on()
    {
        var compass = Runtime.Device<ICompass>();
        // More than a full turn: 450 - 360 gives the heading of 90 expected below.
        _phone.Pose.Yaw = 450;
        Assert.Equal(0, compass.TrueHeading);
        compass.Enabled = true;
        Assert.Equal(90, compass.TrueHeading);
    }

    [Fact]
    public void The_step_sensor_reports_whole_strides_in_the_invariant_culture()
    {
        List<string> reports = [];
        _phone.Steps.Reported += reports.Add;
        _phone.Steps.Start();
        Step();
        _phone.Pose.Walk(new(3, 0));
        Step();
        _phone.Pose.Walk(new(0.1f, 0));
        Step();
        // The walk of 3 metres gives the second report. The further 0.1 completes no stride, so
        // there is no third.
        Assert.Equal(["0 0", "4 3"], reports);
    }

    [Fact]
    public void A_vibration_shows_on_the_screen()
    {
        Runtime.Device<IVibrator>().Vibrate();
        Assert.Contains(Logged, line => line.Contains("Phone: vibrated"));
    }
}
