/*
 * Registers the map's markers, those of challenges by id and those of triggers in a list, and
 * answers look-ups and distance queries over them. Sorting measures each challenge marker, stores
 * the distance in it and orders the markers through a buffer; the search for the nearest one
 * builds on that. Whether all challenges are found is read from stored state, not from the
 * markers.
 */
namespace Zuv.Game.Services;

/// <summary>Finds the map's markers by id and by distance.</summary>
public sealed class ChallengeService : IChallengeService
{
    [Inject] private readonly IPersistanceService _persistanceService = null!;
    [Inject] private readonly IMissionService _missionService = null!;

    /// <summary>
    /// Working space for SortMarkersByDistance, kept between calls to spare an allocation per
    /// frame. It only grows, and as it is shared, two sorts must not overlap.
    /// </summary>
    private (double Distance, int Index)[] _order = [];

    public OrderedDictionary<int, ZUVChallengeMarker> ChallengeMarkers { get; } = [];
    public List<ZUVTriggerMarker> TriggerMarkers { get; } = [];
    public List<UIMapMarker> MapMarkers => [.. ChallengeMarkers.Values, .. TriggerMarkers];

    public void AddChallenge(int challengeId, ZUVChallengeMarker marker) => ChallengeMarkers.TryAdd(challengeId, marker);

    public void AddTrigger(ZUVTriggerMarker marker) => TriggerMarkers.Add(marker);

    public ZUVChallengeMarker? GetMarker(ChallengeResponse challenge) => GetMarker(challenge.Id);

    public ZUVChallengeMarker? GetMarker(int challengeId) => ChallengeMarkers.GetValueOrDefault(challengeId);

    public ZUVTriggerMarker? GetTriggerMarker(int triggerId) => TriggerMarkers.Find(marker => marker.trigger?.Id == triggerId);

    public List<ZUVChallengeMarker> GetMarkersByDistance(CLatLong? position)
    {
        var sorted = new List<ZUVChallengeMarker>(ChallengeMarkers.Count);
        SortMarkersByDistance(position, sorted);
        return sorted;
    }

    /// <summary>Markers as far as each other keep the order in which they were added. The map sorts them in every frame.</summary>
    public void SortMarkersByDistance(CLatLong? position, List<ZUVChallengeMarker> sorted)
    {
        var count = ChallengeMarkers.Count;
        if (_order.Length < count)
            _order = new (double, int)[count];
        for (var i = 0; i < count; i++)
        {
            var marker = ChallengeMarkers.GetAt(i).Value;
            marker.DistanceFromPos = GeolocationMathUtil.DistBetweenPointsInMeters(marker.GetLL(), position);
            // The index breaks ties: tuples compare by distance, then by index, which keeps the
            // order of adding although the sort itself is not stable. Distances of 40, 15 and 40
            // give the indices 1, 0, 2.
            _order[i] = (marker.DistanceFromPos, i);
        }

        // Entries past the count are left over from calls with more markers and must stay out of
        // the sort.
        var order = _order.AsSpan(0, count);
        order.Sort();
        sorted.Clear();
        foreach (var (_, index) in order)
            sorted.Add(ChallengeMarkers.GetAt(index).Value);
    }

    /// <summary>
    /// The start point is asked for only when no position is given, so a call with a position needs
    /// no current mission.
    /// </summary>
    public ZUVChallengeMarker FindNearestChallengeMarker(CLatLong? position = null) =>
        GetMarkersByDistance(position ?? StartPoint()).FirstOrDefault()
            ?? throw new InvalidOperationException("No markers on map");

    /// <summary>
    /// True for a mission without challenges; throws when there is no current mission.
    /// </summary>
    public bool AllChallengesFound() => _missionService.PersistedChallenges
        .All(challenge => _persistanceService.GetChallengeState(challenge) is { Visibility: ChallengeVisibility.Revealed });

    public void ClearMarkers()
    {
        ChallengeMarkers.Clear();
        TriggerMarkers.Clear();
    }

    private CLatLong StartPoint() => _missionService.CurrentMission is { } mission
        ? new CLatLong(mission.StartLat, mission.StartLng)
        : throw new InvalidOperationException("No Mission context");
}
