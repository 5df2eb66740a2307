/*
 * Checks on each frame, once the map and fresh location data are there, how far the player is from
 * each challenge marker. SortMarkersByDistance works on allChallenges with the device's position,
 * and the two reveal passes then read the markers' distances, the partial one first. The stored
 * visibility decides whether a marker may still change, and each change is saved, so a marker does
 * not repeat a step it has been through.
 */
namespace Zuv.Game.Map;

/// <summary>Shows the mission's challenges as the player walks near them: first partially, then wholly.</summary>
public sealed class DirectionFinder : Component
{
    public ZUVMap? map;

    /// <summary>
    /// Ids that this component has revealed; they are skipped before any distance or stored state
    /// is looked at.
    /// </summary>
    private readonly List<int> foundChallenges = [];
    private readonly HashSet<int> _withoutState = [];
    /// <summary>
    /// Nothing else in this class fills this list, so both passes depend on the sorting call before
    /// them.
    /// </summary>
    private readonly List<ZUVChallengeMarker> allChallenges = [];
    private readonly LogLine _stopped = new(Log.Error);

    [Inject] private readonly IChallengeService _challengeService = null!;
    [Inject] private readonly IMissionService _missionService = null!;
    [Inject] private readonly IPersistanceService _persistanceService = null!;

    public PlayerDirectionIndicator? DirectionIndicator { get; set; }

    /// <summary>No nearest distance is kept.</summary>
    public double GetDistanceToNearest() => double.MaxValue;

    public void PartiallyRevealMarkers()
    {
        var mission = _missionService.CurrentMission;
        foreach (var marker in allChallenges)
        {
            // Challenges that belong to a trigger are never shown partially here, whatever the
            // mission's type. The stored state is tested last, so it is read only when the cheaper
            // tests have passed.
            if (marker.Challenge is not { } challenge || RevealRules.BelongsToTrigger(challenge)
                || marker.DistanceFromPos > RevealRules.RevealRadius(challenge, mission) * RevealRules.PartialRevealFactor
                || VisibilityOf(challenge) is not ChallengeVisibility.Hidden)
                continue;
            marker.SetPartiallyRevealed();
            // Saving ends the Hidden state, which keeps the next frame from marking the same
            // challenge and vibrating again.
            _persistanceService.SaveChallengeVisibility(challenge, ChallengeVisibility.PartiallyRevealed);
            Runtime.FindDevice<IVibrator>()?.Vibrate();
        }
    }

    protected override void OnWake()
    {
        // Location is started only if the user allows it and it is not yet running.
        if (LocationManager.isLocationServicesEnabledByUser && !LocationManager.IsLocationServicesRunning)
            LocationManager.instance?.StartLocationServices(keepRunning: true, lowAccuracy: false);
    }

    protected override void OnStart()
    {
        map = ZUVManager.instance?.worldRootObject.OrNull()?.Get<ZUVMap>();
        LocationManager.instance?.NotifyMeIfLocationStateChanges(Object);
    }

    protected override void OnUpdate()
    {
        // The map is not used further in this method; it only has to exist before anything is
        // revealed.
        if (!map.Exists())
        {
            _stopped.Write("ZUVMap was not set");
            return;
        }

        if (LocationManager.instance is not { } location)
        {
            _stopped.Write("Location Manager is not in the scene!");
            return;
        }

        if (!location.CheckLocationDataUpdated())
        {
            _stopped.Write("Location Manager CheckLocationData is not Updated");
            return;
        }

        _stopped.Forget();

        // This must run before both passes, since they compare the markers' DistanceFromPos with
        // the reveal radius.
        _challengeService.SortMarkersByDistance(location.deviceLatLng, allChallenges);
        PartiallyRevealMarkers();
        RevealMarkers();
    }

    private void RevealMarkers()
    {
        var mission = _missionService.CurrentMission;
        // In trigger and mixed missions, walking near does not reveal a challenge that belongs to
        // a trigger; in other missions it does.
        var triggersReveal = mission is { IsTriggerMission: true } or { IsMixedMission: true };
        foreach (var marker in allChallenges)
        {
            // A marker exactly at the radius is revealed. A Hidden one qualifies as well as a
            // partially revealed one, so the partial step is not a precondition.
            if (marker.Challenge is not { } challenge || foundChallenges.Contains(challenge.Id)
                || (triggersReveal && RevealRules.BelongsToTrigger(challenge))
                || marker.DistanceFromPos > RevealRules.RevealRadius(challenge, mission)
                || VisibilityOf(challenge) is null or ChallengeVisibility.Revealed)
                continue;
            marker.RevealIcon(persist: true, saveUserData: true, revealParent: true);
            foundChallenges.Add(challenge.Id);
        }
    }

    /// <summary>
    /// Read only for challenges near enough to change. A challenge without a stored state is left alone, so that it cannot
    /// hold up the others.
    /// </summary>
    private ChallengeVisibility? VisibilityOf(ChallengeResponse challenge)
    {
        var visibility = _persistanceService.GetChallengeVisibility(challenge);
        // Add returns true only the first time an id is added, so the warning comes once per
        // challenge and not on each frame.
        if (visibility is null && _withoutState.Add(challenge.Id))
            Log.Warning($"DirectionFinder: challenge {challenge.Id} has no stored state and is not revealed");
        return visibility;
    }
}
