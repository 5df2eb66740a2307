namespace Zuv.Game.Services;

/// <summary>Keeps no groups, and so finds no marker.</summary>
public sealed class GroupService : IGroupService
{
    public Dictionary<int, ZUVChallengeMarker>? GroupMarkers => null;

    public void AddToGroup(int groupId, int challengeId)
    {
    }

    public ZUVChallengeMarker? GetGroupMarker(int groupId) => GroupMarkers?.GetValueOrDefault(groupId);
}
