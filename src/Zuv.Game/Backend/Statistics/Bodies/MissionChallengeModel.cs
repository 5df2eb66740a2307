namespace Zuv.Game.Backend;

/// <summary>A challenge statistic with the mission statistic that it belongs to.</summary>
public class MissionChallengeModel : BodyModel
{
    public ChallengeStatsModel? challenge { get; set; }
    public MissionStatsModel? mission { get; set; }
}
