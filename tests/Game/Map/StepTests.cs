/*
 * Tests the pedometer and its sources: the Android step sensor, a counter that works from location
 * fixes when there is no sensor, and the helper for the other platform. Reports reach a source as
 * text or through the simulated phone. The source turns them into steps and metres, and callbacks
 * collect these in a shared list that the tests compare.
 */
using System.Globalization;

namespace Zuv.Tests;

public sealed class StepTests : GameTest
{
    private readonly List<(int Steps, double Metres)> _heard = [];

    [Fact]
    public void A_pedometer_counts_from_its_first_report_and_a_report_without_new_steps_moves_only_the_distance()
    {
        var plugin = Spawn(new AndroidLegacyPedometerPlugin());
        using var pedometer = new Pedometer((steps, metres) => _heard.Add((steps, metres)));
        Assert.IsType<PedometerAndroid>(Pedometer.Implementation);

        // Reports hold running totals. The first sets the baseline. The second has no new steps,
        // so nothing is heard, but the distance baseline moves to 75. The third gives 103 - 100 =
        // 3 steps and 77 - 75 = 2 metres, not 7. All three still count as updates.
        foreach (var report in new[] { "100 70", "100 75", "103 77" })
            plugin.OnEvent(report);

        Assert.Equal(3, pedometer.updateCount);
        var (steps, metres) = Assert.Single(_heard);
        Assert.Equal((3, 2.0), (steps, Math.Round(metres, 6)));
    }

    [Theory]
    [InlineData("12 8.58", 12, 8.58)]
    [InlineData("12.9  8.58", 12, 8.58)]
    [InlineData("12", -1, 0)]
    [InlineData("twelve 8.58", -1, 0)]
    public void The_step_sensor_is_read_the_same_in_every_culture(string message, int steps, double metres)
    {
        var culture = CultureInfo.CurrentCulture;
        // French writes decimals with a comma, so parsing by the current culture would misread
        // 8.58. The old culture is put back even when the test fails.
        CultureInfo.CurrentCulture = new CultureInfo("fr-FR");
        try
        {
            var plugin = Spawn(new AndroidLegacyPedometerPlugin());
            plugin.OnStep += (count, distance) => _heard.Add((count, distance));
            plugin.OnEvent(message);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        Assert.Equal(steps < 0 ? [] : [(steps, metres)], _heard);
    }

    [Fact]
    public void The_phone_counts_a_step_for_every_stride_it_is_carried()
    {
        Spawn(new AndroidLegacyPedometerPlugin());
        using var pedometer = new Pedometer((steps, metres) => _heard.Add((steps, metres)));
        // These frames let the first report set the baseline before the walk; 7.15 metres then
        // make 10 steps of 0.715 metres.
        Step(2);
        Phone.Pose.Walk(new(0, 7.15f));
        Step(2);

        var (count, distance) = Assert.Single(_heard);
        Assert.Equal((10, 7.15), (count, Math.Round(distance, 3)));
    }

    [Fact]
    public void Without_a_step_sensor_the_distance_between_location_fixes_is_counted()
    {
        Phone.Steps.IsSupported = false;
        Phone.Permissions.Set(PermissionNames.FineLocation, PermissionAnswer.Granted);
        Phone.Pose.Place(0.01, 0.01);
        using var pedometer = new Pedometer((steps, metres) => _heard.Add((steps, metres)));
        var counter = Assert.IsType<PedometerGPS>(Pedometer.Implementation);
        Step(5);
        Assert.True(counter.Running);

        // One metre is too short a move to be reported, and it isn't added to the next one either:
        // the single report covers about 7.16 metres, not 8.16.
        Phone.Pose.Walk(new(0, 1));
        Step(2);
        Step(2);
        Phone.Pose.Walk(new(0, 7.15f));
        Step(2);

        var (count, distance) = Assert.Single(_heard);
        Assert.Equal(10, count);
        // The expected distance is scaled by the ratio of two earth radii, from 7.15 to about
        // 7.158. The tolerance of 0.001 is tight enough to notice if that factor were missing.
        Assert.Equal(7.15 * 6_378_137 / 6_371_000, distance, tolerance: 0.001);

        // Releasing must also stop the location service, which is checked after two more frames.
        Pedometer.Release();
        Step(2);
        Assert.Equal(LocationStatus.Stopped, Phone.Location.Status);
    }

    [Fact]
    public void The_location_counter_waits_for_a_fix_and_gives_up_on_a_failed_service()
    {
        (Phone.Steps.IsSupported, Phone.Location.Mode) = (false, Zuv.Desktop.Phone.LocationMode.Failed);
        Phone.Permissions.Set(PermissionNames.FineLocation, PermissionAnswer.Granted);
        // Reading Implementation is enough to create and start the counter; no Pedometer is
        // needed.
        var counter = Assert.IsType<PedometerGPS>(Pedometer.Implementation);
        Step(3);

        Assert.False(counter.Running);
        Assert.Contains(Logged, line => line.Contains("Failed to initialize location service with status: Failed"));
    }

    [Theory]
    [InlineData("12:8,58", 12, 8.58)]
    [InlineData("12:8.58", 12, 8.58)]
    [InlineData("12", -1, 0)]
    public void The_other_platform_writes_its_steps_with_a_colon(string message, int steps, double metres)
    {
        PedometerHelper.Instance.OnStep += (count, distance) => _heard.Add((count, distance));
        PedometerHelper.Instance.OnEvent(message);
        Assert.Equal(steps < 0 ? [] : [(steps, metres)], _heard);
    }
}
