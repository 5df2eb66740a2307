/*
 * Samples the compass at intervals and turns the rose smoothly towards the last heading. OnStart
 * starts the location services if needed and enables the compass, or hides the rose when the
 * device has none. OnUpdate does nothing more until both are running.
 */
namespace Zuv.Game.Map;

/// <summary>The compass rose in the player marker, which turns with the phone's heading.</summary>
public sealed class PlayerDirectionIndicator : Component
{
    public const float COMPASS_MAX_TIME = 0.5f;

    public SceneObject? fullCompass;

    private float _sampleTimer;
    private readonly LogLine _noCompass = new(Log.Warning);

    public float trueheading { get; private set; }

    private static ICompass? Compass => Runtime.FindDevice<ICompass>();

    protected override void OnStart()
    {
        if (!LocationManager.IsLocationServicesRunning)
            LocationManager.instance?.StartLocationServices(keepRunning: true, lowAccuracy: false);
        if (Compass is { } compass)
            compass.Enabled = true;
        else
            fullCompass.OrNull()?.Active = false;
        LocationManager.instance?.NotifyMeIfLocationStateChanges(Object);
    }

    protected override void OnUpdate()
    {
        if (Compass is not { } compass)
        {
            _noCompass.Write("compass is null");
            return;
        }

        _noCompass.Forget();

        if (!compass.Enabled || LocationManager.IsLocationServicesInitializing || !LocationManager.IsLocationServicesRunning)
            return;
        _sampleTimer -= Clock.Delta;
        // The timer starts at zero, so the first usable frame takes a reading; later ones follow
        // about every half second.
        if (_sampleTimer <= 0)
            (_sampleTimer, trueheading) = (COMPASS_MAX_TIME, compass.TrueHeading);
        if (fullCompass.OrNull()?.Transform is { } rose)
        {
            // Headings grow clockwise but this rotation is anticlockwise, hence the minus sign.
            var facing = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(-trueheading));
            // Covers part of the remaining turn each frame: 4 percent at a delta of 0.02.
            rose.LocalRotation = Quaternion.Slerp(rose.LocalRotation, facing, Maths.Clamp01(2 * Clock.Delta));
        }
    }
}
