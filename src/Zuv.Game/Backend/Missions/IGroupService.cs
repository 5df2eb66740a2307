namespace Zuv.Game.Services;

/// <summary>Markers by group. No groups are kept.</summary>
public interface IGroupService : IService
{
    Dictionary<int, ZUVChallengeMarker>? GroupMarkers { get; }

    void AddToGroup(int groupId, int challengeId);

    ZUVChallengeMarker? GetGroupMarker(int groupId);
}
