/*
 * Builds a distance text in the player's units and keeps two flags that settle its state. OnWake
 * takes the units from the settings and listens for changes to the challenges data; once all
 * challenges are found, OnUpdate stops looking at location services. When those services fail or
 * stop, the disabled flag is set and the units can no longer be switched. GetDistance can be
 * called at any time, since it sets the number itself.
 */
using System.Globalization;

namespace Zuv.Game.Map;

/// <summary>A distance read-out in metres or feet.</summary>
public sealed class DistanceFinder : Component
{
    /// <summary>
    /// Used as a divisor, so 100 metres give about 328.083 feet.
    /// </summary>
    private const double MetresPerFoot = 0.30480061;

    private bool _unitsInMeters = true;
    private double _distanceInMeters = double.MaxValue;
    private bool _alreadyDisabled;
    private bool _alreadyFound;
    private IDisposable? _subscription;

    private IMissionService _missionService = null!;

    public static double MetersToFeet(double meters) => meters / MetresPerFoot;

    /// <summary>No target is known, so the number is always the largest there is.</summary>
    public string GetDistance()
    {
        _distanceInMeters = double.MaxValue;
        return _unitsInMeters
            ? $"{_distanceInMeters.ToString(CultureInfo.InvariantCulture)} {Translations.Get("InstrumentPanel/DISTANCE_UNITS_METERS")}"
            : MetersToFeet(_distanceInMeters).ToString(CultureInfo.InvariantCulture) + Translations.Get("InstrumentPanel/DISTANCE_UNITS_FEET");
    }

    public void ChangeUnits()
    {
        if (_alreadyDisabled)
            return;
        _unitsInMeters = !_unitsInMeters;
        _distanceInMeters = double.MaxValue;
    }

    public void Disable() => (_alreadyDisabled, _distanceInMeters) = (true, 0);

    /// <summary>
    /// Lets the next change to the challenges data test for completion again, and OnUpdate resume
    /// its checks.
    /// </summary>
    public void ResetFoundValues() => _alreadyFound = false;

    protected override void OnWake()
    {
        _missionService = App.Instance.Resolve<IMissionService>();
        _unitsInMeters = !App.Instance.Resolve<INewSettingsService>().IsImperial;
        _subscription = App.Instance.Resolve<IPersistanceService>().SubscribeToDatabaseChangeEvents("challenges", () =>
        {
            // The flag is tested first, so the mission service is not asked again after
            // completion.
            if (!_alreadyFound && _missionService.FoundAllChallenges())
                (_alreadyFound, _distanceInMeters) = (true, 0);
        });
    }

    protected override void OnUpdate()
    {
        if (_alreadyFound)
            return;
        if (LocationManager.IsLocationServicesFailed || LocationManager.IsLocationServicesStopped)
        {
            if (!_alreadyDisabled)
                (_alreadyDisabled, _distanceInMeters) = (true, 0);
        }
        else if (!_alreadyDisabled && _distanceInMeters != double.MaxValue)
        {
            _distanceInMeters = double.MaxValue;
            _alreadyDisabled = false;
        }
    }

    /// <summary>
    /// Ends the database subscription, which would otherwise go on calling into a destroyed
    /// component.
    /// </summary>
    protected override void OnDestroy() => _subscription?.Dispose();
}
