namespace Zuv.Game.Services;

/// <summary>The registry of the current mission's map markers. It neither creates nor destroys one.</summary>
public interface IChallengeService : IService
{
    OrderedDictionary<int, ZUVChallengeMarker> ChallengeMarkers { get; }
    List<ZUVTriggerMarker> TriggerMarkers { get; }

    /// <summary>A new list: the challenge markers, then the trigger markers.</summary>
    List<UIMapMarker> MapMarkers { get; }

    /// <summary>The first marker registered under an id stays.</summary>
    void AddChallenge(int challengeId, ZUVChallengeMarker marker);

    void AddTrigger(ZUVTriggerMarker marker);

    ZUVChallengeMarker? GetMarker(ChallengeResponse challenge);

    ZUVChallengeMarker? GetMarker(int challengeId);

    ZUVTriggerMarker? GetTriggerMarker(int triggerId);

    /// <summary>Nearest first; overwrites every challenge marker's distance.</summary>
    List<ZUVChallengeMarker> GetMarkersByDistance(CLatLong? position);

    /// <summary>As <see cref="GetMarkersByDistance"/>, into a list of the caller's, which is emptied first.</summary>
    void SortMarkersByDistance(CLatLong? position, List<ZUVChallengeMarker> sorted);

    /// <summary>Measures from the mission's start point where no position is given. Fails when there is no marker.</summary>
    ZUVChallengeMarker FindNearestChallengeMarker(CLatLong? position = null);

    bool AllChallengesFound();

    void ClearMarkers();
}
