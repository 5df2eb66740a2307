/*
 * Follows LocationManager as it starts, restarts and stops the simulated phone's location service.
 * Start grants the permission, boots the game and spawns the manager, so each test calls it first.
 * The manager acts over several frames, which is why requests are followed by Step before the
 * status is read. What separates the cases is the wish to keep running, which the manager holds
 * apart from the service's actual status.
 */
using Zuv.Desktop.Phone;

namespace Zuv.Tests;

public sealed class LocationSourceTests : GameTest
{
    private LocationManager _location = null!;

    [Fact]
    public void A_start_without_keep_running_gives_one_fix_and_stops()
    {
        Start();
        _location.StartLocationServices(keepRunning: false, lowAccuracy: true);
        Step(6);

        Assert.Equal(LocationStatus.Stopped, Phone.Location.Status);
        Assert.Contains(Logged, line => line.Contains("Update Location Services, Stopped"));
        // Unlike with keepRunning, deviceLatLng still holds its default position after the service
        // has stopped.
        Assert.Equal(new CLatLong().Vec2, _location.deviceLatLng.Vec2);
    }

    [Fact]
    public void With_keep_running_a_service_stopped_from_outside_starts_again()
    {
        Start();
        _location.StartLocationServices(keepRunning: true, lowAccuracy: false);
        Step(6);
        Assert.Equal(new Vector2(Sample.Lat, Sample.Lng), _location.deviceLatLng.Vec2);

        // Stops the service behind the manager's back; the wish to keep running still stands, so
        // the manager starts it again. Only StopLocationServices below withdraws that wish.
        Phone.Location.Stop();
        Step(6);
        Assert.True(LocationManager.IsLocationServicesRunning);

        _location.StopLocationServices();
        Step(6);
        Assert.True(LocationManager.IsLocationServicesStopped);
    }

    [Fact]
    public void Toggling_alternates_the_wish_to_keep_running()
    {
        Start();
        _location.ToggleOn();
        Step(6);
        Assert.True(LocationManager.IsLocationServicesRunning);
        _location.ToggleOn();
        Step(6);
        Assert.True(LocationManager.IsLocationServicesStopped);
    }

    [Fact]
    public void Keep_running_cannot_be_asked_for_while_location_is_off()
    {
        Start();
        Phone.Location.Mode = LocationMode.Off;
        _location.StartLocationServices(keepRunning: true, lowAccuracy: false);
        Step(3);
        // The request made while location was off is not remembered, so switching location on
        // starts nothing.
        Phone.Location.Mode = LocationMode.On;
        Step(6);

        Assert.True(LocationManager.IsLocationServicesStopped);
        Assert.False(_location.IsInsideUSAOrCanada());
        Assert.Contains(Logged, line => line.Contains("Could not determine if device is in Canada or USA"));
    }

    [Fact]
    public void Each_object_hears_of_the_location_setting_once_however_often_it_asks()
    {
        Start();
        var listener = new Listener();
        var node = Stage.Spawn(new SceneObject("Listener", listener));
        _location.NotifyMeIfLocationStateChanges(node);
        _location.NotifyMeIfLocationStateChanges(node);

        Phone.Location.Mode = LocationMode.Off;
        Step(2);
        Phone.Location.Mode = LocationMode.On;
        Step(2);
        // Two changes give two calls; a second registration of the same object would have made it
        // four.
        Assert.Equal(2, listener.Heard);
    }

    private void Start()
    {
        // Granted before the manager exists, so that no test depends on a permission answer
        // arriving in time.
        Phone.Permissions.Set(PermissionNames.FineLocation, PermissionAnswer.Granted);
        Boot();
        _location = Spawn(new LocationManager());
        Step();
    }

    private sealed class Listener : Component, ILocationStateListener
    {
        public int Heard { get; private set; }

        public void LocationServicesChangedState() => Heard++;
    }
}
