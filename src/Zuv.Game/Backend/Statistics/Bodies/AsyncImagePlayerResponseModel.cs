namespace Zuv.Game.Backend;

/// <summary>A stored photo answer with its challenge and mission statistics.</summary>
public sealed class AsyncImagePlayerResponseModel : BodyModel
{
    public string? imagePath;
    public MissionChallengeModel? missionChallengeData;
}
